using System.Numerics;
using Raylib_cs;
using Vermal.Engine;
using Vermal.Engine.Rendering;

using Camera = Vermal.Engine.Cameras.Camera;

namespace Vermal.Desktop.Rendering;

/// <summary>Everything of the camera, window and light that decides the picture; a change in any redraws it.</summary>
internal readonly record struct WorldView(Camera? Camera, Vector3 Position, Quaternion Rotation, bool Orthographic,
    float Size, float FieldOfView, Engine.Rendering.Color Background, int Width, int Height, SceneLight Light)
{
    private static readonly Vector3 DefaultTowardsLight = Vector3.Normalize(new Vector3(0.4f, 1f, -0.6f));

    /// <summary>The view of this frame: from the main camera, or the first one, shaded by the first light.</summary>
    public static WorldView Take(World world, int width, int height)
    {
        var camera = Camera.Main ?? FirstCamera();
        return camera is null
            ? new WorldView(null, Vector3.Zero, Quaternion.Identity, false, 0f, 0f, default, width, height, default)
            : new WorldView(camera, camera.Transform.Position, camera.Transform.Rotation, camera.Orthographic,
                camera.OrthographicSize, camera.FieldOfView, camera.BackgroundColor, width, height, FirstLight(world));
    }

    /// <summary>
    /// This view's camera placed here, seeing a picture so many times the window's height (with the same pixels per
    /// unit).
    /// </summary>
    public Camera3D ToRaylib(Vector3 at, float heightScale)
    {
        var position = Handedness.Flip(at);
        var target = Handedness.Flip(at + Vector3.Transform(Vector3.UnitZ, Rotation));
        var up = Handedness.Flip(Vector3.Transform(Vector3.UnitY, Rotation));
        return Orthographic
            ? new Camera3D(position, target, up, Size * 2f * heightScale, CameraProjection.Orthographic)
            : new Camera3D(position, target, up, FieldOfView, CameraProjection.Perspective);
    }

    private static Camera? FirstCamera()
    {
        var cameras = Camera.AllCameras;
        return cameras.Count > 0 ? cameras[0] : null;
    }

    private static SceneLight FirstLight(World world)
    {
        var lights = RenderRegistry.Of(world).Lights;
        for (var i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (!light.IsActiveAndEnabled) continue;
            return new SceneLight(Handedness.Flip(-light.Transform.Forward),
                new Vector3(light.Color.R, light.Color.G, light.Color.B), light.Ambient);
        }
        return new SceneLight(DefaultTowardsLight, Vector3.One, 0.35f);
    }
}
