/*
 * Shares a Vector2 as an asset, with implicit conversions both ways.
 */
using System.Numerics;
using Vermal.Engine;

namespace Vermal.Core.Events.Values;

[KeptUnused("one instance of the shared value mechanism; no scene shares a 2D vector")]
public class ScriptableValueVector2 : AbstractScriptableValue<Vector2>
{
    public ScriptableValueVector2() => Name = "ScriptableValueVector2";

    /// <summary>
    /// Returns a copy of the struct, so changing the result leaves the asset as it was.
    /// </summary>
    public static implicit operator Vector2(ScriptableValueVector2 asset) => asset.value;

    public static implicit operator ScriptableValueVector2(Vector2 raw) => Holding<ScriptableValueVector2>(raw);
}
