/*
 * Closes the generic channel over string, the type StringEventListener subscribes to.
 */
using Vermal.Engine;

namespace Vermal.Core.Events;

[KeptUnused("one instance of the shared channel mechanism; no scene raises a channel of strings")]
public class ScriptableEventString : AbstractScriptableEvent<string>
{
    public ScriptableEventString() => Name = "Event string";
}
