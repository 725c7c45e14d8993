using Vermal.Core.Events;

namespace Vermal.Game.Events.Channels;

public class ScriptableEventEventualidad : AbstractScriptableEvent<Eventualidad?>
{
    public ScriptableEventEventualidad() => Name = "Event Eventualidad";
}
