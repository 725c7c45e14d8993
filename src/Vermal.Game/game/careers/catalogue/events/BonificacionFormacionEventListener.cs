/*
 * Joins a response event to a channel that carries a training bonus or null, by handing both to
 * the generic base listener on waking.
 */
using Vermal.Core.Events.Listener;
using Vermal.Engine;
using Vermal.Engine.Events;

namespace Vermal.Game.Careers.Catalogue.Events;

[KeptUnused("the training flow passes bonuses directly; no channel of them is raised")]
public class BonificacionFormacionEventListener : EventListener<BonificacionFormacion?>
{
    internal ScriptableEventBonificacionFormacion? _scriptableEvent;
    internal new BonificacionFormacionEvent _response = new();

    /// <summary>
    /// The channel must be assigned before this runs, since its reference is read here.
    /// </summary>
    protected override void Awake() => Initialize(_response, _scriptableEvent);

    /// <summary>Event</summary>
    public class BonificacionFormacionEvent : BoundEvent<BonificacionFormacion?>
    {
    }
}
