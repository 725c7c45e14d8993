/*
 * Shares a string as an asset, with implicit conversions both ways.
 */
using Vermal.Engine;

namespace Vermal.Core.Events.Values;

[KeptUnused("one instance of the shared value mechanism; no scene shares a string")]
public class ScriptableValueString : AbstractScriptableValue<string>
{
    public ScriptableValueString() => Name = "ScriptableValueString";

    public static implicit operator string(ScriptableValueString asset) => asset.value;

    /// <summary>
    /// Makes a new asset, so listeners on a previously referenced one do not carry over.
    /// </summary>
    public static implicit operator ScriptableValueString(string raw) => Holding<ScriptableValueString>(raw);
}
