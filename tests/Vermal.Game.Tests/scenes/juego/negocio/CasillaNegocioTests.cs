/*
 * Plays a founded business's turns by clicking the buttons of the cards on show, found by their
 * RolOpcion. Fundada gives a game whose business already exists, EnCasilla opens the square's
 * card, and each test then follows the chain of cards until Flujo.PuedeLanzar says the turn is
 * over. Cards change over later steps, so a click is followed by StepUntil before the next card is
 * read or used. The sale has two entrances, the square and the Trayectoria panel, and both pass
 * through ConfirmacionVenta and ResultadoVenta.
 */
using Vermal.Game.Business;
using Vermal.Game.Storage;
using Vermal.Game.Tests.Simulation.Autoplay;
using Vermal.Game.Trajectory;
using Vermal.Scenes.Juego;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Negocio;
using Vermal.Ui.Texts;

namespace Vermal.Game.Tests.Scenes.Juego.Negocio;

/// <summary>
/// A founded business's square, played through its card's buttons: a throw, letting it pass, or a sale confirmed
/// first; and the sale the Trayectoria panel offers between turns.
/// </summary>
public class CasillaNegocioTests
{
    /// <summary>
    /// The game is returned undisposed, so the caller owns it and disposes it with its own using.
    /// Fundar has already waited for the founding turn to close, so the player is free to throw.
    /// </summary>
    private static (PartidaAutomatica, ContextoJuego, PuertoTarjetas) Fundada(int semilla)
    {
        var partida = new PartidaAutomatica(semilla);
        var juego = partida.Cargar();
        NegocioFundado.Fundar(partida, juego, 1);
        return (partida, juego, (PuertoTarjetas)juego.Puerto);
    }

    /// <summary>
    /// The square is evaluated directly, without moving the player there. The same call offers a
    /// sector while nothing is founded, so a founded business is needed for PedidoMejora to appear;
    /// otherwise the wait runs out after 600 steps.
    /// </summary>
    private static PedidoMejora EnCasilla(PartidaAutomatica partida, PuertoTarjetas puerto)
    {
        partida.Buscar<HelperDecisionEmprendimiento>().EvaluarEstadoFundacionEmprendimiento();
        Assert.True(partida.Test.StepUntil(() => puerto.Mostrada is PedidoMejora, 600));
        return (PedidoMejora)puerto.Mostrada!;
    }

    [Fact]
    public void A_sale_is_confirmed_first_kept_when_declined_and_pays_what_the_card_said_when_accepted()
    {
        var (partida, juego, puerto) = Fundada(21);
        using var _ = partida;
        var negocio = juego.Catalogo.Emprendimiento;
        var controlador = partida.Buscar<ControladorEmprendimiento>();
        // The profit is fixed before the sale value is read, so the card, the confirmation and the
        // payment are all compared with one figure.
        negocio.Beneficio = 250;
        var valor = controlador.ValorVenta();
        var turno = juego.Reloj.Turnos.TurnoActual;

        var pedido = EnCasilla(partida, puerto);
        Assert.All(pedido.Opciones, o => Assert.True(o.Disponible));
        Assert.EndsWith($"Si lo vendes hoy recibes {Moneda.Texto(valor)}.",
            puerto.TarjetaDe(typeof(PedidoMejora))!.Info.Contenido);
        puerto.Boton(RolOpcion.Vender)!.Click();
        Assert.True(partida.Test.StepUntil(() => puerto.Mostrada is ConfirmacionVenta, 600));
        Assert.Equal(valor, ((ConfirmacionVenta)puerto.Mostrada!).Valor);
        puerto.Boton(RolOpcion.Declinar)!.Click();

        // Kept, the square's own choice comes back.
        Assert.True(partida.Test.StepUntil(() => puerto.Mostrada is PedidoMejora, 600));
        Assert.True(negocio.HaSidoFundado());
        puerto.Boton(RolOpcion.Vender)!.Click();
        Assert.True(partida.Test.StepUntil(() => puerto.Mostrada is ConfirmacionVenta, 600));
        // Taken with the confirmation already open, so the difference after accepting is the
        // sale's money alone.
        var antes = juego.Dinero.Dinero;
        puerto.Boton(RolOpcion.Aceptar)!.Click();

        Assert.True(partida.Test.StepUntil(() => puerto.Mostrada is ResultadoVenta, 600));
        Assert.Equal(antes + valor, juego.Dinero.Dinero);
        Assert.False(negocio.HaSidoFundado());
        Assert.Equal(TipoHito.EmprendimientoVendido, juego.Trayectoria.Hitos[^1].tipo);
        puerto.Boton(RolOpcion.Continuar)!.Click();
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));
        // Declining the first confirmation, returning to the card and then selling use up one turn
        // between them, not one each.
        Assert.Equal(turno + 1, juego.Reloj.Turnos.TurnoActual);
        Assert.Empty(partida.Test.Errors);
    }

    [Fact]
    public void Letting_the_square_pass_ends_the_turn_without_a_throw_and_a_business_at_its_most_hours_cannot_throw()
    {
        var (partida, juego, puerto) = Fundada(22);
        using var _ = partida;
        var negocio = juego.Catalogo.Emprendimiento;
        // The die's last result and the profit are noted before the card opens; both must be the
        // same after letting the square pass.
        var dado = juego.Activos.ResultadoDado.Value;
        var beneficio = negocio.Beneficio;

        EnCasilla(partida, puerto);
        puerto.Boton(RolOpcion.Declinar)!.Click();
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));
        Assert.Equal((dado, beneficio), (juego.Activos.ResultadoDado.Value, negocio.Beneficio));

        // The hours are raised before the card is requested, because the options of the request
        // carry the impediment. Only the throw is blocked: selling stays available and declining
        // still closes the turn.
        negocio.CargaHoraria = Emprendimiento.CARGA_HORARIA_MAXIMA;
        var alLimite = EnCasilla(partida, puerto);
        Assert.Equal(Impedimento.AlLimite, alLimite.Opciones[alLimite.Indice(RolOpcion.Lanzar)].Impedimento);
        Assert.False(puerto.Boton(RolOpcion.Lanzar)!.Interactable);
        Assert.True(puerto.Boton(RolOpcion.Vender)!.Interactable);
        puerto.Boton(RolOpcion.Declinar)!.Click();
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));
        Assert.Empty(partida.Test.Errors);
    }

    [Fact]
    public void Trayectoria_sells_between_turns_and_the_game_is_saved_without_the_business_at_once()
    {
        var (partida, juego, puerto) = Fundada(23);
        using var _ = partida;
        var panel = partida.Flujo._trayectoria!;
        panel.Panel.OpenPanel();
        // The panel takes steps to open, so its sale button is checked only once PanelOpened is
        // true.
        Assert.True(partida.Test.StepUntil(() => panel.Panel.PanelOpened, 600));
        Assert.True(panel.Vender!.Interactable);

        panel.Vender.Click();
        Assert.True(partida.Test.StepUntil(() => puerto.Mostrada is ConfirmacionVenta, 600));
        puerto.Boton(RolOpcion.Aceptar)!.Click();
        Assert.True(partida.Test.StepUntil(() => puerto.Mostrada is ResultadoVenta, 600));
        puerto.Boton(RolOpcion.Continuar)!.Click();
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));

        // The test never asks for a save: the stored text is read as soon as the player can throw
        // again.
        var guardado = partida.Test.World.Preferences.GetString(DataManager.LlaveGuardado);
        Assert.Contains("\"emprendimientoFundado\":false", guardado);
        // The comma closes the number, so a stored 15000 could not pass for an expected 1500.
        Assert.Contains($"\"dineroActual\":{juego.Dinero.Dinero},", guardado);
        // The button is read after one more step, which lets the open panel catch up with the
        // sale.
        partida.Test.Step();
        Assert.False(panel.Vender.Interactable);
        Assert.Empty(partida.Test.Errors);
    }
}
