/*
 * Connects an int channel to its own response event through the base listener.
 */
using Vermal.Engine;

namespace NSScriptableEvent.Listener;

public class IntEventListener : EventListener<int>
{
    internal ScriptableEventInt? _scriptableEvent;
    internal new IntEvent _response = new();

    /// <summary>
    /// The base acts on its own hidden fields, so this copy must happen before OnEnable can
    /// subscribe.
    /// </summary>
    protected override void Awake() => Initialize(_response, _scriptableEvent);

    /// <summary>Event</summary>
    public class IntEvent : BoundEvent<int>
    {
    }
}
