namespace Vermal.Core.Events.Values;

public class ScriptableValueFloat : AbstractScriptableValue<float>
{
    public ScriptableValueFloat() => Name = "ScriptableValueFloat";

    public static bool operator >(ScriptableValueFloat a, ScriptableValueFloat b) => a.value > b.value;
    public static bool operator <(ScriptableValueFloat a, ScriptableValueFloat b) => a.value < b.value;
    public static bool operator >=(ScriptableValueFloat a, ScriptableValueFloat b) => a.value >= b.value;
    public static bool operator <=(ScriptableValueFloat a, ScriptableValueFloat b) => a.value <= b.value;

    public static bool operator ==(ScriptableValueFloat? a, ScriptableValueFloat? b) =>
        a is null || b is null ? ReferenceEquals(a, b) : a.value == b.value;

    public static bool operator !=(ScriptableValueFloat? a, ScriptableValueFloat? b) => !(a == b);

    // Identity stays reference identity; only the operators compare held values.
    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
}
