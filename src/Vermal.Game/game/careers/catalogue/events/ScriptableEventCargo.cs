using Vermal.Core.Events;

namespace Vermal.Game.Careers.Catalogue.Events;

public class ScriptableEventCargo : AbstractScriptableEvent<Cargo?>
{
    public ScriptableEventCargo() => Name = "Event Cargo";
}
