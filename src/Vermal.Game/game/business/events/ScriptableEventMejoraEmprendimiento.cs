/*
 * Event type whose payload is an improvement or null, named at construction.
 */
using Game.Data;

namespace NSScriptableEvent;

public class ScriptableEventMejoraEmprendimiento : AbstractScriptableEvent<MejoraEmprendimiento?>
{
    public ScriptableEventMejoraEmprendimiento() => Name = "Event MejoraEmprendimiento";
}
