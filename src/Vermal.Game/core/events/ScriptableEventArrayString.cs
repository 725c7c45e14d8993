namespace Vermal.Core.Events;

public class ScriptableEventArrayString : AbstractScriptableEvent<string[]>
{
    public ScriptableEventArrayString() => Name = "Event array string";
}
