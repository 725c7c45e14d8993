using System.Collections;
using Vermal.Engine.Tasks;

namespace Vermal.Engine.Scenes;

/// <summary>
/// A script on a scene object with the usual lifecycle: Awake when its object is first active, OnEnable/OnDisable as it
/// becomes active and enabled or stops being so, Start before its first Update, then Update and LateUpdate every frame,
/// and OnDestroy when it goes away.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;

    internal bool Awoken;
    internal bool Started;
    internal bool EnableCalled;
    internal bool Registered;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            if (!Awoken || IsDestroyed) return;
            if (value && GameObject.ActiveInHierarchy) World.Current.CallEnable(this);
            else if (!value) World.Current.CallDisable(this);
        }
    }

    public bool IsActiveAndEnabled => _enabled && Awoken && !IsDestroyed && GameObject.ActiveInHierarchy;

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    internal void RunAwake() => Awake();
    internal void RunOnEnable() => OnEnable();
    internal void RunStart() => Start();
    internal void RunUpdate() => Update();
    internal void RunLateUpdate() => LateUpdate();
    internal void RunOnDisable() => OnDisable();
    internal void RunOnDestroy() => OnDestroy();

    /// <summary>Starts a frame task owned by this behaviour; its first step runs inside this call.</summary>
    public FrameTask StartTask(IEnumerator routine) => World.Current.Scheduler.Start(this, routine);

    public void StopTask(FrameTask? task) => task?.Stop();
}
