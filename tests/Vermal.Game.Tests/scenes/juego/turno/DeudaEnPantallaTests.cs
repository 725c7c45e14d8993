/*
 * Takes on debts in a running game, lets months pass through the calendar and checks the amounts
 * on the status bar, in the trajectory panel and on the notice card. A month's close takes the
 * monthly charge first and the installments from what is left, and the expected sums depend on
 * that order. An installment that cannot be paid in full stays in the debt with a fee and waits in
 * its own list until the turn's end tells it.
 */
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Money;
using Vermal.Game.Tests.Simulation.Autoplay;
using Vermal.Game.Trajectory;
using Vermal.Ui.Texts;

namespace Vermal.Game.Tests.Scenes.Juego.Turno;

/// <summary>
/// A debt as the player follows it: on the status bar and in Trayectoria from the moment it is taken, paid month by
/// month, and a notice for an installment a month could not pay.
/// </summary>
public class DeudaEnPantallaTests
{
    /// <summary>
    /// Finds the label by its object's name at the time of the call; a missing object ends the test
    /// with a null reference.
    /// </summary>
    private static string Texto(string objeto) => GameObject.Find(objeto)!.GetComponent<Label>()!.Text;

    [Fact]
    public void A_debt_shows_on_the_status_bar_and_in_trayectoria_and_each_month_pays_its_installment()
    {
        using var partida = new PartidaAutomatica(8);
        var logica = partida.Cargar();
        partida.Test.Step(2);
        var deudas = logica.Finanzas._deudas!;
        Assert.DoesNotContain("Deuda", Texto("Detalle estado"), StringComparison.Ordinal);

        // The conditions are the monthly installment and the number of months: 130 for 10 months
        // makes the $1.300 shown.
        deudas.Contraer("Crédito por libranza", new CondicionesDeuda(130, 10));
        partida.Test.Step();
        Assert.Contains("Deuda: $1.300 ($130 al mes)", Texto("Detalle estado"), StringComparison.Ordinal);
        var trayectoria = partida.Flujo._trayectoria!;
        partida.Flujo._botones!.Trayectoria.Click();
        Assert.True(partida.Test.StepUntil(() => trayectoria.Panel.PanelOpened, 600));
        var vista = trayectoria.Vista;
        Assert.Equal("Deuda: $1.300 ($130 al mes)", vista._deuda!.Text);
        Assert.Contains("Mes 1 · Deuda contraída: Crédito por libranza, $1.300 a $130 al mes",
            vista._filas.Select(f => f!.Text));

        var dinero = logica.Dinero.Dinero;
        // One month's close pays one installment, so the debt falls from 1300 to 1170 and the
        // money by the minimum charge plus 130.
        logica.Reloj.Dias.Contar(logica.Reloj.Dias.DiasPorMes);
        partida.Test.Step();
        var cobro = logica.Catalogo.Reglas.MinimoCobroMensual;
        Assert.Equal(dinero - cobro - 130, logica.Dinero.Dinero);
        Assert.Contains($"Último mes: {Moneda.Cambio(-cobro - 130)}   ·   Deuda: $1.170 ($130 al mes)",
            Texto("Detalle estado"), StringComparison.Ordinal);
        Assert.Equal("Deuda: $1.170 ($130 al mes)", vista._deuda.Text);
        // Adds 150 for 8 months, which is 1200: the bar sums both debts to 2370 and both
        // installments to 280.
        deudas.Contraer("Capacitación pagada", new CondicionesDeuda(150, 8, Permanencia: true));
        partida.Test.Step();
        Assert.Contains("Deuda: $2.370 ($280 al mes)", Texto("Detalle estado"), StringComparison.Ordinal);
        // With a job registered, the debt marked Permanencia leaves the total and the monthly sum.
        // The bar goes back to 1170 at 130 a month and names the 1200 apart, as still to be
        // served.
        logica.Itinerario.RegistrarOcupacion(logica.Catalogo.Empresas.Datos![0]!.Cargos![0]!);
        partida.Test.Step();
        Assert.Contains("Deuda: $1.170 ($130 al mes) · Permanencia: $1.200 por cumplir", Texto("Detalle estado"),
            StringComparison.Ordinal);
        Assert.Empty(partida.Test.Errors);
    }

    [Fact]
    public void An_installment_a_month_cannot_pay_is_told_after_the_walk_and_stays_owed_with_its_fee()
    {
        using var partida = new PartidaAutomatica(9);
        var logica = partida.Cargar();
        partida.Test.Step(2);
        var deudas = logica.Finanzas._deudas!;
        deudas.Contraer("Crédito para tu negocio", new CondicionesDeuda(110, 10));
        var cobro = logica.Catalogo.Reglas.MinimoCobroMensual;
        // Leaves 50 once the charge is paid, against an installment of 110, so 60 is missing.
        logica.Dinero.Dinero = cobro + 50;
        logica.Reloj.Dias.Contar(logica.Reloj.Dias.DiasPorMes);
        Assert.Equal(0, logica.Dinero.Dinero);
        // The 50 available is still paid in: 1100 less 50 is 1050, and the fee of 6 makes 1056,
        // the figure the card names.
        Assert.Equal(1100 - 50 + 6, deudas.SaldoTotal);
        // The monthly charge itself was met in full, so the list of unpaid charges stays empty;
        // the missed installment is kept by the debts.
        Assert.Empty(partida.Flujo._cierre!.Faltantes);

        partida.Flujo.Terminar();
        var tarjeta = partida.Flujo.Tarjetas.NotificacionCargos;
        Assert.True(partida.Test.StepUntil(() => tarjeta.Panel.PanelOpened, 600));
        Assert.Equal("No alcanzó para la cuota", tarjeta.Info.Titulo);
        Assert.Equal("Al cierre del mes 1 no alcanzó el dinero para la cuota de «Crédito para tu negocio»: " +
                     "faltaron $60. Siguen en tu deuda, con un recargo de $6; ahora debes $1.056.",
            tarjeta.Info.Contenido);
        // Announcing the installment clears it from the pending notices, while the debt and the
        // trajectory's entry remain.
        Assert.Empty(deudas.Impagas);
        tarjeta.Acciones.PulsarPrimario();
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));
        Assert.Equal(1, logica.Trayectoria.Contar(TipoHito.CuotaSinPagar));
        Assert.Empty(partida.Test.Errors);
    }
}
