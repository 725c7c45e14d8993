/*
 * Defines a channel whose payload is an eventuality or null; its constructor sets only the default
 * name.
 */
using Vermal.Core.Events;
using Vermal.Engine;

namespace Vermal.Game.Events.Channels;

[KeptUnused("the eventuality flow passes the drawn eventuality directly; no channel of it is raised")]
public class ScriptableEventEventualidad : AbstractScriptableEvent<Eventualidad?>
{
    public ScriptableEventEventualidad() => Name = "Event Eventualidad";
}
