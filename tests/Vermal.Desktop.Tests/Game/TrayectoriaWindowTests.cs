using Vermal.Desktop.Tests.Rendering;
using Vermal.Desktop.Tests.Support;
using Vermal.Engine.Logging;
using Vermal.Engine.Scenes;
using Vermal.Engine.Storage;
using Vermal.Engine.UI;
using Vermal.Game.Storage;
using Vermal.Game.Trajectory;
using Vermal.Scenes;
using Vermal.Scenes.Juego.Turno;
using Vermal.Ui.Kit;

using RaylibColor = Raylib_cs.Color;

namespace Vermal.Desktop.Tests.Game;

/// <summary>The Trayectoria panel of the real game scene, opened by a real click on the status bar.</summary>
[Collection(WindowCollection.Name)]
public sealed class TrayectoriaWindowTests
{
    // Where the panel's chart sits on a 1280x720 window: the panel is centred, the chart inside it at a fixed place.
    private const int GraficoX = 210;
    private const int GraficoY = 158;
    private static readonly RaylibColor Puntos = new(20, 70, 110, 255);
    private static readonly RaylibColor Fondo = new(250, 247, 240, 255);

    /// <summary>
    /// Supplies the display name to both the window and xdotool; they must share it, or the click
    /// would go to another display.
    /// </summary>
    private readonly XServer _x;

    public TrayectoriaWindowTests(XServer x) => _x = x;

    [Fact]
    public void A_click_on_the_status_bar_shows_the_money_chart_and_the_timeline_of_the_path()
    {
        using var window = new PresentationWindow(_x.Display, new GameScenes(Escenas.Juego, Escenas.Todas));
        window.World.Preferences = new MemoryPreferenceStore();
        FlujoTurno? flujo = null;
        Assert.True(window.FramesUntil(() => (flujo = Flujo(window)) is { PuedeLanzar: true }, 600));
        window.World.MakeCurrent();
        var dinero = new[] { 1500, 1800, 1200, 2600, 3100, 2900, 4200, 3900, 5100 };
        flujo!.Juego.Trayectoria.Restaurar(new TrayectoriaInfo
        {
            hitos =
            [
                new HitoTrayectoria { mes = 2, tipo = TipoHito.Contratado, detalle = "Cajero en Supermercados El Trigal" },
                new HitoTrayectoria { mes = 5, tipo = TipoHito.InicioCurso, detalle = "Técnico en sistemas" },
                new HitoTrayectoria { mes = 8, tipo = TipoHito.EmprendimientoFundado, detalle = "Turismo" },
            ],
            dineroMensual = Array.ConvertAll(dinero, d => new PuntoDinero { mes = Array.IndexOf(dinero, d) + 1, dinero = d }),
        });
        var panel = flujo._trayectoria!;

        window.Click(1204, 32, heldFrames: 6);
        Assert.True(window.FramesUntil(() => panel.Panel.PanelOpened, 300), "the panel did not open");
        window.Frames(2);
        var shot = window.Shot();

        var grafico = panel.Vista._grafico!;
        for (var i = 0; i < dinero.Length; i++)
        {
            // The money month i + 1 opened with closes month i.
            var (x, y) = (GraficoX + grafico.XDeMes(i), GraficoY + grafico.YDeDinero(dinero[i]));
            Assert.True(Near(shot[x, y], Puntos), $"month {i + 1} at ({x},{y}): {shot[x, y]}");
        }
        // Above the dearest month there is only the card's background and the light grid.
        var (libreX, libreY) = (GraficoX + grafico.XDeMes(0) + 40, GraficoY + grafico.YDeDinero(5100) - 12);
        Assert.True(Screenshot.Brightness(shot[libreX, libreY]) > 200, $"above the line: {shot[libreX, libreY]}");
        Assert.True(Near(shot[GraficoX + 300, GraficoY + 20], Fondo) || Screenshot.Brightness(shot[GraficoX + 300, GraficoY + 20]) > 200);
        // Month numbers under the chart, and three timeline lines of text.
        Assert.True(shot.CountDark(GraficoX - 10, GraficoY + 172, 950, 20, 170) > 20, "no month ticks");
        for (var fila = 0; fila < 3; fila++)
            Assert.True(shot.CountDark(150, 406 + fila * 28, 500, 24) > 150, $"no text on timeline line {fila + 1}");
        Assert.True(shot.CountDark(150, 406 + 3 * 28, 500, 24) < 10, "a fourth line where there are three moments");
        // One page: "Anteriores" does not answer, and reads as off in grey, its caption still plain to read.
        window.World.MakeCurrent();
        var anteriores = RectTransform.Of(GameObject.Find("Anteriores")!).ScreenRect;
        var (fondo, texto) = GroundAndInk(shot, anteriores);
        Assert.True(Screenshot.Near(fondo, Paleta.Desactivado, 6), $"the page button's ground is {fondo}");
        Assert.True(Contrast(fondo, texto) >= 4.5f, $"caption {texto} on {fondo}: {Contrast(fondo, texto):0.0}:1");
        // The game behind is dimmed.
        Assert.True(Screenshot.Brightness(shot[40, 700]) < 60, $"no dimming: {shot[40, 700]}");
        Assert.DoesNotContain(window.Capture.Entries, e => e.Level == LogLevel.Error);
    }

    /// <summary>The commonest colour inside a widget, and the one that stands out most from it.</summary>
    private static (RaylibColor Ground, RaylibColor Ink) GroundAndInk(Screenshot shot, Rect rect)
    {
        var counts = new Dictionary<RaylibColor, int>();
        var (x, y) = ((int)rect.X + 4, (int)rect.Y + 4);
        for (var j = y; j < y + (int)rect.Height - 8; j++)
            for (var i = x; i < x + (int)rect.Width - 8; i++)
                counts[shot[i, j]] = counts.GetValueOrDefault(shot[i, j]) + 1;
        var ground = counts.MaxBy(c => c.Value).Key;
        var ink = counts.Keys.MaxBy(c => Contrast(ground, c));
        return (ground, ink);
    }

    /// <summary>The contrast ratio of two colours, as the accessibility guidelines define it.</summary>
    private static float Contrast(RaylibColor a, RaylibColor b)
    {
        static float Channel(byte c) => c / 255f <= 0.04045f ? c / 255f / 12.92f : MathF.Pow((c / 255f + 0.055f) / 1.055f, 2.4f);
        static float Luminance(RaylibColor c) => 0.2126f * Channel(c.R) + 0.7152f * Channel(c.G) + 0.0722f * Channel(c.B);
        var (la, lb) = (Luminance(a), Luminance(b));
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    private static FlujoTurno? Flujo(PresentationWindow window)
    {
        var flujos = new List<FlujoTurno>();
        window.World.Scenes.FindAll(flujos);
        return flujos.Count == 0 ? null : flujos[0];
    }

    /// <summary>
    /// The tolerance is inclusive and per channel: an expected 20 accepts 4 to 36.
    /// </summary>
    private static bool Near(RaylibColor a, RaylibColor b) =>
        Math.Abs(a.R - b.R) <= 16 && Math.Abs(a.G - b.G) <= 16 && Math.Abs(a.B - b.B) <= 16;

}
