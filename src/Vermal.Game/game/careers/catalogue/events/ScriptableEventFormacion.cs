/*
 * Event type whose payload is a course or null, named at construction.
 */
using Game.Data;

namespace NSScriptableEvent;

public class ScriptableEventFormacion : AbstractScriptableEvent<Formacion?>
{
    public ScriptableEventFormacion() => Name = "Event Formacion";
}
