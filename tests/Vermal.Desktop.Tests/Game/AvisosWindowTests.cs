/*
 * Opens the game's board in a real window at three sizes with large text, and checks by rectangles
 * where two notices come to lie. The achievement's notice is shown by its own component and
 * measured on the laid-out screen; the screenshot's is never drawn, only its place is asked of
 * NoticePlacement for a computed size. Both tests bring the interface to the state they need, make
 * the window's world current, rebuild the layout and only then read screen rectangles. Opening the
 * game, crossing rectangles and testing the squares are left to the helpers imported statically
 * from TableroEnVentana.
 */
using System.Numerics;
using Vermal.Desktop.Platform;
using Vermal.Desktop.Tests.Rendering;
using Vermal.Desktop.Tests.Support;
using Vermal.Engine.Logging;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Goals;
using Vermal.Game.Settings;
using Vermal.Scenes;
using Vermal.Scenes.Juego.Metas;

using static Vermal.Desktop.Tests.Game.TableroEnVentana;

namespace Vermal.Desktop.Tests.Game;

/// <summary>
/// The notices over the game with large text in a small, a middling and a large window: an achievement's beside the
/// board and clear of everything on it, the screenshot's clear of the career's summary, which fills the window.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class AvisosWindowTests
{
    private readonly XServer _x;

    public AvisosWindowTests(XServer x) => _x = x;

    [Theory]
    [InlineData(640, 400)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void An_achievement_s_notice_lies_beside_the_board_clear_of_the_bar_the_strip_and_the_buttons(int ancho, int alto)
    {
        using var window = new PresentationWindow(_x.Display, new GameScenes(Escenas.Juego, Escenas.Todas));
        var flujo = Abrir(window, ancho, alto, Objetivo.TodoTerreno, TamanoTexto.Grande);
        var aviso = Buscar<AvisoLogro>(window)!;
        // The longest name.
        aviso.Mostrar([CatalogoLogros.Todos.MaxBy(l => l.Nombre.Length)!]);
        // The notice has up to 120 frames to come up; FramesUntil turning false fails the test
        // here, before a box that is not showing gets measured.
        Assert.True(window.FramesUntil(() => aviso.Mostrando, 120));
        window.Frames(2);
        window.World.MakeCurrent();
        // ScreenRect is read straight after this, so the layout is rebuilt first; otherwise the
        // box could still have the size it had before its text was set.
        window.World.EventSystem.RebuildLayout();

        var caja = RectTransform.Of(GameObject.Find("Aviso logro")!).ScreenRect;
        Assert.True(caja.X >= 0f && caja.Y >= 0f && caja.XMax <= ancho && caja.YMax <= alto, $"the notice {caja} leaves the window");
        foreach (var nombre in new[] { "Barra estado", "Tira objetivo", "LanzarDado", "Pausa", "VistaInicial", "AyudaLanzar" })
            Assert.False(Cruzan(caja, RectTransform.Of(GameObject.Find(nombre)!).ScreenRect), $"the notice lies over {nombre}");
        // The notice is passed as the one occupied rectangle, so the squares are tested against it
        // alone; the bar and the buttons were compared with it just above.
        CasillasEnClaro(flujo, [("el aviso", caja)], ancho, alto, "con un logro");
        // Its text whole inside it.
        var etiquetas = new List<Label>();
        GameObject.Find("Aviso logro")!.GetComponentsInChildren(etiquetas);
        foreach (var etiqueta in etiquetas)
        {
            var rect = etiqueta.RectTransform.ScreenRect;
            // Height is compared in the label's own units, with half a unit of slack for rounding:
            // two lines of 20 need a box at least 39.5 high.
            Assert.True(etiqueta.Lines.Count * etiqueta.LineHeight <= etiqueta.RectTransform.Rect.Height + 0.5f, $"'{etiqueta.Text}' is cut");
            foreach (var linea in etiqueta.Lines)
                Assert.True(rect.X + linea.Width * etiqueta.RectTransform.ScreenScale.X <= caja.XMax, $"'{linea.Text}' runs out of the notice");
        }

        // A card over the board: the notice waits.
        window.World.MakeCurrent();
        // The panel is opened directly, without a click, and the notice must be down by the time
        // the panel reports itself open.
        flujo._trayectoria!.Panel.OpenPanel();
        Assert.True(window.FramesUntil(() => flujo._trayectoria.Panel.PanelOpened, 300));
        Assert.False(aviso.Mostrando);
        Assert.DoesNotContain(window.Capture.Entries, e => e.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData(640, 400)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_screenshot_s_notice_over_the_career_s_summary_covers_none_of_its_text_and_buttons(int ancho, int alto)
    {
        using var window = new PresentationWindow(_x.Display, new GameScenes(Escenas.Juego, Escenas.Todas));
        var flujo = Abrir(window, ancho, alto, Objetivo.TodoTerreno, TamanoTexto.Grande);
        window.World.MakeCurrent();
        // Raising the end-of-career event by hand brings up the summary at once, without playing
        // the career's turns.
        flujo.Juego.Reloj.DuracionCarrera._alTerminarCarrera.Invoke();
        var resumen = flujo._finCarrera!.Tarjeta.Panel;
        Assert.True(window.FramesUntil(() => resumen.PanelOpened, 300));
        window.Frames(2);
        window.World.MakeCurrent();
        var eventos = window.World.EventSystem;
        eventos.RebuildLayout();

        // As the window sizes the notice: its text at 18 pixels for a 1280x720 window, with 8 around it.
        var escala = Math.Clamp(MathF.Min(ancho / 1280f, alto / 720f), 0.75f, 1.5f);
        var texto = "Captura guardada: captura-20270104T001107Z.png";
        // The text is measured at 18 and then scaled, and the padding counts twice, 8 on each
        // side. At 640x400 the ratio 0.5 is raised to 0.75, giving a height of 25.5; at 1280x720
        // it is 34, and at 1920x1080 the scale 1.5 gives 51.
        var tamano = new Vector2(eventos.TextMeasurer.MeasureWidth(texto, 18f) * escala + 16f * escala, 18f * escala + 16f * escala);
        var sitio = NoticePlacement.Place(eventos, tamano, ancho, alto, escala);

        Assert.True(sitio.X >= 0f && sitio.Y >= 0f && sitio.XMax <= ancho && sitio.YMax <= alto, $"the notice {sitio} leaves the window");
        var controles = new List<Selectable>();
        resumen.GameObject.GetComponentsInChildren(controles);
        // Selectables are compared by their whole box, since a notice over any part of a button
        // would cover it; labels are compared line by line below, so the blank part of a label's
        // box may be covered.
        foreach (var control in controles)
            Assert.False(Cruzan(sitio, control.RectTransform.ScreenRect), $"the notice {sitio} lies over {control.Name}");
        var etiquetas = new List<Label>();
        resumen.GameObject.GetComponentsInChildren(etiquetas);
        foreach (var etiqueta in etiquetas)
        {
            // A line's position and size are in label units while the box is in screen pixels,
            // hence the scale: in a label at x 100 with scale 0.75, a line at 20 and 200 wide
            // starts at 115 and covers 150 pixels.
            var (rect, escalaEtiqueta) = (etiqueta.RectTransform.ScreenRect, etiqueta.RectTransform.ScreenScale);
            foreach (var linea in etiqueta.Lines)
                if (linea.Text.Length > 0)
                    Assert.False(Cruzan(sitio, new Rect(rect.X + linea.X * escalaEtiqueta.X, rect.Y + linea.Y * escalaEtiqueta.Y,
                        linea.Width * escalaEtiqueta.X, etiqueta.LineHeight * escalaEtiqueta.Y)), $"the notice lies over '{linea.Text}'");
        }
        Assert.DoesNotContain(window.Capture.Entries, e => e.Level == LogLevel.Error);
    }
}
