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

/// <summary>
/// Applies the chosen eventuality, or the option the player chose of it: to one held position, to the savings, to the
/// pawn's square, and to the debts.
/// </summary>
public class HelperAplicacionEventualidad : Behaviour
{
    internal Itinerario? _itinerario;
    internal ContadorDinero? _contadorDinero;
    internal ControladorMovimiento? _controladorMovimiento;
    internal ControladorDeudas? _deudas;
    internal EventualidadEvent _alAplicarEventualidad = new();

    /// <summary>Set by content from the draw.</summary>
    public Eventualidad? EventualidadElegida { get; set; }

    /// <summary>The option the eventuality last applied was answered with; none for one without options.</summary>
    public OpcionEventualidad? OpcionAplicada { get; private set; }

    public void AplicarEventualidadElegida()
    {
        if (EventualidadElegida is not null) AplicarEventualidad(EventualidadElegida);
    }

    public void AplicarEventualidad(Eventualidad? eventualidad)
    {
        if (eventualidad is null) return;
        OpcionAplicada = null;
        Aplicar(eventualidad);
        _alAplicarEventualidad.Invoke(eventualidad);
    }

    /// <summary>
    /// The option at that place of the eventuality's options, then the debt it brings (named after the eventuality),
    /// so the eventuality is told before its debt; a place it does not have applies nothing.
    /// </summary>
    public void AplicarOpcion(Eventualidad? eventualidad, int indice)
    {
        if (eventualidad is null || indice < 0 || indice >= eventualidad.Opciones.Length) return;
        var opcion = eventualidad.Opciones[indice];
        OpcionAplicada = opcion;
        Aplicar(opcion);
        _alAplicarEventualidad.Invoke(eventualidad);
        if (opcion.Deuda is { } deuda && EngineObject.Exists(_deudas))
            _deudas!.Contraer(eventualidad.Nombre ?? string.Empty, deuda);
    }

    private void Aplicar(IEfectoEventualidad efecto)
    {
        // One position takes both the hours and the salary.
        var cargo = ElegirCargoAleatorio(EngineObject.Exists(_itinerario) ? _itinerario!.ObtenerCargos() : null);
        if (efecto.AumentoHoras > 0 && cargo is not null) cargo.HorasExtra += efecto.AumentoHoras;
        if (efecto.AumentoDinero != 0) AplicarDinero(efecto, cargo);
        if (efecto.AfectaPosicion && EngineObject.Exists(_controladorMovimiento))
            _controladorMovimiento!.MoverACasilla(efecto.IndicePosicion);
    }

    public Cargo? ElegirCargoAleatorio(Cargo[]? cargos)
    {
        if (cargos is null || cargos.Length == 0) return null;
        return cargos[AzarPartida.De(World.Current).Flujo(TipoAzar.Eventualidades).Range(0, cargos.Length)];
    }

    private void AplicarDinero(IEfectoEventualidad efecto, Cargo? cargo)
    {
        switch (efecto.TipoAumentoDinero)
        {
            // Without a position there is no salary to change.
            case Eventualidad.TipoAumento.Salario when cargo is not null:
                cargo.SalarioExtra = SumaSaturada.Sumar(cargo.SalarioExtra, efecto.AumentoDinero);
                break;
            // The counter clamps a loss larger than the savings to 0.
            case Eventualidad.TipoAumento.Ahorros when EngineObject.Exists(_contadorDinero):
                _contadorDinero!.Dinero = SumaSaturada.Sumar(_contadorDinero.Dinero, efecto.AumentoDinero);
                break;
        }
    }

    public class EventualidadEvent : BoundEvent<Eventualidad>
    {
    }
}
