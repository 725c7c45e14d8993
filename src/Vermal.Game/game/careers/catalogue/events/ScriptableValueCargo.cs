/*
 * Value type for a position, where null is allowed, named at construction.
 */
using Game.Data;

namespace NSScriptableValues;

public class ScriptableValueCargo : AbstractScriptableValue<Cargo?>
{
    public ScriptableValueCargo() => Name = "ScriptableValueCargo";
}
