/*
 * Checks that a layout rebuild requested by hand takes effect without waiting for a frame. The
 * panel is laid out by one Step and then resized, and its computed Rect is read before and after
 * the rebuild calls.
 */
using System.Numerics;
using Vermal.Core.Services;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Testing;

namespace Vermal.Game.Tests.Core.Services;

public class InspectorLayoutRebuilderTests
{
    [Fact]
    public void A_changed_widget_is_laid_out_at_once_and_no_target_does_nothing()
    {
        using var test = new TestWorld();
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        var panel = new GameObject("Panel");
        panel.Transform.SetParent(canvas.Transform, false);
        var rect = RectTransform.Of(panel);
        rect.SizeDelta = new Vector2(200f, 80f);
        test.Step();
        var rebuilder = new GameObject("rebuilder").AddComponent<InspectorLayoutRebuilder>();

        rect.SizeDelta = new Vector2(300f, 40f);
        // Setting SizeDelta leaves the computed Rect at the old 200, so the later 300 can be
        // credited to RebuildLayout.
        Assert.Equal(200f, rect.Rect.Width);
        rebuilder.RebuildLayout(null);
        Assert.Equal(200f, rect.Rect.Width);
        rebuilder.RebuildLayout(rect);

        Assert.Equal(300f, rect.Rect.Width);
        Assert.Equal(40f, rect.Rect.Height);
        Assert.Empty(test.Log);
    }
}
