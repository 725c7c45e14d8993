/*
 * Forwards five engine callbacks, from Awake to OnDestroy, to one bound event apiece. It keeps no
 * record of past callbacks, so a handler bound after one has run is not called for it by this
 * class.
 */
using Vermal.Engine;
using Vermal.Engine.Events;
using Vermal.Engine.Scenes;

namespace Vermal.Core.Timing;

/// <summary>Raises bound events at its own lifecycle moments.</summary>
[KeptUnused("glue for wiring in content; the scenes hook lifecycles in code")]
public class LifecycleListener : Behaviour
{
    internal BoundEvent _onCreated = new();
    internal BoundEvent _onFirstFrame = new();
    internal BoundEvent _whenEnabled = new();
    internal BoundEvent _whenDisabled = new();
    internal BoundEvent _whenDestroyed = new();

    protected override void Awake() => _onCreated.Invoke();

    protected override void Start() => _onFirstFrame.Invoke();

    protected override void OnEnable() => _whenEnabled.Invoke();

    protected override void OnDisable() => _whenDisabled.Invoke();

    protected override void OnDestroy() => _whenDestroyed.Invoke();
}
