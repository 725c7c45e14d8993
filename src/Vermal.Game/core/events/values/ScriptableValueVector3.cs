using System.Numerics;

namespace Vermal.Core.Events.Values;

public class ScriptableValueVector3 : AbstractScriptableValue<Vector3>
{
    public ScriptableValueVector3() => Name = "ScriptableValueVector3";

    public static implicit operator Vector3(ScriptableValueVector3 asset) => asset.value;

    public static implicit operator ScriptableValueVector3(Vector3 raw) => Holding<ScriptableValueVector3>(raw);
}
