using System.Numerics;

namespace Vermal.Core.Events;

public class ScriptableEventVector3 : AbstractScriptableEvent<Vector3>
{
    public ScriptableEventVector3() => Name = "Event Vector3";
}
