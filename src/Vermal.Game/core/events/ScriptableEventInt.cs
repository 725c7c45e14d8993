/*
 * Provides the int event channel, which IntEventListener can forward.
 */
namespace NSScriptableEvent;

public class ScriptableEventInt : AbstractScriptableEvent<int>
{
    public ScriptableEventInt() => Name = "Event int";
}
