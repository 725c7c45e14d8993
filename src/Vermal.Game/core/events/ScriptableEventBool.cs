/*
 * Closes the generic channel over bool and sets a starting Name in its constructor.
 */
using Vermal.Engine;

namespace Vermal.Core.Events;

[KeptUnused("one instance of the shared channel mechanism; no scene raises a channel of bools")]
public class ScriptableEventBool : AbstractScriptableEvent<bool>
{
    public ScriptableEventBool() => Name = "Event Bool";
}
