namespace Vermal.Core.Events.Values;

public class ScriptableValueString : AbstractScriptableValue<string>
{
    public ScriptableValueString() => Name = "ScriptableValueString";

    public static implicit operator string(ScriptableValueString asset) => asset.value;

    public static implicit operator ScriptableValueString(string raw) => Holding<ScriptableValueString>(raw);
}
