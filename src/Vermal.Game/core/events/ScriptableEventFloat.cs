/*
 * Closes the generic channel over float; the constructor gives it a starting Name.
 */
using Vermal.Engine;

namespace Vermal.Core.Events;

[KeptUnused("one instance of the shared channel mechanism; no scene raises a channel of floats")]
public class ScriptableEventFloat : AbstractScriptableEvent<float>
{
    public ScriptableEventFloat() => Name = "Event float";
}
