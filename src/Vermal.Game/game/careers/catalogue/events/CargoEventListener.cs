/*
 * Joins a response event to a channel that carries a job or null, leaving the listening itself to
 * the generic base.
 */
using Vermal.Core.Events.Listener;
using Vermal.Engine;
using Vermal.Engine.Events;

namespace Vermal.Game.Careers.Catalogue.Events;

[KeptUnused("the employment flow passes jobs directly; no channel of them is raised")]
public class CargoEventListener : EventListener<Cargo?>
{
    /// <summary>
    /// Assign it before Awake, which passes on whatever reference it holds then.
    /// </summary>
    internal ScriptableEventCargo? _scriptableEvent;
    internal new CargoEvent _response = new();

    protected override void Awake() => Initialize(_response, _scriptableEvent);

    /// <summary>Event</summary>
    public class CargoEvent : BoundEvent<Cargo?>
    {
    }
}
