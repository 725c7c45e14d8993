/*
 * Names a shared company value, null included, stored by the base.
 */
using Vermal.Core.Events.Values;

namespace Vermal.Game.Careers.Catalogue.Events;

public class ScriptableValueEmpresa : AbstractScriptableValue<Empresa?>
{
    public ScriptableValueEmpresa() => Name = "ScriptableValueEmpresa";
}
