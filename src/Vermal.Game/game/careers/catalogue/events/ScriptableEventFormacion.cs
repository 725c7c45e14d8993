/*
 * Fixes the course channel's name at construction; all its behaviour comes from the generic base.
 */
using Vermal.Core.Events;
using Vermal.Engine;

namespace Vermal.Game.Careers.Catalogue.Events;

[KeptUnused("the training flow passes courses directly; no channel of them is raised")]
public class ScriptableEventFormacion : AbstractScriptableEvent<Formacion?>
{
    public ScriptableEventFormacion() => Name = "Event Formacion";
}
