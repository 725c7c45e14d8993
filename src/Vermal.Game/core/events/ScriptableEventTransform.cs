/*
 * Closes the generic channel over Transform; the argument is a reference, so callbacks receive the
 * live object.
 */
using Vermal.Engine;
using Vermal.Engine.Scenes;

namespace Vermal.Core.Events;

[KeptUnused("one instance of the shared channel mechanism; no scene raises a channel of transforms")]
public class ScriptableEventTransform : AbstractScriptableEvent<Transform>
{
    public ScriptableEventTransform() => Name = "Event Transform";
}
