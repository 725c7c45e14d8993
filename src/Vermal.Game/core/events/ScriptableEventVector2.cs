/*
 * Closes the generic channel over Vector2, a struct, so callbacks receive the vector by value.
 */
using System.Numerics;
using Vermal.Engine;

namespace Vermal.Core.Events;

[KeptUnused("one instance of the shared channel mechanism; no scene raises a channel of 2D vectors")]
public class ScriptableEventVector2 : AbstractScriptableEvent<Vector2>
{
    public ScriptableEventVector2() => Name = "Event Vector2";
}
