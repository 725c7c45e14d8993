/*
 * Checks the texts of the player's status bar, money and hours used against the budget, by calling
 * the controller's update methods and reading the labels. The controller writes through a separate
 * UI component on the same object, and both are wired by hand here.
 */
using Vermal.Core.Events.Values;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Testing;
using Vermal.Ui.Cards;

namespace Vermal.Game.Tests.Ui.Cards;

public class ControladorEstadoJugadorTests
{
    private static (ControladorEstadoJugador Estado, Label Dinero, Label Tiempo) StatusBar()
    {
        var owner = new GameObject("Estado");
        var ui = owner.AddComponent<ComponenteInformacionUI>();
        ui._dineroEtiqueta = new GameObject("Dinero").AddComponent<Label>();
        ui._tiempoEtiqueta = new GameObject("Tiempo").AddComponent<Label>();
        var estado = owner.AddComponent<ControladorEstadoJugador>();
        estado._componenteInformacionUI = ui;
        return (estado, ui._dineroEtiqueta, ui._tiempoEtiqueta);
    }

    /// <summary>
    /// The load is capped at the default budget of 16, so 20 gives "16/16". It has no lower limit:
    /// -3 is written as it is.
    /// </summary>
    [Theory]
    [InlineData(20, "16/16")]
    [InlineData(5, "5/16")]
    [InlineData(-3, "-3/16")]
    public void Hours_never_show_more_than_the_budget(int carga, string expected)
    {
        using var test = new TestWorld();
        var (estado, _, tiempo) = StatusBar();

        estado.ActualizarCargaHoraria(carga);

        Assert.Equal(expected, tiempo.Text);
    }

    [Fact]
    public void Money_is_plain_digits_and_the_divisor_is_content()
    {
        using var test = new TestWorld();
        var (estado, dinero, tiempo) = StatusBar();
        estado._dinero = new ScriptableValueInt { Value = 1234567 };
        // The divisor is written exactly as given, so its spaces belong to the text.
        estado._componenteInformacionUI!._caracterDivisor = " de ";
        estado.HorasMaximas = 12;

        estado.ActualizarDinero();
        estado.ActualizarCargaHoraria(8);

        Assert.Equal("1234567", dinero.Text);
        Assert.Equal("8 de 12", tiempo.Text);
    }
}
