/*
 * Provides the event channel whose argument is an array of strings.
 */
namespace NSScriptableEvent;

public class ScriptableEventArrayString : AbstractScriptableEvent<string[]>
{
    public ScriptableEventArrayString() => Name = "Event array string";
}
