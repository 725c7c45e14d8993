/*
 * Checks the Camera's conversions between world, screen, viewport and rays, and how Camera.Main is
 * chosen. Make places a camera whose view passes through the world origin, so expected values
 * follow from simple geometry on a 1280 × 720 screen. A TestWorld must be open before Make is
 * called, as it supplies the screen and the list of cameras.
 */
using System.Numerics;
using Vermal.Engine.Cameras;
using Vermal.Engine.Scenes;
using Vermal.Testing;

namespace Vermal.Engine.Tests.Cameras;

public class CameraTests
{
    /// <summary>
    /// From (0, 10, −10), a 45 degree pitch down points straight at the origin, √(10² + 10²) = √200
    /// ≈ 14.14 away. The size and field of view are both set, so a test can switch projection with
    /// the flag alone.
    /// </summary>
    private static Camera Make(bool orthographic, string tag = Camera.MainCameraTag)
    {
        var target = new GameObject("cam") { Tag = tag };
        target.Transform.Position = new Vector3(0, 10, -10);
        target.Transform.EulerAngles = new Vector3(45, 0, 0);
        var camera = target.AddComponent<Camera>();
        camera.Orthographic = orthographic;
        camera.OrthographicSize = 4;
        camera.FieldOfView = 50;
        return camera;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_point_it_looks_at_is_the_centre_of_the_screen(bool orthographic)
    {
        using var test = new TestWorld();
        var camera = Make(orthographic);

        var screen = camera.WorldToScreenPoint(Vector3.Zero);

        Assert.Equal(640f, screen.X, 2);
        Assert.Equal(360f, screen.Y, 2);
        // The screen point's Z is the distance along the view in world units, not a normalised
        // depth; the way back to the world needs it.
        Assert.Equal(MathF.Sqrt(200f), screen.Z, 3);
    }

    [Theory]
    [InlineData(false, 1f, 0f, 0f)]
    [InlineData(false, -2f, 1f, 3f)]
    [InlineData(true, 1f, 0f, 0f)]
    [InlineData(true, -2f, 1f, 3f)]
    public void Screen_and_world_conversions_are_inverse(bool orthographic, float x, float y, float z)
    {
        using var test = new TestWorld();
        var camera = Make(orthographic);
        var world = new Vector3(x, y, z);

        var back = camera.ScreenToWorldPoint(camera.WorldToScreenPoint(world));

        Assert.True(Vector3.Distance(world, back) < 1e-3f, $"{world} came back as {back}");
    }

    [Fact]
    public void Right_and_up_in_the_world_are_right_and_up_on_the_screen()
    {
        using var test = new TestWorld();
        var camera = Make(orthographic: true);

        // OrthographicSize 4 is half the view's height, so half its width is 4 × 16 / 9 ≈ 7.11.
        // The 5 units forward only put the point in front of the camera: without perspective they
        // do not shift it on the screen.
        var topRight = camera.WorldToViewportPoint(camera.Transform.Position + camera.Transform.Forward * 5 +
                                                   camera.Transform.Right * (4 * 16f / 9f) + camera.Transform.Up * 4);

        Assert.Equal(1f, topRight.X, 3);
        Assert.Equal(1f, topRight.Y, 3);
    }

    [Fact]
    public void A_ray_through_the_screen_centre_runs_along_the_view()
    {
        using var test = new TestWorld();
        var camera = Make(orthographic: false);

        var ray = camera.ScreenPointToRay(new Vector3(640, 360, 0));

        Assert.True(Vector3.Distance(camera.Transform.Forward, ray.Direction) < 1e-4f);
        // The ray starts on the near plane, not at the camera, so the distance to the origin is
        // shorter by NearClipPlane.
        Assert.True(Vector3.Distance(Vector3.Zero, ray.GetPoint(MathF.Sqrt(200f) - camera.NearClipPlane)) < 1e-3f);
    }

    [Fact]
    public void The_main_camera_is_the_enabled_one_tagged_for_it()
    {
        using var test = new TestWorld();
        // An untagged camera is listed in AllCameras but never stands in as the main one, neither
        // before main exists nor after it is disabled.
        var other = Make(false, tag: "Untagged");
        Assert.Null(Camera.Main);

        var main = Make(false);
        Assert.Same(main, Camera.Main);
        Assert.Equal([other, main], Camera.AllCameras);

        main.Enabled = false;
        Assert.Null(Camera.Main);
    }
}
