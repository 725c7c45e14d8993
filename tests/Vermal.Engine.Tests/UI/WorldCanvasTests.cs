/*
 * Checks how canvases standing in the world are projected, ordered and hit through the main
 * camera. MainCamera and Sign set up the scene, RebuildLayout projects it, and the tests read the
 * result from ScreenRect, DrawOrder and HitTest.
 */
using System.Numerics;
using Vermal.Engine.Cameras;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Testing;

using static Vermal.Engine.Tests.UI.UiFixture;

namespace Vermal.Engine.Tests.UI;

public class WorldCanvasTests
{
    // At 10 units in front of a 60 degree camera a world unit is 720 / (2 * 10 * tan 30) pixels high.
    private static readonly float PixelsPerUnit = 720f / (20f * MathF.Tan(MathF.PI / 6f));

    /// <summary>
    /// The canvas of 200 by 100 units at scale 0.01 is 2 by 1 world units, and the stretched image
    /// covers it all.
    /// </summary>
    private static Image Sign(Vector3 position)
    {
        var canvas = Canvas("sign");
        canvas.RenderMode = CanvasRenderMode.WorldSpace;
        canvas.Transform.Position = position;
        canvas.Transform.LocalScale = new Vector3(0.01f, 0.01f, 0.01f);
        canvas.RectTransform.SizeDelta = new Vector2(200, 100);
        var image = Add<Image>(canvas, "back", Vector2.Zero, Vector2.Zero);
        image.RectTransform.Stretch();
        return image;
    }

    /// <summary>
    /// Standing at z -10, it is 10 units from a sign at z 0, the distance PixelsPerUnit assumes.
    /// </summary>
    private static void MainCamera()
    {
        var camera = new GameObject("cam") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 0, -10);
    }

    [Fact]
    public void A_world_canvas_faces_the_viewer_where_the_camera_sees_it()
    {
        using var test = new TestWorld();
        MainCamera();
        var near = Sign(new Vector3(2, 0, 0));

        test.World.EventSystem.RebuildLayout();

        var rect = near.RectTransform.ScreenRect;
        Assert.Equal(640 + 2 * PixelsPerUnit, rect.Center.X, 2);
        Assert.Equal(360f, rect.Center.Y, 2);
        Assert.Equal(2 * PixelsPerUnit, rect.Width, 2);
        Assert.Equal(PixelsPerUnit, rect.Height, 2);
    }

    [Fact]
    public void World_canvases_draw_far_to_near_under_the_overlays_and_not_at_all_behind_the_camera()
    {
        using var test = new TestWorld();
        MainCamera();
        // Created before the signs, yet expected last in the draw order. It sits 600 units left of
        // the centre, so the hit test there is decided between the near and the far sign, which
        // overlap.
        var overlay = Add<Image>(Canvas("overlay"), "hud", new Vector2(-600, 0), new Vector2(10, 10));
        var near = Sign(new Vector3(0, 0, -5));
        var far = Sign(new Vector3(0, 0, 5));
        var behind = Sign(new Vector3(0, 0, -20));

        test.World.EventSystem.RebuildLayout();

        Assert.Equal([far, near, overlay], test.World.EventSystem.DrawOrder);
        Assert.DoesNotContain(behind, test.World.EventSystem.DrawOrder);
        Assert.Same(near, test.World.EventSystem.HitTest(At(0, 0)));
    }
}
