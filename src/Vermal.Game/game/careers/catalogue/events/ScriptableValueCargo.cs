using Vermal.Core.Events.Values;

namespace Vermal.Game.Careers.Catalogue.Events;

public class ScriptableValueCargo : AbstractScriptableValue<Cargo?>
{
    public ScriptableValueCargo() => Name = "ScriptableValueCargo";
}
