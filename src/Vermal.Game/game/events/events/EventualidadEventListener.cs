/*
 * Hands the response event and the content-set scriptable event to the base listener's Initialize
 * during Awake, with a nullable Eventualidad as the payload.
 */
using Game.Data;
using Vermal.Engine;

namespace NSScriptableEvent.Listener;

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
