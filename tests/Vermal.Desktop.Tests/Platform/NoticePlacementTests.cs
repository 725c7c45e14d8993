/*
 * Lays out small screens of labels and buttons in a headless world and checks the rectangle
 * NoticePlacement.Place picks for a notice. Each test adds its widgets with Add, rebuilds the
 * layout and only then asks for the place, so that the rectangles are current. Positions are
 * offsets from the canvas centre with Y upwards, while the resulting rectangles count from the
 * window's top left with Y downwards.
 */
using System.Numerics;
using Vermal.Desktop.Platform;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Testing;

namespace Vermal.Desktop.Tests.Platform;

/// <summary>Where the screenshot's notice goes on a 1280x720 window laid out headless.</summary>
public sealed class NoticePlacementTests
{
    private static readonly Vector2 Notice = new(440f, 34f);

    [Fact]
    public void Over_a_screen_that_fills_the_window_the_notice_goes_where_none_of_its_text_and_buttons_lie()
    {
        using var test = new TestWorld();
        var canvas = new GameObject("Lienzo").AddComponent<Canvas>();
        // Behind the screen, in the top left corner: dimmed, not read now.
        Add<Label>(canvas.Transform, "Dinero", new Vector2(-560f, 330f), new Vector2(160f, 40f)).Text = "$3.000";
        var screen = Add<Image>(canvas.Transform, "Resumen", Vector2.Zero, new Vector2(1120f, 716f));
        // Marks this image as a screen of its own, which is what sets its contents apart from the
        // label behind it.
        screen.GameObject.AddComponent<ScreenLayer>();
        var titulo = Add<Label>(screen.Transform, "Titulo", new Vector2(0f, 310f), new Vector2(600f, 44f));
        (titulo.Text, titulo.Alignment) = ("Fin de tu carrera", TextAnchor.UpperCenter);
        // Centred at (520, 665), this button covers x 410 to 630 and y 638 to 692, so it blocks
        // the notice's usual place at (420, 638).
        Add<Button>(screen.Transform, "Menu", new Vector2(-120f, -305f), new Vector2(220f, 54f));
        Add<Button>(screen.Transform, "Nueva", new Vector2(120f, -305f), new Vector2(220f, 54f));
        test.World.EventSystem.RebuildLayout();

        var spot = NoticePlacement.Place(test.World.EventSystem, Notice, 1280, 720, 1f);

        // Its middle is over the buttons and the top middle over the title; the text behind it does not count.
        Assert.Equal(new Rect(6f, 6f, Notice.X, Notice.Y), spot);
        var linea = titulo.Lines[0];
        var rect = titulo.RectTransform.ScreenRect;
        // Compares with the written line, not the label's box: the box starts at x 340 and y 28,
        // so it meets a notice ending at (446, 40), while the centred text is narrower.
        Assert.False(Overlaps(spot, new Rect(rect.X + linea.X, rect.Y + linea.Y, linea.Width, titulo.LineHeight)));
        foreach (var name in new[] { "Menu", "Nueva" })
            Assert.False(Overlaps(spot, RectTransform.Of(GameObject.Find(name)!).ScreenRect), $"{spot} over {name}");
    }

    [Fact]
    public void On_the_board_it_stays_between_the_buttons_and_when_every_place_is_taken_it_takes_the_least_covered()
    {
        using var test = new TestWorld();
        var canvas = new GameObject("Lienzo").AddComponent<Canvas>();
        Add<Button>(canvas.Transform, "Pausa", new Vector2(-535f, -303f), new Vector2(150f, 54f));
        test.World.EventSystem.RebuildLayout();
        var usual = NoticePlacement.Place(test.World.EventSystem, Notice, 1280, 720, 1f);
        // Centred across the window: (1280 - 440) / 2 = 420. The pause button ends at x 180, well
        // to the left.
        Assert.Equal(new Rect(420f, 638f, Notice.X, Notice.Y), usual);

        // A control over the whole window but for a gap at the top right: there it goes.
        Add<Button>(canvas.Transform, "Todo", new Vector2(0f, -40f), new Vector2(1280f, 640f));
        // Covers x 0 to 880 and y 0 to 40. A notice at the top right starts at 1280 - 6 - 440 =
        // 834, so 46 pixels of its width are still covered, less than at the top left or top
        // middle.
        Add<Button>(canvas.Transform, "Arriba", new Vector2(-200f, 340f), new Vector2(880f, 40f));
        test.World.EventSystem.RebuildLayout();
        var least = NoticePlacement.Place(test.World.EventSystem, Notice, 1280, 720, 1f);
        Assert.Equal(1280f - 6f, least.XMax, 3);
        Assert.Equal(6f, least.Y, 3);
    }

    private static T Add<T>(Transform parent, string name, Vector2 position, Vector2 size) where T : Component, new()
    {
        var target = new GameObject(name);
        target.Transform.SetParent(parent, false);
        var rect = RectTransform.Of(target);
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return target.AddComponent<T>();
    }

    /// <summary>
    /// Strict comparisons, so rectangles that only share an edge do not overlap.
    /// </summary>
    private static bool Overlaps(Rect a, Rect b) => a.X < b.XMax && a.XMax > b.X && a.Y < b.YMax && a.YMax > b.Y;
}
