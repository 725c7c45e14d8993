/*
 * Adds number comparison to shared values: the operators read the held numbers directly, while
 * Equals and GetHashCode go by reference, so an asset used as a dictionary key stays findable
 * after its number changes.
 */
using System.Numerics;

namespace Vermal.Core.Events.Values;

/// <summary>A shared number: its operators compare the numbers held, while identity stays reference identity.</summary>
public abstract class ScriptableValueNumber<T> : AbstractScriptableValue<T> where T : INumber<T>
{
    /// <summary>
    /// The ordering operators need both operands; a null one throws.
    /// </summary>
    public static bool operator >(ScriptableValueNumber<T> a, ScriptableValueNumber<T> b) => a.value > b.value;
    public static bool operator <(ScriptableValueNumber<T> a, ScriptableValueNumber<T> b) => a.value < b.value;
    public static bool operator >=(ScriptableValueNumber<T> a, ScriptableValueNumber<T> b) => a.value >= b.value;
    public static bool operator <=(ScriptableValueNumber<T> a, ScriptableValueNumber<T> b) => a.value <= b.value;

    /// <summary>
    /// Two assets both holding 5 are == yet not Equals; null equals only null.
    /// </summary>
    public static bool operator ==(ScriptableValueNumber<T>? a, ScriptableValueNumber<T>? b) =>
        a is null || b is null ? ReferenceEquals(a, b) : a.value == b.value;

    public static bool operator !=(ScriptableValueNumber<T>? a, ScriptableValueNumber<T>? b) => !(a == b);

    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
}
