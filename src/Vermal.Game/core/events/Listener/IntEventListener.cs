/*
 * Closes the generic listener over int: Awake passes the two fields here to Initialize, and the
 * base does the forwarding.
 */
using Vermal.Engine.Events;

namespace Vermal.Core.Events.Listener;

public class IntEventListener : EventListener<int>
{
    internal ScriptableEventInt? _scriptableEvent;
    internal new IntEvent _response = new();

    protected override void Awake() => Initialize(_response, _scriptableEvent);

    /// <summary>Event</summary>
    public class IntEvent : BoundEvent<int>
    {
    }
}
