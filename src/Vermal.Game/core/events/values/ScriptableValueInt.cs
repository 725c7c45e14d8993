/*
 * Closes the shared number over int, inheriting its comparison operators.
 */
namespace Vermal.Core.Events.Values;

public class ScriptableValueInt : ScriptableValueNumber<int>
{
    public ScriptableValueInt() => Name = "ScriptableValueInt";
}
