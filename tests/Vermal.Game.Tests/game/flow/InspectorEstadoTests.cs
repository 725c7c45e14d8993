/*
 * Checks the component that turns a state's activation and deactivation into events, one plain and
 * one with a flag. Build makes inspectors that write to a shared log, whose order shows which
 * event comes first.
 */
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Game.Flow;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Flow;

public class InspectorEstadoTests
{
    /// <summary>
    /// State and listeners are set inside the prefab's factory, so each instance comes out already
    /// wired. The tag tells two inspectors of the same state apart in the log.
    /// </summary>
    private static InspectorEstado Build(Estado? estado, List<string> log, string tag) =>
        new Prefab("inspector", () =>
        {
            var go = new GameObject("inspector");
            var inspector = go.AddComponent<InspectorEstado>();
            inspector._estado = estado;
            inspector._alActivar.AddListener(() => log.Add($"{tag} on"));
            inspector._alDesactivar.AddListener(() => log.Add($"{tag} off"));
            inspector._estadoActivacion.AddListener(value => log.Add($"{tag} {value}"));
            return go;
        }).Instantiate().GetComponent<InspectorEstado>()!;

    [Fact]
    public void Raises_the_plain_event_before_the_flag_while_disabled_too_and_stops_once_destroyed()
    {
        using var test = new TestWorld();
        var estado = new Estado { Name = "Jugando" };
        var log = new List<string>();
        var inspector = Build(estado, log, "a");
        // Disabled only after it was instantiated, and it still reports: only destruction ends the
        // subscription.
        Build(estado, log, "b").Enabled = false;

        estado.Activar();
        estado.Desactivar();
        Assert.Equal(["a on", "a True", "b on", "b True", "a off", "a False", "b off", "b False"], log);

        // Destruction takes effect at once, so the next activation must reach only the other
        // inspector.
        GameObject.DestroyImmediate(inspector.GameObject);
        log.Clear();
        estado.Activar();
        Assert.Equal(["b on", "b True"], log);
        Assert.Empty(test.Errors);
    }

    [Fact]
    public void Without_a_state_it_logs_an_error_and_does_nothing()
    {
        using var test = new TestWorld();
        var inspector = Build(null, new List<string>(), "a");
        // Destroying an inspector without a state must not log a second error.
        GameObject.DestroyImmediate(inspector.GameObject);
        Assert.Equal(["Sin estado que inspeccionar, no se puede continuar"], test.Errors);
    }
}
