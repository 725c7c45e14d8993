/*
 * Provides the event channel whose argument is a float.
 */
namespace NSScriptableEvent;

public class ScriptableEventFloat : AbstractScriptableEvent<float>
{
    public ScriptableEventFloat() => Name = "Event float";
}
