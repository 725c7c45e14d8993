using Vermal.Core.Events;

namespace Vermal.Game.Careers.Catalogue.Events;

public class ScriptableEventBonificacionFormacion : AbstractScriptableEvent<BonificacionFormacion?>
{
    public ScriptableEventBonificacionFormacion() => Name = "Event BonificacionFormacion";
}
