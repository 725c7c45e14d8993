using System.Numerics;
using Vermal.Desktop.Tests.Support;
using Vermal.Engine.Rendering;
using Vermal.Engine.UI;
using Vermal.Game.Board;
using Vermal.Ui.Kit;

using RaylibColor = Raylib_cs.Color;

namespace Vermal.Desktop.Tests.Game;

/// <summary>What a screenshot of the board after a played turn shows: the status bar, the squares, the pawn, the die.</summary>
internal static class TurnScreenshot
{
    /// <summary>The bar's ground, distinct from the backdrop just below it, with text on it.</summary>
    internal static void StatusBarIsDrawn(Screenshot shot, Rect bar)
    {
        var (x, y, width, height) = ((int)bar.X, (int)bar.Y, (int)bar.Width, (int)bar.Height);
        Assert.True(width >= shot.Width - 80 && height >= 40, $"status bar: {bar} in a picture {shot.Width} wide");
        var barGround = Paleta.Barra;
        var ground = shot.Count(x, y, width, height, pixel => Screenshot.Near(pixel, barGround, 4));
        Assert.True(ground > width * height / 2, $"the status bar's ground covers {ground} of {width * height} pixels");
        var below = shot.Count(x, y + height + 4, width, 8, pixel => !Screenshot.Near(pixel, barGround, 4));
        Assert.True(below > width * 8 * 3 / 4,
            $"the backdrop below the status bar differs from its ground in {below} of {width * 8} pixels");
        var text = shot.CountBright(x, y, width, height);
        Assert.True(text > width * 15 / 32, $"the status bar shows {text} pixels of text");
    }

    /// <summary>Every square but the pawn's shows its kind's colour beside its centre, away from its symbol and label.</summary>
    internal static void BoardIsDrawn(Screenshot shot, HeadlessGame scene, int pawnSquare, Vector2 gain)
    {
        var total = scene.Find<TableroComponente>().TotalCasillas();
        Assert.True(total >= 20, $"{total} squares");
        var wrong = new List<string>();
        for (var i = 0; i < total; i++)
        {
            if (i == pawnSquare) continue;
            var square = scene.Square(i);
            var point = scene.Window(square.Posicion + new Vector3(0f, 0f, 0.7f));
            // The floating money over the pawn may still show for a moment after the turn.
            if (MathF.Abs(point.X - gain.X) < 120f && MathF.Abs(point.Y - gain.Y) < 30f) continue;
            var slab = SlabColor(square);
            var matching = shot.Count((int)point.X - 2, (int)point.Y - 2, 5, 5, pixel => Screenshot.IsShadeOf(pixel, slab));
            if (matching < 18) wrong.Add($"{square.Name} at {point}: {shot[(int)point.X, (int)point.Y]}");
        }
        Assert.True(wrong.Count == 0, "squares not drawn in their colour:\n" + string.Join('\n', wrong));
    }

    /// <summary>
    /// The figure's hat (from the board's camera it hides most of his head) and, below it, its body, over the square it
    /// was saved on. A body of nearly the square's own colour cannot be told from it, so the body is checked only on
    /// squares of another colour.
    /// </summary>
    internal static void PawnIsDrawn(Screenshot shot, HeadlessGame scene, Vector3 pawn, Color ground)
    {
        var model = scene.Object("Modelo masculino");
        Assert.True(model.ActiveSelf, "the headless pawn is not the one the form's default gender gives");
        var body = model.Transform.Find("Cuerpo")!.GetComponent<MeshRenderer>()!.Color;
        var hat = model.Transform.Find("Copa")!;
        AssertPatch(shot, scene.Window(pawn + hat.LocalPosition), hat.GetComponent<MeshRenderer>()!.Color, "the pawn's hat");
        if (!Screenshot.IsShadeOf(ToRaylib(ground), body, darkest: 0.3f))
            AssertPatch(shot, scene.Window(pawn + new Vector3(0f, 0.7f, 0f)), body, "the pawn's body");
    }

    /// <summary>The tray's green floor and, on it, the white die, wherever it came to rest.</summary>
    internal static void DieRestsInItsTray(Screenshot shot, HeadlessGame scene)
    {
        var centre = scene.Object("Bandeja dado").Transform.Position;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in new[] { new Vector3(-1, 0, -1), new Vector3(1, 0, -1), new Vector3(-1, 0, 1), new Vector3(1, 0, 1) })
        {
            var point = scene.Window(centre + corner * BandejaDado.MedioInterior);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        var (x, y, width, height) = ((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
        var floorColor = scene.Object("Bandeja dado").Transform.Find("Fondo")!.Find("Vista")!.GetComponent<MeshRenderer>()!.Color;
        var floor = shot.Count(x, y, width, height, pixel => Screenshot.IsShadeOf(pixel, floorColor));
        Assert.True(floor > width * height / 3, $"the tray's floor covers {floor} of {width * height} pixels");
        var dieColor = scene.Object("Dado").GetComponent<MeshRenderer>()!.Color;
        var die = shot.Count(x, y, width, height, pixel => Screenshot.IsShadeOf(pixel, dieColor, darkest: 0.4f, tolerance: 12));
        Assert.True(die > 300, $"the die shows {die} pixels in the tray {min}..{max}");
    }

    internal static int SquareOf(HeadlessGame scene, Vector3 pawn)
    {
        var total = scene.Find<TableroComponente>().TotalCasillas();
        for (var i = 0; i < total; i++)
            if (Vector3.Distance(scene.Square(i).Posicion with { Y = pawn.Y }, pawn) < 0.5f) return i;
        Assert.Fail($"the pawn at {pawn} stands on no square");
        return -1;
    }

    internal static Color SlabColor(CasillaComponente square) => square.Transform.Find("Losa")!.GetComponent<MeshRenderer>()!.Color;

    private static void AssertPatch(Screenshot shot, Vector2 point, Color color, string what)
    {
        var matching = shot.Count((int)point.X - 3, (int)point.Y - 3, 7, 7, pixel => Screenshot.IsShadeOf(pixel, color));
        Assert.True(matching >= 35, $"{what} at {point}: {matching} of 49 pixels, centre {shot[(int)point.X, (int)point.Y]}");
    }

    private static RaylibColor ToRaylib(Color color) => new((byte)(color.R * 255f), (byte)(color.G * 255f), (byte)(color.B * 255f), (byte)255);
}
