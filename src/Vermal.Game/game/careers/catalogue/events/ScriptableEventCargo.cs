/*
 * Event type whose payload is a position or null, named at construction.
 */
using Game.Data;

namespace NSScriptableEvent;

public class ScriptableEventCargo : AbstractScriptableEvent<Cargo?>
{
    public ScriptableEventCargo() => Name = "Event Cargo";
}
