namespace Vermal.Core.Events;

public class ScriptableEventString : AbstractScriptableEvent<string>
{
    public ScriptableEventString() => Name = "Event string";
}
