/*
 * Names a shared course value, null included, stored by the generic base.
 */
using Vermal.Core.Events.Values;

namespace Vermal.Game.Careers.Catalogue.Events;

public class ScriptableValueFormacion : AbstractScriptableValue<Formacion?>
{
    public ScriptableValueFormacion() => Name = "ScriptableValueFormacion";
}
