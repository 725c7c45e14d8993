/*
 * Provides the event channel whose argument is a bool.
 */
namespace NSScriptableEvent;

public class ScriptableEventBool : AbstractScriptableEvent<bool>
{
    public ScriptableEventBool() => Name = "Event Bool";
}
