/*
 * Closes the shared number over float, inheriting its comparison operators.
 */
namespace Vermal.Core.Events.Values;

public class ScriptableValueFloat : ScriptableValueNumber<float>
{
    public ScriptableValueFloat() => Name = "ScriptableValueFloat";
}
