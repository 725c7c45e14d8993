using System.Numerics;
using Vermal.Engine.Mathematics;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;

namespace Vermal.Engine.Cameras;

/// <summary>
/// A view of the 3D scene from its object, looking along the object's forward axis. Screen points are in window
/// pixels with the origin at the bottom left; viewport points run from 0 to 1 the same way; z is the depth in front of
/// the camera in world units.
/// </summary>
public sealed class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";

    /// <summary>Vertical field of view in degrees, for perspective views.</summary>
    public float FieldOfView { get; set; } = 60f;

    public bool Orthographic { get; set; }

    /// <summary>Half the visible height in world units, for orthographic views.</summary>
    public float OrthographicSize { get; set; } = 5f;

    public float NearClipPlane { get; set; } = 0.3f;

    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f);

    public int PixelWidth => Math.Max(1, GameObject.World.Screen.Width);

    public int PixelHeight => Math.Max(1, GameObject.World.Screen.Height);

    public float Aspect => (float)PixelWidth / PixelHeight;

    /// <summary>The first enabled camera tagged "MainCamera" in the current world, or none.</summary>
    public static Camera? Main
    {
        get
        {
            var world = World.CurrentOrNull;
            if (world is null) return null;
            var cameras = CameraRegistry.Of(world).Cameras;
            for (var i = 0; i < cameras.Count; i++)
                if (cameras[i].GameObject.CompareTag(MainCameraTag)) return cameras[i];
            return null;
        }
    }

    /// <summary>Every enabled camera of the current world, in the order they were enabled.</summary>
    public static IReadOnlyList<Camera> AllCameras =>
        World.CurrentOrNull is { } world ? CameraRegistry.Of(world).Cameras : [];

    protected override void OnEnable() => CameraRegistry.Of(GameObject.World).Cameras.Add(this);

    protected override void OnDisable() => CameraRegistry.Of(GameObject.World).Cameras.Remove(this);

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var local = Vector3.Transform(world - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        var depth = local.Z;
        float x, y;
        if (Orthographic)
        {
            x = local.X / (OrthographicSize * Aspect);
            y = local.Y / OrthographicSize;
        }
        else
        {
            var halfHeight = MathF.Tan(FieldOfView * 0.5f * Rotations.Deg2Rad) * depth;
            x = local.X / (halfHeight * Aspect);
            y = local.Y / halfHeight;
        }
        return new Vector3(x * 0.5f + 0.5f, y * 0.5f + 0.5f, depth);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        var x = viewport.X * 2f - 1f;
        var y = viewport.Y * 2f - 1f;
        var halfHeight =
            Orthographic ? OrthographicSize : MathF.Tan(FieldOfView * 0.5f * Rotations.Deg2Rad) * viewport.Z;
        var local = new Vector3(x * halfHeight * Aspect, y * halfHeight, viewport.Z);
        return Transform.Position + Vector3.Transform(local, Transform.Rotation);
    }

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    public Vector3 ViewportToScreenPoint(Vector3 viewport) =>
        new(viewport.X * PixelWidth, viewport.Y * PixelHeight, viewport.Z);

    public Vector3 ScreenToViewportPoint(Vector3 screen) =>
        new(screen.X / PixelWidth, screen.Y / PixelHeight, screen.Z);

    /// <summary>The ray from the near plane through a viewport point, for picking.</summary>
    public Ray ViewportPointToRay(Vector3 viewport)
    {
        var near = ViewportToWorldPoint(viewport with { Z = NearClipPlane });
        var direction = Orthographic
            ? Transform.Forward
            : Vector3.Normalize(ViewportToWorldPoint(viewport with { Z = 1f }) - Transform.Position);
        return new Ray(near, direction);
    }

    public Ray ScreenPointToRay(Vector3 screen) => ViewportPointToRay(ScreenToViewportPoint(screen));
}
