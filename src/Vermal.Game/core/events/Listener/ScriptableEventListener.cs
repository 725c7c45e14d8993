/*
 * Ties a channel to responseEvent for as long as the behaviour is enabled; an empty or destroyed
 * channel is skipped.
 */
using Vermal.Engine;
using Vermal.Engine.Events;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;

namespace Vermal.Core.Events.Listener;

/// <summary>Forwards every raise of a channel to a bound event, while enabled.</summary>
[KeptUnused("the scenes bind events directly; only IntEventListener is wired")]
public class ScriptableEventListener : Behaviour
{
    public ScriptableEvent? scriptableEvent;
    public BoundEvent responseEvent = new();

    protected override void OnEnable()
    {
        if (EngineObject.Exists(scriptableEvent)) scriptableEvent!.Subscribe(responseEvent.Invoke);
    }

    protected override void OnDisable()
    {
        // Delegates made from the same target and method compare equal, so this one matches the
        // one OnEnable made while responseEvent is the same object.
        if (EngineObject.Exists(scriptableEvent)) scriptableEvent!.Unsubscribe(responseEvent.Invoke);
    }
}
