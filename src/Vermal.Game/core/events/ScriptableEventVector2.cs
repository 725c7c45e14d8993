using System.Numerics;

namespace Vermal.Core.Events;

public class ScriptableEventVector2 : AbstractScriptableEvent<Vector2>
{
    public ScriptableEventVector2() => Name = "Event Vector2";
}
