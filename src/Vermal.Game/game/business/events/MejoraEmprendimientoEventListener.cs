/*
 * Links an improvement channel to a response by handing both to the base listener on Awake.
 */
using Vermal.Core.Events.Listener;
using Vermal.Engine;
using Vermal.Engine.Events;

namespace Vermal.Game.Business.Events;

[KeptUnused("the business flow passes improvements directly; no channel of them is raised")]
public class MejoraEmprendimientoEventListener : EventListener<MejoraEmprendimiento?>
{
    internal ScriptableEventMejoraEmprendimiento? _scriptableEvent;
    /// <summary>
    /// Hides the inherited member of the same name, so Awake passes this one explicitly.
    /// </summary>
    internal new MejoraEmprendimientoEvent _response = new();

    protected override void Awake() => Initialize(_response, _scriptableEvent);

    /// <summary>Event</summary>
    public class MejoraEmprendimientoEvent : BoundEvent<MejoraEmprendimiento?>
    {
    }
}
