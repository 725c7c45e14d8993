/*
 * Defines an event channel whose payload is a sector, possibly null, and names it on construction.
 */
using Vermal.Core.Events;
using Vermal.Engine;

namespace Vermal.Game.Business.Events;

[KeptUnused("the business flow passes sectors directly; no channel of them is raised")]
public class ScriptableEventSectorEmprendimiento : AbstractScriptableEvent<SectorEmprendimiento?>
{
    public ScriptableEventSectorEmprendimiento() => Name = "Event SectorEmprendimiento";
}
