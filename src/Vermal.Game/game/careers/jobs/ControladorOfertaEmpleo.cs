/*
 * Picks a job to offer from a company's list, given the player's education level and current
 * positions. The search filters the whole list, then announces the first match or reports that
 * there is none. It only announces: registering the position is left to the listeners.
 */
using Vermal.Engine.Events;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Catalogue.Events;
using Vermal.Game.Careers.Itinerary;

namespace Vermal.Game.Careers.Jobs;

/// <summary>Turns a company into one offer: its first position the player may take and does not already hold.</summary>
public class ControladorOfertaEmpleo : Behaviour
{
    internal ScriptableValueNivelFormacion? _nivelFormacion;
    internal Itinerario? _itinerario;
    internal CargoEvent _cargoDisponible = new();
    internal BoundEvent _sinCargoDisponible = new();

    public void BuscarEmpleo(Empresa? empresa)
    {
        // With any of the three missing, neither event is raised, so a listener waiting for an
        // answer gets none.
        if (!EngineObject.Exists(empresa) || !EngineObject.Exists(_nivelFormacion) || !EngineObject.Exists(_itinerario))
            return;
        var empleos = FiltrarEmpleos(empresa!, _nivelFormacion!.Value, _itinerario!.ObtenerCargos());
        if (empleos.Length > 0) ComunicarEmpleo(empleos[0]);
        else _sinCargoDisponible.Invoke();
    }

    /// <summary>The company's order is kept, held positions are left out, and each position comes once.</summary>
    public Cargo[] FiltrarEmpleos(Empresa empresa, NivelFormacion nivelFormacion, Cargo[] cargos)
    {
        var empleos = new List<Cargo>();
        foreach (var empleo in empresa.Cargos)
        {
            if (empleo is null || !DiscriminarEmpleo(empleo, nivelFormacion)) continue;
            // If the company lists A, B, A and the player holds B, the result is just A.
            if (Array.IndexOf(cargos, empleo) >= 0 || empleos.Contains(empleo)) continue;
            empleos.Add(empleo);
        }
        return empleos.ToArray();
    }

    public void ComunicarEmpleo(Cargo? empleo)
    {
        // A null job is dropped silently; it does not raise the event for no offer.
        if (empleo is not null) _cargoDisponible.Invoke(empleo);
    }

    public bool DiscriminarEmpleo(Cargo empleo, NivelFormacion nivelFormacion) => empleo.AptoParaCargo(nivelFormacion);

    public class CargoEvent : BoundEvent<Cargo>
    {
    }
}
