/*
 * Shares a Vector3 as an asset, with implicit conversions both ways.
 */
using System.Numerics;
using Vermal.Engine;

namespace Vermal.Core.Events.Values;

[KeptUnused("one instance of the shared value mechanism; no scene shares a 3D vector")]
public class ScriptableValueVector3 : AbstractScriptableValue<Vector3>
{
    public ScriptableValueVector3() => Name = "ScriptableValueVector3";

    /// <summary>
    /// Returns a copy of the struct, so changing the result leaves the asset as it was.
    /// </summary>
    public static implicit operator Vector3(ScriptableValueVector3 asset) => asset.value;

    public static implicit operator ScriptableValueVector3(Vector3 raw) => Holding<ScriptableValueVector3>(raw);
}
