/*
 * Closes the generic channel over int, as IntEventListener needs.
 */
namespace Vermal.Core.Events;

public class ScriptableEventInt : AbstractScriptableEvent<int>
{
    public ScriptableEventInt() => Name = "Event int";
}
