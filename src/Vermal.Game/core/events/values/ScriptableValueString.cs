using Vermal.Engine;

namespace Vermal.Core.Events.Values;

[KeptUnused("one instance of the shared value mechanism; no scene shares a string")]
public class ScriptableValueString : AbstractScriptableValue<string>
{
    public ScriptableValueString() => Name = "ScriptableValueString";

    public static implicit operator string(ScriptableValueString asset) => asset.value;

    /// <summary>A fresh run-time value asset holding the raw value.</summary>
    public static implicit operator ScriptableValueString(string raw)
    {
        var asset = new ScriptableValueString();
        asset.Value = raw;
        return asset;
    }
}
