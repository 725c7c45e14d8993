/*
 * Plays one resignation from start to end on an automatic game with a fixed seed. The panel is
 * first opened with no job held, then a job is registered and aged by sixty days, and the
 * resignation card is opened twice: declined the first time, accepted the second. Every click is
 * followed by stepping the game until the panel, the card or the next throw is ready, so each
 * check reads a settled state.
 */
using Vermal.Game.Storage;
using Vermal.Game.Tests.Simulation.Autoplay;
using Vermal.Game.Trajectory;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Empleo;
using Vermal.Ui.Kit;
using Vermal.Ui.Texts;

namespace Vermal.Game.Tests.Scenes.Juego.Empleo;

/// <summary>Leaving a job from the Trayectoria panel, between turns, through the card that says what it gives up.</summary>
public class RenunciaPartidaTests
{
    [Fact]
    public void Trayectoria_leaves_a_job_between_turns_after_the_card_says_what_is_lost_and_saves_at_once()
    {
        using var partida = new PartidaAutomatica(31);
        var juego = partida.Cargar();
        var puerto = (PuertoTarjetas)juego.Puerto;
        var panel = partida.Flujo._trayectoria!;
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));
        var cargo = juego.Catalogo.Empresas.Datos![0]!.Cargos![0]!;

        // Nothing to leave: the button cannot be pressed.
        panel.Panel.OpenPanel();
        Assert.True(partida.Test.StepUntil(() => panel.Panel.PanelOpened, 600));
        Assert.False(panel.Renunciar!.Interactable);
        panel.Cerrar.Click();
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));

        juego.Itinerario.RegistrarOcupacion(cargo);
        // The contract record has to pick up the new job before days pass, or the sixty days would
        // not be counted against it and the remaining days checked below would not be the
        // contract's length minus 60.
        juego.Reloj.Duracion.ActualizarRegistro();
        juego.Reloj.Duracion.AvanzarDias(60);
        panel.Panel.OpenPanel();
        Assert.True(partida.Test.StepUntil(() => panel.Panel.PanelOpened && panel.Renunciar.Interactable, 600));
        panel.Renunciar.Click();
        Assert.True(partida.Test.StepUntil(() => puerto.Mostrada is EleccionRenuncia, 600));
        var tarjeta = puerto.TarjetaDe(typeof(EleccionRenuncia))!;
        var perdida = ((EleccionRenuncia)puerto.Mostrada!).Cargos[0];
        Assert.Equal(cargo.DuracionDias - 60, perdida.DiasRestantes);
        // Button 1 is the option that gives up the job; its label must carry both losses, the
        // salary still to be earned and the last payment.
        Assert.Contains($"pierdes {Moneda.Texto(perdida.SueldoRestante)} de sueldo y el último pago de " +
                        $"{Moneda.Texto(cargo.ObtenerSalarioTotal())}", Widgets.EtiquetaDe(puerto.Boton(1)!).Text);
        Assert.Equal(TextoRenuncia.Aviso, tarjeta.Info.Contenido);

        // Closing keeps the job.
        puerto.Boton(RolOpcion.Declinar)!.Click();
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));
        Assert.True(juego.Itinerario.EnRegistro(cargo));

        // Read after the declined card and just before the accepted one, so the comparison below
        // shows that resigning itself moves neither the hiring odds nor the money.
        var probabilidad = juego.Activos.ProbabilidadEmpleo.Value;
        var dinero = juego.Dinero.Dinero;
        panel.Panel.OpenPanel();
        Assert.True(partida.Test.StepUntil(() => panel.Panel.PanelOpened, 600));
        panel.Renunciar.Click();
        Assert.True(partida.Test.StepUntil(() => puerto.Mostrada is EleccionRenuncia, 600));
        puerto.Boton(1)!.Click();
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));

        Assert.False(juego.Itinerario.HayCargos());
        Assert.Empty(juego.Reloj.Duracion.ObtenerContratos());
        Assert.Equal((probabilidad, dinero), (juego.Activos.ProbabilidadEmpleo.Value, juego.Dinero.Dinero));
        Assert.Equal(TipoHito.Renuncia, juego.Trayectoria.Hitos[^1].tipo);
        // No turn has been played since the card was answered, so the empty job list in the saved
        // text can only come from a save made by the resignation.
        Assert.Contains("\"cargosRegistrados\":[]", partida.Test.World.Preferences.GetString(DataManager.LlaveGuardado));
        Assert.Empty(partida.Test.Errors);
    }
}
