using Vermal.Desktop.Tests.Rendering;
using Vermal.Desktop.Tests.Support;
using Vermal.Engine.Logging;
using Vermal.Engine.Scenes;
using Vermal.Engine.Storage;
using Vermal.Engine.UI;
using Vermal.Game.Business;
using Vermal.Scenes;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Empleo;
using Vermal.Scenes.Juego.Negocio;
using Vermal.Scenes.Juego.Turno;
using Vermal.Ui.Kit;

namespace Vermal.Desktop.Tests.Game;

/// <summary>
/// The business's cards and the card that leaves a job, in the real window: founded and kept by keys, passed, sold
/// and a job left with the pointer.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class NegocioWindowTests
{
    private readonly XServer _x;

    public NegocioWindowTests(XServer x) => _x = x;

    [Fact]
    public void A_business_is_founded_and_kept_by_keys_and_passed_sold_and_a_job_left_with_the_pointer()
    {
        using var window = new PresentationWindow(_x.Display, new GameScenes(Escenas.Juego, Escenas.Todas));
        window.World.Preferences = new MemoryPreferenceStore();
        FlujoTurno? flujo = null;
        Assert.True(window.FramesUntil(() => (flujo = Buscar<FlujoTurno>(window)) is { PuedeLanzar: true }, 600));
        window.World.MakeCurrent();
        var juego = flujo!.Juego;
        var puerto = (PuertoTarjetas)juego.Puerto;
        var negocio = juego.Catalogo.Emprendimiento;
        var decision = Buscar<HelperDecisionEmprendimiento>(window)!;
        juego.Dinero.Dinero = 20_000;
        window.Xdotool("mousemove", "640", "700");

        // Keys: Enter on the sector card founds the first sector, whose button has the focus; Enter reads the result.
        decision.EvaluarEstadoFundacionEmprendimiento();
        Assert.True(window.FramesUntil(() => puerto.Mostrada is EleccionSector, 300), "no sector card");
        Tecla(window, "Return");
        Assert.True(window.FramesUntil(() => puerto.Mostrada is Confirmacion, 300), "no founding card");
        Assert.True(negocio.HaSidoFundado());
        Assert.Equal(20_000 - juego.Catalogo.Sectores[0].InversionInicial, juego.Dinero.Dinero);
        Tecla(window, "Return");
        Assert.True(window.FramesUntil(() => flujo.PuedeLanzar, 600), "the turn did not end");

        // The business's card starts on the throw; two to the left is Vender, whose confirmation starts on keeping it.
        decision.EvaluarEstadoFundacionEmprendimiento();
        Assert.True(window.FramesUntil(() => puerto.Mostrada is PedidoMejora, 300), "no business card");
        window.Frames(2);
        Assert.Same(puerto.Boton(RolOpcion.Lanzar), window.World.EventSystem.Selected);
        Tecla(window, "Left");
        Tecla(window, "Left");
        Assert.Same(puerto.Boton(RolOpcion.Vender), window.World.EventSystem.Selected);
        Tecla(window, "Return");
        Assert.True(window.FramesUntil(() => puerto.Mostrada is ConfirmacionVenta, 300), "no confirmation");
        window.Frames(2);
        Assert.Equal("Conservarlo", Widgets.EtiquetaDe((Button)window.World.EventSystem.Selected!).Text);
        Tecla(window, "Return");
        Assert.True(window.FramesUntil(() => puerto.Mostrada is PedidoMejora, 300), "keeping did not come back");
        Assert.True(negocio.HaSidoFundado());

        // The pointer: "Ahora no" ends the turn without a throw.
        var dado = juego.Activos.ResultadoDado.Value;
        Pulsar(window, puerto.Boton(RolOpcion.Declinar)!);
        Assert.True(window.FramesUntil(() => flujo.PuedeLanzar, 600), "passing did not end the turn");
        Assert.Equal(dado, juego.Activos.ResultadoDado.Value);

        // Vender, then Vender on the confirmation: the sale pays what the card said.
        negocio.Beneficio = 200;
        var valor = Buscar<ControladorEmprendimiento>(window)!.ValorVenta();
        var dinero = juego.Dinero.Dinero;
        decision.EvaluarEstadoFundacionEmprendimiento();
        Assert.True(window.FramesUntil(() => puerto.Mostrada is PedidoMejora, 300));
        Pulsar(window, puerto.Boton(RolOpcion.Vender)!);
        Assert.True(window.FramesUntil(() => puerto.Mostrada is ConfirmacionVenta, 300));
        Pulsar(window, puerto.Boton(RolOpcion.Aceptar)!);
        Assert.True(window.FramesUntil(() => puerto.Mostrada is ResultadoVenta, 300), "no sale");
        Assert.Equal(dinero + valor, juego.Dinero.Dinero);
        Assert.False(negocio.HaSidoFundado());
        Pulsar(window, puerto.Boton(RolOpcion.Continuar)!);
        Assert.True(window.FramesUntil(() => flujo.PuedeLanzar, 600));

        // A job left from Trayectoria, with the pointer.
        var cargo = juego.Catalogo.Empresas.Datos![0]!.Cargos![0]!;
        juego.Itinerario.RegistrarOcupacion(cargo);
        juego.Reloj.Duracion.ActualizarRegistro();
        var panel = flujo._trayectoria!;
        // The sale's card fades with its dimming a few frames after it is answered; a click then would land on it.
        window.Frames(10);
        Pulsar(window, flujo._botones!.Trayectoria);
        Assert.True(window.FramesUntil(() => panel.Panel.PanelOpened, 300), "Trayectoria did not open");
        Assert.True(panel.Renunciar!.Interactable);
        Assert.False(panel.Vender!.Interactable);
        Pulsar(window, panel.Renunciar);
        Assert.True(window.FramesUntil(() => puerto.Mostrada is EleccionRenuncia, 300), "no card to leave a job");
        window.Frames(2);
        Assert.Equal("Cerrar", Widgets.EtiquetaDe((Button)window.World.EventSystem.Selected!).Text);
        Pulsar(window, puerto.Boton(1)!);
        Assert.True(window.FramesUntil(() => flujo.PuedeLanzar, 600));
        Assert.False(juego.Itinerario.HayCargos());
        Assert.DoesNotContain(window.Capture.Entries, e => e.Level == LogLevel.Error);
    }

    private static T? Buscar<T>(PresentationWindow window) where T : Component
    {
        var encontrados = new List<T>();
        window.World.Scenes.FindAll(encontrados);
        return encontrados.Count == 0 ? null : encontrados[0];
    }

    /// <summary>A real click on the middle of a button, as the window lays it out.</summary>
    private static void Pulsar(PresentationWindow window, Button boton)
    {
        window.World.EventSystem.RebuildLayout();
        var rect = RectTransform.Of(boton.GameObject).ScreenRect;
        window.Click((int)(rect.X + rect.Width / 2), (int)(rect.Y + rect.Height / 2), heldFrames: 4);
        window.Xdotool("mousemove", "640", "700");
    }

    /// <summary>Down and up in frames of their own: the window reads a press as a change between two frames.</summary>
    private static void Tecla(PresentationWindow window, string tecla)
    {
        window.Xdotool("keydown", tecla);
        window.Xdotool("keyup", tecla);
        window.Frames(2);
    }
}
