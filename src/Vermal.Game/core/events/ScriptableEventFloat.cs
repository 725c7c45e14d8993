namespace Vermal.Core.Events;

public class ScriptableEventFloat : AbstractScriptableEvent<float>
{
    public ScriptableEventFloat() => Name = "Event float";
}
