namespace Vermal.Core.Events.Values;

public class ScriptableValueInt : AbstractScriptableValue<int>
{
    public ScriptableValueInt() => Name = "ScriptableValueInt";

    public static bool operator >(ScriptableValueInt a, ScriptableValueInt b) => a.value > b.value;
    public static bool operator <(ScriptableValueInt a, ScriptableValueInt b) => a.value < b.value;
    public static bool operator >=(ScriptableValueInt a, ScriptableValueInt b) => a.value >= b.value;
    public static bool operator <=(ScriptableValueInt a, ScriptableValueInt b) => a.value <= b.value;

    public static bool operator ==(ScriptableValueInt? a, ScriptableValueInt? b) =>
        a is null || b is null ? ReferenceEquals(a, b) : a.value == b.value;

    public static bool operator !=(ScriptableValueInt? a, ScriptableValueInt? b) => !(a == b);

    // Identity stays reference identity; only the operators compare held values.
    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
}
