/*
 * Links a sector channel to a response by handing both to the base listener on Awake.
 */
using Vermal.Core.Events.Listener;
using Vermal.Engine;
using Vermal.Engine.Events;

namespace Vermal.Game.Business.Events;

[KeptUnused("the business flow passes sectors directly; no channel of them is raised")]
public class SectorEmprendimientoEventListener : EventListener<SectorEmprendimiento?>
{
    internal ScriptableEventSectorEmprendimiento? _scriptableEvent;
    /// <summary>
    /// Hides the inherited member of the same name, so Awake passes this one explicitly.
    /// </summary>
    internal new SectorEmprendimientoEvent _response = new();

    protected override void Awake() => Initialize(_response, _scriptableEvent);

    /// <summary>Event</summary>
    public class SectorEmprendimientoEvent : BoundEvent<SectorEmprendimiento?>
    {
    }
}
