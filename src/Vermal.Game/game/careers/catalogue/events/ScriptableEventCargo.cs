/*
 * Fixes the job channel's name at construction; its behaviour comes from the generic base.
 */
using Vermal.Core.Events;
using Vermal.Engine;

namespace Vermal.Game.Careers.Catalogue.Events;

[KeptUnused("the employment flow passes jobs directly; no channel of them is raised")]
public class ScriptableEventCargo : AbstractScriptableEvent<Cargo?>
{
    public ScriptableEventCargo() => Name = "Event Cargo";
}
