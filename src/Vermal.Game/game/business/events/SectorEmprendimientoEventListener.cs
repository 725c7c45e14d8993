/*
 * Hands a sector event and its typed response to the base listener on Awake.
 */
using Game.Data;
using Vermal.Engine;

namespace NSScriptableEvent.Listener;

public class SectorEmprendimientoEventListener : EventListener<SectorEmprendimiento?>
{
    internal ScriptableEventSectorEmprendimiento? _scriptableEvent;
    /// <summary>
    /// Declared new to hide the inherited member, so the base receives this one only through
    /// Initialize.
    /// </summary>
    internal new SectorEmprendimientoEvent _response = new();

    protected override void Awake() => Initialize(_response, _scriptableEvent);

    /// <summary>Event</summary>
    public class SectorEmprendimientoEvent : BoundEvent<SectorEmprendimiento?>
    {
    }
}
