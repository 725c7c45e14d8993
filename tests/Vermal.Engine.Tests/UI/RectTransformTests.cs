/*
 * Checks where anchors, pivot, offsets, scale and transform moves put a widget, as a window
 * rectangle in pixels. Each test builds a small tree on a canvas, sets its layout values, runs a
 * layout through RebuildLayout, Step or LayoutRebuilder, and then reads ScreenRect. Two directions
 * of y meet here: anchored positions, offsets and transforms count upwards, while ScreenRect
 * counts down from the top of the window. A point y units above the canvas centre is therefore at
 * 360 - y in a 1280x720 window.
 */
using System.Numerics;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Testing;

using static Vermal.Engine.Tests.UI.UiFixture;

namespace Vermal.Engine.Tests.UI;

public class RectTransformTests
{
    /// <summary>
    /// In the third row the pivot is the lower right corner, moved 5 left and 5 up: the right edge
    /// is at 1275 and the bottom at 715, so a 100 by 50 box starts at (1175, 665). Where the
    /// anchors are apart, the size is added to the span between them: 1280 - 20 and 720 - 40 give
    /// 1260 by 680 in the fourth row.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2, Vector2, Rect> Placements => new()
    {
        // anchorMin, anchorMax, pivot, anchoredPosition, sizeDelta -> window rect at 1280x720
        { new(0.5f, 0.5f), new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(200, 100),
            new Rect(540, 310, 200, 100) },
        { new(0f, 1f), new(0f, 1f), new(0f, 1f), new(10, -20), new(100, 50), new Rect(10, 20, 100, 50) },
        { new(1f, 0f), new(1f, 0f), new(1f, 0f), new(-5, 5), new(100, 50), new Rect(1175, 665, 100, 50) },
        { Vector2.Zero, Vector2.One, new(0.5f, 0.5f), Vector2.Zero, new(-20, -40), new Rect(10, 20, 1260, 680) },
        { new(0f, 0f), new(1f, 0f), new(0.5f, 0f), new(0, 10), new(0, 60), new Rect(0, 650, 1280, 60) },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Anchors_pivot_and_offsets_place_the_rectangle(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot,
        Vector2 position, Vector2 size, Rect expected)
    {
        using var test = new TestWorld();
        var canvas = Canvas();
        var image = Add<Image>(canvas, "panel", Vector2.Zero, Vector2.Zero);
        var rect = image.RectTransform;
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.Pivot = pivot;
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;

        test.World.EventSystem.RebuildLayout();

        Assert.Equal(expected, rect.ScreenRect);
    }

    /// <summary>
    /// The three windows share the 16:9 shape of the 1280x720 reference, so width and height give
    /// the same scale. At 2560x1440 the 100 unit corner image covers 200 pixels and its top is at
    /// 1440 - 200 = 1240, while the canvas itself still measures 1280 by 720 units.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(2560, 1440, 2f)]
    [InlineData(640, 360, 0.5f)]
    public void Canvas_units_follow_the_reference_resolution(int width, int height, float scale)
    {
        using var test = new TestWorld();
        test.World.Screen.Width = width;
        test.World.Screen.Height = height;
        var canvas = Canvas();
        var image = Add<Image>(canvas, "corner", Vector2.Zero, new Vector2(100, 100));
        image.RectTransform.AnchorMin = image.RectTransform.AnchorMax = image.RectTransform.Pivot = Vector2.Zero;

        test.World.EventSystem.RebuildLayout();

        Assert.Equal(scale, canvas.ScaleFactor, 3);
        Assert.Equal(new Rect(0, height - 100 * scale, 100 * scale, 100 * scale), image.RectTransform.ScreenRect);
        Assert.Equal(new Vector2(1280, 720), canvas.RectTransform.Rect.Size);
    }

    [Fact]
    public void Offsets_read_and_write_the_corners_from_the_anchors()
    {
        using var test = new TestWorld();
        var rect = Add<Image>(Canvas(), "bar", Vector2.Zero, Vector2.Zero).RectTransform;
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        // OffsetMin counts from the lower left anchor and OffsetMax from the upper right one. The
        // box loses 10 + 30 in width and 20 + 40 in height, leaving 1240 by 660, and its top is 40
        // below the window's top.
        rect.OffsetMin = new Vector2(10, 20);
        rect.OffsetMax = new Vector2(-30, -40);

        test.World.EventSystem.RebuildLayout();

        Assert.Equal(new Rect(10, 40, 1240, 660), rect.ScreenRect);
        Assert.Equal(new Vector2(10, 20), rect.OffsetMin);
        Assert.Equal(new Vector2(-30, -40), rect.OffsetMax);
    }

    [Fact]
    public void Moving_the_transform_moves_the_widget_and_its_anchored_position()
    {
        using var test = new TestWorld();
        var rect = Add<Image>(Canvas(), "marker", Vector2.Zero, new Vector2(20, 20)).RectTransform;
        // A first frame lays the widget out, so the write below counts as a move of a placed
        // widget and not as its starting position.
        test.Step();

        rect.Transform.LocalPosition = new Vector3(100, -50, 0);
        test.Step();

        Assert.Equal(new Vector2(100, -50), rect.AnchoredPosition);
        Assert.Equal(new Rect(730, 400, 20, 20), rect.ScreenRect);
        // The world position of the transform is in pixels from the lower left corner of the
        // window with y up: 640 + 100 and 360 - 50.
        Assert.Equal(new Vector3(740, 310, 0), rect.Transform.Position);
    }

    [Fact]
    public void A_position_set_on_the_transform_before_the_first_layout_holds()
    {
        // Built by hand because Add writes AnchoredPosition itself, which would compete with the
        // transform move. The size is set after the move and must not discard it: the centre lands
        // at (440, 260), so the 10 unit box starts at (435, 255).
        using var test = new TestWorld();
        var canvas = Canvas();
        var target = new GameObject("indicator");
        target.Transform.SetParent(canvas.Transform, false);
        target.Transform.LocalPosition = new Vector3(-200, 100, 0);
        var image = target.AddComponent<Image>();
        image.RectTransform.SizeDelta = new Vector2(10, 10);

        test.World.EventSystem.RebuildLayout();

        Assert.Equal(new Rect(435, 255, 10, 10), image.RectTransform.ScreenRect);
    }

    /// <summary>
    /// The transform move puts the centre at (440, 260) and the anchored position (20, 10) puts it
    /// at (660, 350). Half the size, 5, comes off each to give the expected corner.
    /// </summary>
    [Theory]
    [InlineData(false, 435f, 255f)]
    [InlineData(true, 655f, 345f)]
    public void Of_an_anchored_position_and_a_transform_move_before_the_first_layout_the_later_wins(bool anchoredLast,
        float x, float y)
    {
        using var test = new TestWorld();
        var canvas = Canvas();
        var target = new GameObject("indicator");
        target.Transform.SetParent(canvas.Transform, false);
        var rect = RectTransform.Of(target);
        rect.SizeDelta = new Vector2(10, 10);
        if (!anchoredLast) rect.AnchoredPosition = new Vector2(20, 10);
        target.Transform.LocalPosition = new Vector3(-200, 100, 0);
        if (anchoredLast) rect.AnchoredPosition = new Vector2(20, 10);
        target.AddComponent<Image>();

        test.World.EventSystem.RebuildLayout();

        Assert.Equal(new Rect(x, y, 10, 10), rect.ScreenRect);
    }

    /// <summary>
    /// The child's offset shrinks along with its size: 100 units right of the centre becomes 50, so
    /// its centre is at (690, 360) and its 50 pixel box starts at (665, 335).
    /// </summary>
    [Fact]
    public void Scale_shrinks_a_panel_and_its_children_about_its_pivot()
    {
        using var test = new TestWorld();
        var panel = Add<Image>(Canvas(), "panel", Vector2.Zero, new Vector2(400, 200));
        var child = Add<Image>(panel, "child", new Vector2(100, 0), new Vector2(100, 100));
        panel.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);

        test.World.EventSystem.RebuildLayout();

        Assert.Equal(new Rect(540, 310, 200, 100), panel.RectTransform.ScreenRect);
        Assert.Equal(new Rect(665, 335, 50, 50), child.RectTransform.ScreenRect);
    }

    [Fact]
    public void An_immediate_rebuild_places_a_changed_subtree_before_the_next_frame()
    {
        using var test = new TestWorld();
        var panel = Add<Image>(Canvas(), "panel", Vector2.Zero, new Vector2(400, 200));
        var child = Add<Image>(panel, "child", Vector2.Zero, Vector2.Zero);
        child.RectTransform.Stretch();
        test.Step();

        panel.RectTransform.SizeDelta = new Vector2(600, 300);
        // No Step follows the size change, so this call alone has to carry it down to the
        // stretched child, which was last laid out at 400 by 200.
        LayoutRebuilder.ForceRebuildLayoutImmediate(panel.RectTransform);

        Assert.Equal(new Rect(340, 210, 600, 300), child.RectTransform.ScreenRect);
    }
}
