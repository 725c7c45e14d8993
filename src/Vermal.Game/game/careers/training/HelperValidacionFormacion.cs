/*
 * Asks the itinerary whether it holds courses and raises exactly one of two events with the
 * answer.
 */
using Vermal.Engine;
using Vermal.Engine.Events;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Game.Careers.Itinerary;

namespace Vermal.Game.Careers.Training;

/// <summary>Branches on whether the player follows any course.</summary>
[KeptUnused("after enrolment a course is always under way, so the training flow needs no branch on it")]
public class HelperValidacionFormacion : Behaviour
{
    internal Itinerario? _itinerario;
    internal BoundEvent _formacionActiva = new();
    internal BoundEvent _noFormacionActiva = new();

    public void ValidarFormacion()
    {
        // A missing itinerary counts as having no courses, so a call still raises an event.
        if (EngineObject.Exists(_itinerario) && _itinerario!.HayFormaciones()) _formacionActiva.Invoke();
        else _noFormacionActiva.Invoke();
    }
}
