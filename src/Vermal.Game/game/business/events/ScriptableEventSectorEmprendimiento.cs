using Vermal.Core.Events;

namespace Vermal.Game.Business.Events;

public class ScriptableEventSectorEmprendimiento : AbstractScriptableEvent<SectorEmprendimiento?>
{
    public ScriptableEventSectorEmprendimiento() => Name = "Event SectorEmprendimiento";
}
