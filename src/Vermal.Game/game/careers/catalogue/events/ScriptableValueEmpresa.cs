/*
 * Value type for a company, where null is allowed, named at construction.
 */
using Game.Data;

namespace NSScriptableValues;

public class ScriptableValueEmpresa : AbstractScriptableValue<Empresa?>
{
    public ScriptableValueEmpresa() => Name = "ScriptableValueEmpresa";
}
