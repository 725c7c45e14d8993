/*
 * Raises one of two events on each check, depending on whether the itinerary lists a position at
 * that moment.
 */
using Vermal.Engine.Events;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Game.Careers.Itinerary;

namespace Vermal.Game.Careers.Jobs;

/// <summary>Branches on whether the player holds any position.</summary>
public class HelperDecisionVinculacion : Behaviour
{
    internal Itinerario? _itinerario;
    internal BoundEvent _tieneTrabajo = new();
    internal BoundEvent _noTieneTrabajo = new();

    public void ComprobarItinerario()
    {
        // A missing itinerary counts as holding no position, so an answer still goes out.
        if (EngineObject.Exists(_itinerario) && _itinerario!.HayCargos()) _tieneTrabajo.Invoke();
        else _noTieneTrabajo.Invoke();
    }
}
