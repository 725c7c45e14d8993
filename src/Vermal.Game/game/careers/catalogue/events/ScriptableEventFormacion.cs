using Vermal.Core.Events;

namespace Vermal.Game.Careers.Catalogue.Events;

public class ScriptableEventFormacion : AbstractScriptableEvent<Formacion?>
{
    public ScriptableEventFormacion() => Name = "Event Formacion";
}
