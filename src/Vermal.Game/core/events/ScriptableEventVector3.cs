/*
 * Closes the generic channel over Vector3, a struct, so callbacks receive the vector by value.
 */
using System.Numerics;
using Vermal.Engine;

namespace Vermal.Core.Events;

[KeptUnused("one instance of the shared channel mechanism; no scene raises a channel of 3D vectors")]
public class ScriptableEventVector3 : AbstractScriptableEvent<Vector3>
{
    public ScriptableEventVector3() => Name = "Event Vector3";
}
