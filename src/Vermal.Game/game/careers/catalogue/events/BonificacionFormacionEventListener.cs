/*
 * Hands a training bonus event and its typed response to the base listener on Awake.
 */
using Game.Data;
using Vermal.Engine;

namespace NSScriptableEvent.Listener;

public class BonificacionFormacionEventListener : EventListener<BonificacionFormacion?>
{
    internal ScriptableEventBonificacionFormacion? _scriptableEvent;
    /// <summary>
    /// Hides the inherited member; the base gets this response only through Initialize.
    /// </summary>
    internal new BonificacionFormacionEvent _response = new();

    protected override void Awake() => Initialize(_response, _scriptableEvent);

    /// <summary>Event</summary>
    public class BonificacionFormacionEvent : BoundEvent<BonificacionFormacion?>
    {
    }
}
