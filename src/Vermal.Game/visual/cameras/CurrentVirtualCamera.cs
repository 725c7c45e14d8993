using Vermal.Engine;
using Vermal.Engine.Cameras;
using Vermal.Engine.Events;
using Vermal.Engine.Scenes;

namespace Vermal.Visual.Cameras;

/// <summary>
/// Tracks the camera a switcher made live and the one it replaced, and tells when the live camera changes.
/// </summary>
[KeptUnused("the die camera is switched by its state's priority, so nothing tracks a switcher")]
public class CurrentVirtualCamera : Behaviour
{
    internal VirtualCameraSwitcher? _switcher;
    internal string[] _ignore = [];
    internal BoundEvent _onCameraChange = new();

    private Transform? _live;
    private Transform? _previous;

    public VirtualCamera? LiveCamera { get; set; }

    public VirtualCamera? PreviousLiveCamera { get; set; }

    public Transform? LiveCameraTransform => LiveCamera?.Transform;

    public Transform? PreviousLiveCameraTransform => PreviousLiveCamera?.Transform;

    /// <summary>The live camera's transform as it was just before the last tracked activation.</summary>
    public Transform? LiveBeforeLastChange => _live;

    /// <summary>The previous camera's transform as it was just before the last tracked activation.</summary>
    public Transform? PreviousBeforeLastChange => _previous;

    protected override void Awake()
    {
        _switcher ??= GetComponent<VirtualCameraSwitcher>();
        BindEvents();
    }

    protected override void OnDestroy() => UnbindEvents();

    public void BindEvents()
    {
        if (_switcher is not null) _switcher.CameraSetLive += OnSwitcherCameraSetLive;
    }

    public void UnbindEvents()
    {
        if (_switcher is not null) _switcher.CameraSetLive -= OnSwitcherCameraSetLive;
    }

    public virtual void OnSwitcherCameraSetLive(VirtualCamera camera, VirtualCameraSwitcher switcher)
    {
        if (IsInIgnoreArray(camera)) return;
        _live = LiveCameraTransform;
        _previous = PreviousLiveCameraTransform;
        var replaced = LiveCamera;
        LiveCamera = camera;
        // Compared with the camera it replaces, so the event means exactly "the live camera changed".
        if (replaced == camera) return;
        PreviousLiveCamera = replaced;
        FireCameraChangeEvent();
    }

    public bool IsInIgnoreArray(VirtualCamera camera)
    {
        foreach (var name in _ignore)
            if (string.Equals(name, camera.Name, StringComparison.Ordinal)) return true;
        return false;
    }

    public bool CameraChanged() => LiveCamera != PreviousLiveCamera;

    public void FireCameraChangeEvent() => _onCameraChange.Invoke();
}
