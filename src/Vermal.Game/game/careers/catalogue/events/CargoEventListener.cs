/*
 * Hands a position event and its typed response to the base listener on Awake.
 */
using Game.Data;
using Vermal.Engine;

namespace NSScriptableEvent.Listener;

public class CargoEventListener : EventListener<Cargo?>
{
    internal ScriptableEventCargo? _scriptableEvent;
    internal new CargoEvent _response = new();

    /// <summary>
    /// Runs once per instance, with the fields as they stand then.
    /// </summary>
    protected override void Awake() => Initialize(_response, _scriptableEvent);

    /// <summary>Event</summary>
    public class CargoEvent : BoundEvent<Cargo?>
    {
    }
}
