/*
 * Defines an event channel whose payload is an improvement, possibly null, and names it on
 * construction.
 */
using Vermal.Core.Events;
using Vermal.Engine;

namespace Vermal.Game.Business.Events;

[KeptUnused("the business flow passes improvements directly; no channel of them is raised")]
public class ScriptableEventMejoraEmprendimiento : AbstractScriptableEvent<MejoraEmprendimiento?>
{
    public ScriptableEventMejoraEmprendimiento() => Name = "Event MejoraEmprendimiento";
}
