using Vermal.Core.Events.Listener;
using Vermal.Engine.Events;

namespace Vermal.Game.Events.Channels;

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
