/*
 * Closes the generic channel over string arrays, inheriting subscription and raising, and sets a
 * starting Name.
 */
using Vermal.Engine;

namespace Vermal.Core.Events;

[KeptUnused("one instance of the shared channel mechanism; no scene raises a channel of string arrays")]
public class ScriptableEventArrayString : AbstractScriptableEvent<string[]>
{
    public ScriptableEventArrayString() => Name = "Event array string";
}
