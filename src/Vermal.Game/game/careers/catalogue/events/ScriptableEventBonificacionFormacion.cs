/*
 * Event type whose payload is a training bonus or null, named at construction.
 */
using Game.Data;

namespace NSScriptableEvent;

public class ScriptableEventBonificacionFormacion : AbstractScriptableEvent<BonificacionFormacion?>
{
    public ScriptableEventBonificacionFormacion() => Name = "Event BonificacionFormacion";
}
