/*
 * Shares a bool as an asset, with implicit conversions both ways.
 */
using Vermal.Engine;

namespace Vermal.Core.Events.Values;

[KeptUnused("one instance of the shared value mechanism; no scene shares a bool")]
public class ScriptableValueBool : AbstractScriptableValue<bool>
{
    public ScriptableValueBool() => Name = "ScriptableValueBool";

    public static implicit operator bool(ScriptableValueBool asset) => asset.value;

    /// <summary>
    /// Makes a new asset, so assigning a raw bool replaces the reference and leaves the old asset
    /// unchanged.
    /// </summary>
    public static implicit operator ScriptableValueBool(bool raw) => Holding<ScriptableValueBool>(raw);
}
