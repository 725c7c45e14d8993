/*
 * Settles a finished position in a fixed order: pay, removal, hiring chance, then the closing
 * event, whose listeners therefore see all three already updated. A null position or missing
 * itinerary stops everything, the event included.
 */
using Vermal.Core.Events.Values;
using Vermal.Engine.Events;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Itinerary;
using Vermal.Game.Money;

namespace Vermal.Game.Careers.Jobs;

/// <summary>
/// Closes a position whose contract has run out: last pay, removal, and a better chance of being hired.
/// </summary>
public class HelperFinalizacionCargo : Behaviour
{
    internal ScriptableValueFloat? _probabilidadContrato;
    internal ContadorDinero? _contadorDinero;
    internal Itinerario? _itinerario;
    internal float _aumentoProbabilidadContratacion = 0.1f;
    internal BoundEvent _finalizacionCargo = new();

    public void FinalizarCargo(Cargo? cargo)
    {
        if (cargo is null || !EngineObject.Exists(_itinerario)) return;
        var salario = cargo.ObtenerSalarioTotal();
        if (EngineObject.Exists(_contadorDinero) && salario > 0) _contadorDinero!.SumarDinero(salario);
        // Takes out one registration only; a position registered twice is still held once
        // afterwards.
        _itinerario!.RemoverCargo(cargo);
        if (EngineObject.Exists(_probabilidadContrato))
        {
            _probabilidadContrato!.Value += _aumentoProbabilidadContratacion;
            // Keeps the chance within 0 and 1: 0.95 plus 0.1 ends at 1.
            _probabilidadContrato.Value = Math.Clamp(_probabilidadContrato.Value, 0f, 1f);
        }
        _finalizacionCargo.Invoke();
    }
}
