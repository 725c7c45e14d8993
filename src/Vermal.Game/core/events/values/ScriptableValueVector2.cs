using System.Numerics;

namespace Vermal.Core.Events.Values;

public class ScriptableValueVector2 : AbstractScriptableValue<Vector2>
{
    public ScriptableValueVector2() => Name = "ScriptableValueVector2";

    public static implicit operator Vector2(ScriptableValueVector2 asset) => asset.value;

    /// <summary>A fresh run-time value asset holding the raw value.</summary>
    public static implicit operator ScriptableValueVector2(Vector2 raw)
    {
        var asset = new ScriptableValueVector2();
        asset.Value = raw;
        return asset;
    }
}
