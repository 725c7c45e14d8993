/*
 * Value type for an education level, which cannot be null, named at construction.
 */
using Game.Data;

namespace NSScriptableValues;

public class ScriptableValueNivelFormacion : AbstractScriptableValue<NivelFormacion>
{
    public ScriptableValueNivelFormacion() => Name = "ScriptableValueNivelFormacion";
}
