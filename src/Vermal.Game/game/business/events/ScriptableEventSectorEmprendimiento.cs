/*
 * Event type whose payload is a sector or null, named at construction.
 */
using Game.Data;

namespace NSScriptableEvent;

public class ScriptableEventSectorEmprendimiento : AbstractScriptableEvent<SectorEmprendimiento?>
{
    public ScriptableEventSectorEmprendimiento() => Name = "Event SectorEmprendimiento";
}
