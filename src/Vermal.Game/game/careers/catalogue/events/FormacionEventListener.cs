/*
 * Joins a response event to a channel that carries a course or null, leaving the listening itself
 * to the generic base.
 */
using Vermal.Core.Events.Listener;
using Vermal.Engine;
using Vermal.Engine.Events;

namespace Vermal.Game.Careers.Catalogue.Events;

[KeptUnused("the training flow passes courses directly; no channel of them is raised")]
public class FormacionEventListener : EventListener<Formacion?>
{
    internal ScriptableEventFormacion? _scriptableEvent;
    /// <summary>
    /// Exists from construction, so handlers can be attached before Awake hands it over.
    /// </summary>
    internal new FormacionEvent _response = new();

    protected override void Awake() => Initialize(_response, _scriptableEvent);

    /// <summary>Event</summary>
    public class FormacionEvent : BoundEvent<Formacion?>
    {
    }
}
