/*
 * Holds the current square, shared by movement, landing and company lookup.
 */
using Game.Components;

namespace NSScriptableValues;

public class ScriptableValueCasilla : AbstractScriptableValue<CasillaComponente?>
{
    public ScriptableValueCasilla() => Name = "ScriptableValueCasilla";
}
