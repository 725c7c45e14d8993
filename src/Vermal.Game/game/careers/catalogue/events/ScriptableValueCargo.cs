/*
 * Names a shared value that holds a job or null; storage comes from the base.
 */
using Vermal.Core.Events.Values;
using Vermal.Engine;

namespace Vermal.Game.Careers.Catalogue.Events;

[KeptUnused("the employment flow holds the offered job itself; no shared value of it is read")]
public class ScriptableValueCargo : AbstractScriptableValue<Cargo?>
{
    public ScriptableValueCargo() => Name = "ScriptableValueCargo";
}
