/*
 * Passes its channel and its bound response to the base listener in Awake; a channel assigned
 * after that does not reach this call.
 */
using Vermal.Core.Events.Listener;
using Vermal.Engine;
using Vermal.Engine.Events;

namespace Vermal.Game.Events.Channels;

[KeptUnused("the eventuality flow passes the drawn eventuality directly; no channel of it is raised")]
public class EventualidadEventListener : EventListener<Eventualidad?>
{
    internal ScriptableEventEventualidad? _scriptableEvent;
    internal new EventualidadEvent _response = new();

    protected override void Awake() => Initialize(_response, _scriptableEvent);

    /// <summary>Event</summary>
    public class EventualidadEvent : BoundEvent<Eventualidad?>
    {
    }
}
