using System.Numerics;
using Vermal.Engine.Mathematics;
using Vermal.Engine.Scenes;

namespace Vermal.Engine.Cameras;

/// <summary>
/// A camera placement the brain can show: its object's pose, or a followed object plus an offset, optionally aimed at
/// a target, and a lens. The enabled one with the highest priority is shown.
/// </summary>
public sealed class VirtualCamera : Behaviour
{
    public int Priority { get; set; } = 10;

    public float FieldOfView { get; set; } = 60f;

    /// <summary>Half the visible height in world units, for orthographic views.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>The object the camera stays at an offset from; only with a transposer.</summary>
    public Transform? Follow { get; set; }

    /// <summary>The object the camera aims at, if any.</summary>
    public Transform? LookAt { get; set; }

    /// <summary>Present on cameras that follow at an offset; none on cameras placed by their object alone.</summary>
    public Transposer? Transposer { get; set; }

    internal long Activation { get; private set; }

    protected override void OnEnable()
    {
        var registry = CameraRegistry.Of(GameObject.World);
        Activation = registry.NextActivation();
        registry.VirtualCameras.Add(this);
    }

    protected override void OnDisable() => CameraRegistry.Of(GameObject.World).VirtualCameras.Remove(this);

    /// <summary>Moves the camera's object to follow and aim at its targets.</summary>
    public void UpdatePlacement()
    {
        if (Transposer is not null && Follow is not null && !Follow.IsDestroyed)
            Transform.Position = Transposer.Place(Follow.Position);
        if (LookAt is not null && !LookAt.IsDestroyed)
        {
            var direction = LookAt.Position - Transform.Position;
            if (direction.LengthSquared() > 1e-12f)
                Transform.Rotation = Rotations.LookRotation(direction, Vector3.UnitY);
        }
    }
}
