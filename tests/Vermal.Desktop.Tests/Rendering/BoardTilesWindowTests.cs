using System.Numerics;
using Vermal.Catalogue;
using Vermal.Desktop.Tests.Support;
using Vermal.Engine.Logging;
using Vermal.Engine.Rendering;
using Vermal.Scenes.Juego.Tablero;
using Vermal.Visual.Painting;

using static Raylib_cs.Raylib;
using RaylibColor = Raylib_cs.Color;

namespace Vermal.Desktop.Tests.Rendering;

/// <summary>
/// The board's tiles as the window draws them, at the game's size and at a small one: each kind's icon shows on its
/// tiles, and every label is printed inside its own tile, never over its edge.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class BoardTilesWindowTests
{
    /// <summary>More frames than a shape must hold still to join the still picture.</summary>
    private const int Settled = 120;

    private readonly XServer _x;

    public BoardTilesWindowTests(XServer x) => _x = x;

    [Fact]
    public void Every_kinds_icon_shows_on_its_tiles_and_every_label_stays_inside_its_tile_at_both_window_sizes()
    {
        var scene = new BoardTilesScene();
        using var window = new PresentationWindow(_x.Display, scene.Scenes);
        window.Frames(Settled);
        Check(window, scene, "1280x720", shortLabels: false);

        SetWindowSize(640, 400);
        window.Frames(Settled);
        Assert.Equal((640, 400), (GetScreenWidth(), GetScreenHeight()));
        Check(window, scene, "640x400", shortLabels: true);
        Assert.DoesNotContain(window.Capture.Entries, e => e.Level == LogLevel.Error);
    }

    private static void Check(PresentationWindow window, BoardTilesScene scene, string size, bool shortLabels)
    {
        var shot = window.Shot();
        var plans = scene.Catalogue.Tablero;
        var iconsSeen = new HashSet<TipoCasilla>();
        var wrong = new List<string>();
        for (var i = 0; i < plans.Length; i++)
        {
            var plan = plans[i];
            var style = EstiloCasilla.De(plan.Tipo);
            var centre = TableroEscena.Posicion(i, scene.Catalogue.ColumnasTablero, scene.Catalogue.FilasTablero);
            var what = $"{size}, square {i} ({plan.Tipo} {plan.Nombre})";
            var ink = IconInk(shot, scene, plan.Tipo, centre, style.Color);
            if (ink < 0.12f) wrong.Add($"{what}: its icon's box holds {ink:P0} of ink");
            else iconsSeen.Add(plan.Tipo);
            var tile = Box(scene, centre, TableroEscena.Lado / 2f);
            var isText = IsText(shot[GroundPoint(scene, centre).X, GroundPoint(scene, centre).Y], style.Color,
                style.ColorTexto);
            var label = Box(scene, centre + new Vector3(0f, 0f, -0.45f), 0.54f);
            var inside = shot.Count(tile.X, label.Y, tile.Width, label.Height, isText);
            if (inside < (shortLabels ? 15 : 30)) wrong.Add($"{what}: {inside} pixels of its label on the tile");
            var outside = Band(shot, tile, isText);
            if (outside > 0) wrong.Add($"{what}: {outside} pixels of text just outside the tile {tile}");
        }
        Assert.True(wrong.Count == 0, string.Join('\n', wrong));
        Assert.Equal(Enum.GetValues<TipoCasilla>().Length, iconsSeen.Count);
    }

    /// <summary>
    /// The share of the icon's box in a deep shade of the tile's colour, darker than the tile's ground between icon
    /// and label.
    /// </summary>
    private static float IconInk(Screenshot shot, BoardTilesScene scene, TipoCasilla kind, Vector3 centre,
        Color color)
    {
        var (origin, side) = CaraCasilla.Icono(kind);
        var corner = centre + new Vector3(-TableroEscena.Lado / 2f, 0f, TableroEscena.Lado / 2f);
        var from = Pixel(scene, corner + new Vector3(origin.X, 0f, -origin.Y) * TableroEscena.Lado);
        var to = Pixel(scene, corner + new Vector3(origin.X + side, 0f, -origin.Y - side) * TableroEscena.Lado);
        var ground = shot[GroundPoint(scene, centre).X, GroundPoint(scene, centre).Y];
        var groundLight = Screenshot.Brightness(ground);
        var (width, height) = (to.X - from.X, to.Y - from.Y);
        var ink = shot.Count(from.X, from.Y, width, height, pixel =>
            Screenshot.IsShadeOf(pixel, color, darkest: 0.15f, tolerance: 20)
            && Screenshot.Brightness(pixel) < groundLight * 0.7f);
        return ink / (float)(width * height);
    }

    /// <summary>
    /// Text pixels: on the way from the tile's ground to the label's colour, as lit as the ground; a letter's thin
    /// strokes seen small blend with the ground, so a third of the way counts. Wood, felt and other tiles lie off
    /// that way.
    /// </summary>
    private static Func<RaylibColor, bool> IsText(RaylibColor ground, Color groundColor, Color text)
    {
        var g = new Vector3(ground.R, ground.G, ground.B);
        var light = Screenshot.Brightness(ground) / ((groundColor.R + groundColor.G + groundColor.B) / 3f * 255f);
        var towards = new Vector3(text.R, text.G, text.B) * 255f * light - g;
        return pixel =>
        {
            var offset = new Vector3(pixel.R, pixel.G, pixel.B) - g;
            var share = Vector3.Dot(offset, towards) / towards.LengthSquared();
            return share >= 0.35f && Vector3.Distance(offset, towards * share) < 9f;
        };
    }

    /// <summary>Pixels passing the test two and three pixels out from a rectangle, in the gap between tiles.</summary>
    private static int Band(Screenshot shot, (int X, int Y, int Width, int Height) tile, Func<RaylibColor, bool> test)
    {
        var (x, y, width, height) = (tile.X - 3, tile.Y - 3, tile.Width + 6, tile.Height + 6);
        return shot.Count(x, y, width, 2, test) + shot.Count(x, y + height - 2, width, 2, test)
            + shot.Count(x, y + 2, 2, height - 4, test) + shot.Count(x + width - 2, y + 2, 2, height - 4, test);
    }

    /// <summary>A point of the tile's bare ground, between its icon and its label.</summary>
    private static (int X, int Y) GroundPoint(BoardTilesScene scene, Vector3 centre) =>
        Pixel(scene, centre + new Vector3(0f, 0f, (0.5f - 0.465f) * TableroEscena.Lado));

    private static (int X, int Y, int Width, int Height) Box(BoardTilesScene scene, Vector3 centre, float half)
    {
        var from = Pixel(scene, centre + new Vector3(-half, 0f, half));
        var to = Pixel(scene, centre + new Vector3(half, 0f, -half));
        return (from.X, from.Y, to.X - from.X, to.Y - from.Y);
    }

    private static (int X, int Y) Pixel(BoardTilesScene scene, Vector3 world)
    {
        var screen = scene.Camera.WorldToScreenPoint(world);
        return ((int)MathF.Round(screen.X), (int)MathF.Round(scene.Camera.PixelHeight - screen.Y));
    }
}
