/*
 * Names a shared education level, which as an enum is never null.
 */
using Vermal.Core.Events.Values;

namespace Vermal.Game.Careers.Catalogue.Events;

public class ScriptableValueNivelFormacion : AbstractScriptableValue<NivelFormacion>
{
    public ScriptableValueNivelFormacion() => Name = "ScriptableValueNivelFormacion";
}
