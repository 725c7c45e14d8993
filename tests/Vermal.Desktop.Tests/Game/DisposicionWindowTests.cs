/*
 * Checks the board screen's layout by geometry and by pixels, at several window sizes. One test
 * compares the rectangles of the bar, its figures and icons, the strip and the buttons with each
 * other and with the squares; another turns the camera by quarters at full zoom out and tests the
 * squares again; the last zooms in until squares lie behind the bar and reads the screenshot for
 * anything showing through. Screen rectangles are valid only after RebuildLayout, so each test
 * calls it before using the helpers at the end.
 */
using System.Numerics;
using Vermal.Desktop.Tests.Rendering;
using Vermal.Desktop.Tests.Support;
using Vermal.Engine.Cameras;
using Vermal.Engine.Logging;
using Vermal.Engine.Mathematics;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Board;
using Vermal.Scenes;
using Vermal.Ui.Kit;
using Vermal.Visual.Cameras;

using static Vermal.Desktop.Tests.Game.TableroEnVentana;

namespace Vermal.Desktop.Tests.Game;

/// <summary>The board screen laid out in a small and in a large window: no part of it under another, the board in the clear.</summary>
[Collection(WindowCollection.Name)]
public sealed class DisposicionWindowTests
{
    private readonly XServer _x;

    public DisposicionWindowTests(XServer x) => _x = x;

    [Theory]
    [InlineData(640, 400)]
    [InlineData(1920, 1080)]
    public void The_status_bar_the_buttons_and_the_board_do_not_overlap(int ancho, int alto)
    {
        using var window = new PresentationWindow(_x.Display, new GameScenes(Escenas.Juego, Escenas.Todas));
        var flujo = Abrir(window, ancho, alto);
        window.Frames(3);
        var shot = window.Shot();
        // The screenshot must have the size asked for, or the rectangles below would be tested
        // against a window that never took it.
        Assert.Equal((ancho, alto), (shot.Width, shot.Height));
        window.World.EventSystem.RebuildLayout();

        var pantalla = new Rect(0f, 0f, ancho, alto);
        var barra = Rectangulo("Barra estado");
        // The bar goes in first, at index 0: the loops below start at 1 to compare the other five
        // among themselves, ten pairs in all, and then each of them with the bar.
        var ocupados = new List<(string, Rect)> { ("Barra estado", barra) };
        foreach (var nombre in new[] { "Tira objetivo", "LanzarDado", "Pausa", "VistaInicial", "AyudaLanzar" })
            ocupados.Add((nombre, Rectangulo(nombre)));
        foreach (var (nombre, rect) in ocupados) Assert.True(Dentro(rect, pantalla), $"{nombre} {rect} sale de la ventana");
        for (var i = 1; i < ocupados.Count; i++)
            for (var j = i + 1; j < ocupados.Count; j++)
                Assert.False(Cruzan(ocupados[i].Item2, ocupados[j].Item2), $"{ocupados[i].Item1} sobre {ocupados[j].Item1}");
        for (var i = 1; i < ocupados.Count; i++) Assert.False(Cruzan(ocupados[i].Item2, barra), $"{ocupados[i].Item1} sobre la barra");

        // The bar's figures side by side, none under the Trayectoria button, each inside the bar.
        var figuras = new List<Label>();
        GameObject.Find("Barra estado")!.GetComponentsInChildren(figuras);
        var trayectoria = Rectangulo("Trayectoria");
        foreach (var figura in figuras)
        {
            // The search for labels also reaches those inside the Trayectoria button, which would
            // cross the button's own rectangle; empty labels draw nothing and are passed over too.
            if (figura.Transform.IsChildOf(GameObject.Find("Trayectoria")!.Transform) || figura.Text.Length == 0) continue;
            // The drawn text is compared, not the label's box, because boxes may overlap where
            // their text does not.
            var rect = TextoDibujado(figura);
            Assert.True(Dentro(rect, barra), $"'{figura.Text}' {rect} sale de la barra {barra}");
            Assert.False(Cruzan(rect, trayectoria), $"'{figura.Text}' bajo el botón Trayectoria");
            foreach (var otra in figuras)
                if (otra != figura && otra.Text.Length > 0 && !otra.Transform.IsChildOf(GameObject.Find("Trayectoria")!.Transform))
                    Assert.False(Cruzan(rect, TextoDibujado(otra)), $"'{figura.Text}' sobre '{otra.Text}'");
        }

        // An icon beside each figure's title, inside the bar and clear of every text.
        var iconos = new List<Image>();
        GameObject.Find("Barra estado")!.GetComponentsInChildren(iconos);
        // The bar holds other images besides the icons, so they are told apart by the start of
        // their name; the exact count keeps a renamed or missing icon from slipping past the loop.
        iconos.RemoveAll(i => !i.GameObject.Name.StartsWith("Icono ", StringComparison.Ordinal));
        Assert.Equal(6, iconos.Count);
        foreach (var icono in iconos)
        {
            var rect = icono.RectTransform.ScreenRect;
            Assert.True(Dentro(rect, barra), $"{icono.GameObject.Name} {rect} sale de la barra");
            Assert.NotNull(icono.Sprite);
            foreach (var figura in figuras)
                if (figura.Text.Length > 0) Assert.False(Cruzan(rect, TextoDibujado(figura)), $"{icono.GameObject.Name} sobre '{figura.Text}'");
        }

        // Every square, corners and all, in the window and clear of the bar and the buttons.
        CasillasEnClaro(flujo, ocupados, ancho, alto, "sin girar");
        Assert.DoesNotContain(window.Capture.Entries, e => e.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData(640, 400)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void Zoomed_fully_out_the_board_turned_by_each_quarter_lies_in_the_free_part_of_the_window(int ancho, int alto)
    {
        using var window = new PresentationWindow(_x.Display, new GameScenes(Escenas.Juego, Escenas.Todas));
        var flujo = Abrir(window, ancho, alto);
        var tactil = GameObject.Find("Camara tablero")!.GetComponent<ControladorCamara>()!;
        var pivote = GameObject.Find("Pivote camara")!.Transform;
        // Kept so that each turn is applied to the starting rotation; turning the current one
        // would add up, and 0, 90, 180 and 270 would end at 0, 90, 270 and 180.
        var inicial = pivote.Rotation;
        foreach (var grados in new[] { 0f, 90f, 180f, 270f })
        {
            window.World.MakeCurrent();
            pivote.Rotation = Rotations.Euler(0f, grados, 0f) * inicial;
            // The upper zoom limit is the largest orthographic size, which shows the most of the
            // world and so makes the board smallest.
            tactil.GetComponent<VirtualCamera>()!.OrthographicSize = tactil._limitesZoom.Y;
            // The camera needs frames to take up the new rotation and size before the squares are
            // projected through it.
            window.Frames(3);
            window.World.MakeCurrent();
            window.World.EventSystem.RebuildLayout();
            var ocupados = new List<(string, Rect)>();
            foreach (var nombre in new[] { "Barra estado", "Tira objetivo", "LanzarDado", "Pausa", "VistaInicial", "AyudaLanzar" })
                ocupados.Add((nombre, Rectangulo(nombre)));
            CasillasEnClaro(flujo, ocupados, ancho, alto, $"girado {grados}°");
        }
        Assert.DoesNotContain(window.Capture.Entries, e => e.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(640, 400)]
    public void Zoomed_in_under_the_status_bar_the_board_does_not_show_through_it(int ancho, int alto)
    {
        using var window = new PresentationWindow(_x.Display, new GameScenes(Escenas.Juego, Escenas.Todas));
        var flujo = Abrir(window, ancho, alto);
        // Close enough that the top row of squares lies under the bar and the goal's strip.
        GameObject.Find("Camara tablero")!.GetComponent<VirtualCamera>()!.OrthographicSize = 7f;
        var cerebro = GameObject.Find("Camara principal")!.GetComponent<CameraBrain>()!;
        // The brain may still be blending towards the new size; the shot waits for the blend to
        // finish and then 120 frames more, so that the picture and the projection below use the
        // same settled view.
        Assert.True(window.FramesUntil(() => !cerebro.IsBlending, 600));
        window.Frames(120);
        var shot = window.Shot();
        window.World.MakeCurrent();
        window.World.EventSystem.RebuildLayout();

        var camara = Camera.Main!;
        var tablero = flujo.Juego.Objeto.GetComponent<ControladorMovimiento>()!._tablero!;
        var barra = Rectangulo("Barra estado");
        var debajo = 0;
        for (var i = 0; i < tablero.TotalCasillas(); i++)
        {
            var p = camara.WorldToScreenPoint(tablero.ObtenerCasilla(i)!.Transform.Position);
            // The projected y counts from the bottom and the bar's rectangle from the top, hence
            // the subtraction.
            if (barra.Contains(new Vector2(p.X, camara.PixelHeight - p.Y))) debajo++;
        }
        // Guards the test's own premise: with no squares behind the bar, the colour check below
        // would pass without proving anything.
        Assert.True(debajo >= 3, $"{debajo} squares under the bar");

        // Outside the drawn text, the icons and the button, the bar and the strip are their own colour alone.
        var fuera = new List<Rect>();
        // Collects the areas where another colour is expected. Texts are widened by 3 pixels and
        // images by 9, so that soft edges and borders just outside their rectangles are not taken
        // for the board. The bar's and the strip's own image is left out of the list, since it
        // would cover its whole zone and leave no pixel to test.
        foreach (var nombre in new[] { "Barra estado", "Tira objetivo" })
        {
            var etiquetas = new List<Label>();
            GameObject.Find(nombre)!.GetComponentsInChildren(etiquetas);
            foreach (var etiqueta in etiquetas) fuera.Add(Ampliado(TextoDibujado(etiqueta), 3f));
            var imagenes = new List<Image>();
            GameObject.Find(nombre)!.GetComponentsInChildren(imagenes);
            foreach (var imagen in imagenes)
                if (imagen.GameObject != GameObject.Find(nombre)) fuera.Add(Ampliado(imagen.RectTransform.ScreenRect, 9f));
        }
        // Keeps ten strays at most, to hold the message short; one is enough to fail, so the cap
        // does not alter the result.
        var otros = new List<string>();
        // One pixel is left out along each edge, where the panel's border may blend with what lies
        // beyond. A pixel is tested by its centre, hence the added half, and may differ from the
        // bar's colour only by a tolerance of 2.
        foreach (var zona in new[] { barra, Rectangulo("Tira objetivo") })
            for (var y = (int)zona.Y + 1; y < (int)zona.YMax - 1; y++)
                for (var x = (int)zona.X + 1; x < (int)zona.XMax - 1; x++)
                {
                    if (fuera.Exists(r => r.Contains(new Vector2(x + 0.5f, y + 0.5f)))) continue;
                    if (!Screenshot.Near(shot[x, y], Paleta.Barra, 2) && otros.Count < 10) otros.Add($"({x},{y}) {shot[x, y]}");
                }
        Assert.True(otros.Count == 0, "the board shows through the bar: " + string.Join(", ", otros));
    }

    /// <summary>
    /// Grows the rectangle on all four sides: with a margin of 3, one 100 wide starts 3 pixels
    /// earlier and becomes 106 wide.
    /// </summary>
    private static Rect Ampliado(Rect rect, float margen) =>
        new(rect.X - margen, rect.Y - margen, rect.Width + 2f * margen, rect.Height + 2f * margen);

    /// <summary>
    /// Reads the layout as it stands and does not rebuild it, so callers do that first.
    /// </summary>
    private static Rect Rectangulo(string nombre) => RectTransform.Of(GameObject.Find(nombre)!).ScreenRect;

    /// <summary>Where the label's lines are drawn, which may be narrower than its box.</summary>
    private static Rect TextoDibujado(Label etiqueta)
    {
        var caja = etiqueta.RectTransform.ScreenRect;
        var escala = etiqueta.RectTransform.ScreenScale;
        var ancho = 0f;
        // Takes the furthest right edge, measured from the box's left: lines at 10 and 80 wide,
        // and at 0 and 60 wide, give 90, or 135 pixels at scale 1.5. The blank before an indented
        // line is therefore counted as text.
        foreach (var linea in etiqueta.Lines) ancho = MathF.Max(ancho, linea.X + linea.Width);
        var primera = etiqueta.Lines.Count == 0 ? 0f : etiqueta.Lines[0].Y;
        // Only a label that clips is held to its box's width; another keeps its full width, so
        // text running out of its box is still caught. Without lines, the width and height are
        // zero.
        return new Rect(caja.X, caja.Y + primera * escala.Y, MathF.Min(ancho * escala.X, etiqueta.ClipsToRect ? caja.Width : float.MaxValue),
            etiqueta.Lines.Count * etiqueta.LineHeight * escala.Y);
    }

    /// <summary>
    /// Allows half a pixel on each side, so that rounding in the scaled layout does not count as
    /// leaving the outer rectangle.
    /// </summary>
    private static bool Dentro(Rect a, Rect b) => a.X >= b.X - 0.5f && a.Y >= b.Y - 0.5f && a.XMax <= b.XMax + 0.5f && a.YMax <= b.YMax + 0.5f;
}
