using System.Numerics;
using Vermal.Engine;
using Vermal.Engine.Cameras;
using Vermal.Engine.Scenes;

namespace Vermal.Visual.Cameras;

/// <summary>
/// Turns a camera's follow offset with a tracked object, so the camera keeps its place relative to it as it turns.
/// </summary>
[KeptUnused("the board camera turns about its own pivot; no camera follows the pawn with an offset")]
public class FollowOffsetRotator : Behaviour
{
    internal VirtualCamera? _virtualCamera;
    internal Transform? _trackingTarget;

    private Transposer? _transposer;
    private Vector3 _baseOffset;
    private bool _initialized;

    protected override void Awake()
    {
        _virtualCamera ??= GetComponent<VirtualCamera>();
        _transposer = _virtualCamera?.Transposer;
        if (Initialized()) _baseOffset = _transposer!.FollowOffset;
    }

    public bool Initialized()
    {
        _initialized = _transposer is not null;
        if (!_initialized)
            World.Current.Log.Warning(
                "The following virtual camera doesn't have a transposer property : " + (_virtualCamera?.Name ?? string.Empty), this);
        return _initialized;
    }

    protected override void Update()
    {
        if (_initialized) RotarOffset(_transposer!, _trackingTarget);
    }

    /// <summary>Rewritten from the authored offset every frame, so no error builds up.</summary>
    public void RotarOffset(Transposer transposer, Transform? trackingTarget)
    {
        if (trackingTarget is null) return;
        transposer.FollowOffset = Vector3.Transform(_baseOffset, trackingTarget.Rotation);
    }
}
