using Vermal.Engine.Scenes;

namespace Vermal.Core.Events;

public class ScriptableEventTransform : AbstractScriptableEvent<Transform>
{
    public ScriptableEventTransform() => Name = "Event Transform";
}
