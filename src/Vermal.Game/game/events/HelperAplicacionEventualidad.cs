using Vermal.Engine;
using Vermal.Engine.Events;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Game.Azar;
using Vermal.Game.Board;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Itinerary;
using Vermal.Game.Money;

namespace Vermal.Game.Events;

/// <summary>Applies the chosen eventuality: to one held position, to the savings, and to the pawn's square.</summary>
public class HelperAplicacionEventualidad : Behaviour
{
    internal Itinerario? _itinerario;
    internal ContadorDinero? _contadorDinero;
    internal ControladorMovimiento? _controladorMovimiento;
    internal EventualidadEvent _alAplicarEventualidad = new();

    /// <summary>Set by content from the draw.</summary>
    public Eventualidad? EventualidadElegida { get; set; }

    public void AplicarEventualidadElegida()
    {
        if (EventualidadElegida is not null) AplicarEventualidad(EventualidadElegida);
    }

    public void AplicarEventualidad(Eventualidad? eventualidad)
    {
        if (eventualidad is null) return;
        // One position takes both the hours and the salary.
        var cargo = ElegirCargoAleatorio(EngineObject.Exists(_itinerario) ? _itinerario!.ObtenerCargos() : null);
        if (eventualidad.IncrementaHoras() && cargo is not null) cargo.HorasExtra += eventualidad.AumentoHoras;
        if (eventualidad.ModificaDinero()) AplicarDinero(eventualidad, cargo);
        if (eventualidad.AfectaPosicion && EngineObject.Exists(_controladorMovimiento))
            _controladorMovimiento!.MoverACasilla(eventualidad.IndicePosicion);
        _alAplicarEventualidad.Invoke(eventualidad);
    }

    public Cargo? ElegirCargoAleatorio(Cargo[]? cargos)
    {
        if (cargos is null || cargos.Length == 0) return null;
        return cargos[AzarPartida.De(World.Current).Flujo(TipoAzar.Eventualidades).Range(0, cargos.Length)];
    }

    private void AplicarDinero(Eventualidad eventualidad, Cargo? cargo)
    {
        switch (eventualidad.TipoAumentoDinero)
        {
            // Without a position there is no salary to change.
            case Eventualidad.TipoAumento.Salario when cargo is not null:
                cargo.SalarioExtra = SumaSaturada.Sumar(cargo.SalarioExtra, eventualidad.AumentoDinero);
                break;
            // The counter clamps a loss larger than the savings to 0.
            case Eventualidad.TipoAumento.Ahorros when EngineObject.Exists(_contadorDinero):
                _contadorDinero!.Dinero = SumaSaturada.Sumar(_contadorDinero.Dinero, eventualidad.AumentoDinero);
                break;
        }
    }

    public class EventualidadEvent : BoundEvent<Eventualidad>
    {
    }
}
