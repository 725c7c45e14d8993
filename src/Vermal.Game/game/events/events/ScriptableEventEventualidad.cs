/*
 * Fixes the generic scriptable event to a nullable Eventualidad payload and gives new instances a
 * default name.
 */
using Game.Data;

namespace NSScriptableEvent;

public class ScriptableEventEventualidad : AbstractScriptableEvent<Eventualidad?>
{
    public ScriptableEventEventualidad() => Name = "Event Eventualidad";
}
