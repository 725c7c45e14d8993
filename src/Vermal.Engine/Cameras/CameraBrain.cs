/*
 * Drives the camera on its own object from the virtual cameras registered in the same world. Each
 * late update, ManualUpdate picks the best one, starts a blend if the choice changed, lets the
 * chosen camera place itself, and has Apply write the resulting pose and lens. The blend's start
 * is captured once, while its end is read anew each frame, so it can follow a moving target.
 */
using System.Numerics;
using Vermal.Engine.Mathematics;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;

namespace Vermal.Engine.Cameras;

/// <summary>
/// Sits on a camera and shows through it the enabled virtual camera of highest priority (the latest enabled wins a
/// tie), easing from the old view to the new one over a short blend when that changes.
/// </summary>
public sealed class CameraBrain : Behaviour
{
    private Camera? _camera;
    private Vector3 _fromPosition;
    private Quaternion _fromRotation = Quaternion.Identity;
    private float _fromFieldOfView;
    private float _fromOrthographicSize;
    private float _blendElapsed;

    /// <summary>Seconds a change of camera takes; 0 cuts at once.</summary>
    public float DefaultBlendTime { get; set; } = 0.5f;

    public VirtualCamera? ActiveVirtualCamera { get; private set; }

    public bool IsBlending { get; private set; }

    protected override void Awake() => _camera = GetComponent<Camera>();

    protected override void LateUpdate() => ManualUpdate(GameObject.World.Time.DeltaTime);

    /// <summary>Chooses and applies the view for a frame of the given length.</summary>
    public void ManualUpdate(float deltaTime)
    {
        _camera ??= GetComponent<Camera>();
        var best = Choose(CameraRegistry.Of(GameObject.World).VirtualCameras);
        // With no candidate the view stays put and ActiveVirtualCamera keeps its value, so the
        // same camera coming back counts as no change and starts no blend.
        if (best is null) return;
        if (best != ActiveVirtualCamera)
        {
            var hadOne = EngineObject.Exists(ActiveVirtualCamera);
            ActiveVirtualCamera = best;
            // Must come before UpdatePlacement, which would otherwise place the camera by the aim
            // left from its last showing.
            best.Transposer?.Restart();
            IsBlending = hadOne && DefaultBlendTime > 0f;
            // Captures this object's current pose, so a change in the middle of a blend continues
            // from the half-blended view without a jump.
            if (IsBlending) CaptureFrom();
            _blendElapsed = 0f;
        }
        best.UpdatePlacement();
        var t = 1f;
        if (IsBlending)
        {
            _blendElapsed += deltaTime;
            var progress = Mathx.Clamp01(_blendElapsed / DefaultBlendTime);
            // Smoothstep eases both ends: a progress of 0.25 gives 0.15625, and 1 gives exactly 1.
            t = progress * progress * (3f - 2f * progress);
            if (progress >= 1f) IsBlending = false;
        }
        Apply(best, t);
    }

    private static VirtualCamera? Choose(List<VirtualCamera> cameras)
    {
        VirtualCamera? best = null;
        for (var i = 0; i < cameras.Count; i++)
        {
            var candidate = cameras[i];
            if (!candidate.IsActiveAndEnabled) continue;
            // Activation rises with each enabling, so switching a camera off and on again makes it
            // win a tie.
            if (best is null || candidate.Priority > best.Priority ||
                (candidate.Priority == best.Priority && candidate.Activation > best.Activation))
                best = candidate;
        }
        return best;
    }

    private void CaptureFrom()
    {
        _fromPosition = Transform.Position;
        _fromRotation = Transform.Rotation;
        _fromFieldOfView = _camera?.FieldOfView ?? 60f;
        _fromOrthographicSize = _camera?.OrthographicSize ?? 5f;
    }

    private void Apply(VirtualCamera target, float t)
    {
        var position = target.Transform.Position;
        var rotation = target.Transform.Rotation;
        if (t < 1f)
        {
            position = Vector3.Lerp(_fromPosition, position, t);
            rotation = Quaternion.Slerp(_fromRotation, rotation, t);
        }
        Transform.SetPositionAndRotation(position, rotation);
        // Without a camera component the object still moves; only the lens is skipped.
        if (_camera is null) return;
        _camera.FieldOfView = t < 1f ? Mathx.Lerp(_fromFieldOfView, target.FieldOfView, t) : target.FieldOfView;
        _camera.OrthographicSize =
            t < 1f ? Mathx.Lerp(_fromOrthographicSize, target.OrthographicSize, t) : target.OrthographicSize;
    }
}
