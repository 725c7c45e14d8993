/*
 * Provides the event channel whose argument is an engine Transform.
 */
using Vermal.Engine;

namespace NSScriptableEvent;

public class ScriptableEventTransform : AbstractScriptableEvent<Transform>
{
    public ScriptableEventTransform() => Name = "Event Transform";
}
