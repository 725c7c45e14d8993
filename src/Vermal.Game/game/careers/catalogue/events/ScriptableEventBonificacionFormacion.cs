/*
 * Fixes the name of the training bonus channel at construction and takes all its behaviour from
 * the generic base.
 */
using Vermal.Core.Events;
using Vermal.Engine;

namespace Vermal.Game.Careers.Catalogue.Events;

[KeptUnused("the training flow passes bonuses directly; no channel of them is raised")]
public class ScriptableEventBonificacionFormacion : AbstractScriptableEvent<BonificacionFormacion?>
{
    public ScriptableEventBonificacionFormacion() => Name = "Event BonificacionFormacion";
}
