using Vermal.Core.Events.Listener;
using Vermal.Engine.Events;

namespace Vermal.Game.Business.Events;

public class SectorEmprendimientoEventListener : EventListener<SectorEmprendimiento?>
{
    internal ScriptableEventSectorEmprendimiento? _scriptableEvent;
    internal new SectorEmprendimientoEvent _response = new();

    protected override void Awake() => Initialize(_response, _scriptableEvent);

    /// <summary>Event</summary>
    public class SectorEmprendimientoEvent : BoundEvent<SectorEmprendimiento?>
    {
    }
}
