using Vermal.Core.Events;

namespace Vermal.Game.Business.Events;

public class ScriptableEventMejoraEmprendimiento : AbstractScriptableEvent<MejoraEmprendimiento?>
{
    public ScriptableEventMejoraEmprendimiento() => Name = "Event MejoraEmprendimiento";
}
