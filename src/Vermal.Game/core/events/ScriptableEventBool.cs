namespace Vermal.Core.Events;

public class ScriptableEventBool : AbstractScriptableEvent<bool>
{
    public ScriptableEventBool() => Name = "Event Bool";
}
