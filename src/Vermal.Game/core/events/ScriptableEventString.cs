/*
 * Provides the string event channel, which StringEventListener can forward.
 */
namespace NSScriptableEvent;

public class ScriptableEventString : AbstractScriptableEvent<string>
{
    public ScriptableEventString() => Name = "Event string";
}
