/*
 * Checks the gate that decides whether the main menu may load a game: the helper compares the
 * state machine's current state with a permitted name, answers through SePuedeCargar and raises
 * either its allow or its deny event.
 */
using Vermal.Engine.Scenes;
using Vermal.Game.Flow;
using Vermal.Game.Storage;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Storage;

public class HelperCargaMenuPrincipalTests
{
    /// <summary>
    /// The near misses differ by case, by a suffix and by being a mere prefix. The null row is a
    /// machine with no current state, which is refused.
    /// </summary>
    [Theory]
    [InlineData("EsperandoLanzamiento", true)]
    [InlineData("esperandolanzamiento", false)]
    [InlineData("EsperandoLanzamiento2", false)]
    [InlineData("Esperando", false)]
    [InlineData(null, false)]
    public void The_menu_loads_only_from_the_state_of_exactly_that_name(string? currentState, bool allowed)
    {
        using var test = new TestWorld();
        var helper = new GameObject("menu").AddComponent<HelperCargaMenuPrincipal>();
        helper.NombreEstadoPermitido = "EsperandoLanzamiento";
        helper._maquinaEstados = new MaquinaEstados
        {
            EstadoActual = currentState is null ? null : new Estado { Name = currentState }
        };
        var raised = new List<string>();
        helper._permitirCarga.AddListener(() => raised.Add("permitir"));
        helper._denegarCarga.AddListener(() => raised.Add("denegar"));

        helper.EvaluarCargaMenuPrincipal();

        Assert.Equal(allowed, helper.SePuedeCargar());
        // Exactly one of the two events fires per evaluation.
        Assert.Equal([allowed ? "permitir" : "denegar"], raised);
    }

    /// <summary>
    /// A missing machine counts as a refusal, not an error.
    /// </summary>
    [Fact]
    public void Without_a_state_machine_the_menu_is_refused()
    {
        using var test = new TestWorld();
        var helper = new GameObject("menu").AddComponent<HelperCargaMenuPrincipal>();

        Assert.False(helper.SePuedeCargar());
    }
}
