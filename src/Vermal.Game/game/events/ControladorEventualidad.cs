using Vermal.Engine;
using Vermal.Engine.Events;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Game.Azar;
using Vermal.Game.Board;
using Vermal.Game.Board.Hours;
using Vermal.Game.Careers.Itinerary;
using Vermal.Game.Money;

namespace Vermal.Game.Events;

/// <summary>
/// Draws an eventuality that suits the player and keeps recently used ones out of the draw for some turns.
/// </summary>
public partial class ControladorEventualidad : Behaviour
{
    public static readonly int ELECCIONES_MAXIMAS = 10;

    internal ConjuntoEventualidades? _conjuntoEventualidades;
    internal ControladorTiempo? _controladorTiempo;
    internal Itinerario? _itinerario;
    internal (int x, int y) _rangoTiempoFuera = (3, 3);
    internal EventualidadEvent _alElegirEventualidad = new();

    /// <summary>The calendar, for the eventualities of one month; without it they are never drawn.</summary>
    internal ContadorDiasComponente? _contadorDias;

    /// <summary>The savings, for options that pay from them; without it such options never fit.</summary>
    internal ContadorDinero? _contadorDinero;

    // What the draw yields when nothing suitable came up; content gives a harmless one.
    internal Eventualidad? _fallback;

    private readonly List<TiempoFueraEventualidad> _tiempoFueraEventualidades = new();

    public ConjuntoEventualidades? ConjuntoEventualidades
    {
        get => _conjuntoEventualidades;
        set => _conjuntoEventualidades = value;
    }

    public IReadOnlyList<TiempoFueraEventualidad> TiempoFueraEventualidades => _tiempoFueraEventualidades;

    /// <summary>Announced also when nothing was drawn, so the listeners can move on.</summary>
    public void ElegirEventualidad() => _alElegirEventualidad.Invoke(ObtenerEventualidadAlAzar());

    public Eventualidad? ObtenerEventualidadAlAzar()
    {
        if (DatosValidos()) return null;
        for (var eleccion = 0; eleccion < ELECCIONES_MAXIMAS; eleccion++)
        {
            var eventualidad = _conjuntoEventualidades!.ElegirAleatorio(AzarPartida.De(World.Current).Flujo(TipoAzar.Eventualidades));
            if (EventualidadCompatible(eventualidad) && !EnTiempoFuera(eventualidad!)) return eventualidad;
        }
        // Never the last draw: it failed the test.
        return EngineObject.Exists(_fallback) ? _fallback : null;
    }

    public void AgregarTiempoFuera(Eventualidad? eventualidad)
    {
        if (eventualidad is not null) AgregarTiempoFuera(eventualidad, ObtenerTiempoFueraAleatorio());
    }

    /// <summary>Keeps it out for that many turns; beside an entry it already has, the longer one holds.</summary>
    public void AgregarTiempoFuera(Eventualidad eventualidad, int turnos)
    {
        var tiempoFuera = new TiempoFueraEventualidad(eventualidad, turnos);
        tiempoFuera.AlVencerTiempoFuera += AlVencerseTiempoFuera;
        _tiempoFueraEventualidades.Add(tiempoFuera);
    }

    /// <summary>Walks backwards so that an entry may leave the list while it is walked.</summary>
    public void AvanzarTiempoFuera()
    {
        for (var i = _tiempoFueraEventualidades.Count - 1; i >= 0; i--)
            if (i < _tiempoFueraEventualidades.Count) _tiempoFueraEventualidades[i].AumentarTurnoTranscurrido();
    }

    public void AlVencerseTiempoFuera(TiempoFueraEventualidad tiempoFuera)
    {
        tiempoFuera.AlVencerTiempoFuera -= AlVencerseTiempoFuera;
        _tiempoFueraEventualidades.Remove(tiempoFuera);
    }

    /// <summary>Both ends of the range included.</summary>
    public int ObtenerTiempoFueraAleatorio() =>
        AzarPartida.De(World.Current).Flujo(TipoAzar.Eventualidades).Range(_rangoTiempoFuera.x, (int)Math.Min((long)_rangoTiempoFuera.y + 1, int.MaxValue));

    /// <summary>True when something the draw needs is missing.</summary>
    public bool DatosValidos() =>
        !EngineObject.Exists(_conjuntoEventualidades) || !EngineObject.Exists(_controladorTiempo)
            || !EngineObject.Exists(_itinerario);

    /// <summary>
    /// Every eventuality needs its situation (a job's extra hours need a job), and one that adds hours needs room in
    /// the day as well; one of a month comes only in that month, and one with options needs an option the player can
    /// take now.
    /// </summary>
    public bool EventualidadCompatible(Eventualidad? eventualidad)
    {
        if (!EngineObject.Exists(eventualidad)) return false;
        if (eventualidad!.Mes != 0 && MesDelAnio() != eventualidad.Mes) return false;
        if (eventualidad.TieneOpciones())
            return TipoEventualidadValido(eventualidad) && AlgunaOpcionPosible(eventualidad);
        if (eventualidad.AumentoHoras > 0
            && _controladorTiempo!._horasMaximas - eventualidad.AumentoHoras
                - _controladorTiempo.CargaHorariaTotal <= 0)
            return false;
        return TipoEventualidadValido(eventualidad);
    }

    /// <summary>It fits the day and the savings.</summary>
    public bool OpcionPosible(OpcionEventualidad opcion) =>
        opcion.CabeEnElDia(_controladorTiempo!.CargaHorariaTotal, _controladorTiempo._horasMaximas)
        && opcion.SePuedePagar(EngineObject.Exists(_contadorDinero) ? _contadorDinero!.Dinero : 0);

    /// <summary>The month of the year the calendar is in, the career's first being January; 0 without a calendar.
    /// </summary>
    public int MesDelAnio() =>
        EngineObject.Exists(_contadorDias)
            ? _contadorDias!.ObtenerMesesTranscurridos(_contadorDias.DiasTranscurridos) % 12 + 1 : 0;

    private bool AlgunaOpcionPosible(Eventualidad eventualidad)
    {
        foreach (var opcion in eventualidad.Opciones)
            if (OpcionPosible(opcion)) return true;
        return false;
    }

    /// <summary>
    /// Each situation has its own arm: a new one must be added here, or its eventualities are never drawn (the tests
    /// over every situation fail for it). A number the enum does not name fits no one; content cannot give one.
    /// </summary>
    public bool TipoEventualidadValido(Eventualidad eventualidad) => eventualidad.Tipo switch
    {
        Eventualidad.TipoEventualidad.Ninguno => true,
        Eventualidad.TipoEventualidad.Laboral => _itinerario!.HayCargos(),
        Eventualidad.TipoEventualidad.Emprendimiento => _itinerario!.EmprendimientoFuncional(),
        _ => false,
    };

    public bool EnTiempoFuera(Eventualidad eventualidadAleatoria)
    {
        foreach (var tiempoFuera in _tiempoFueraEventualidades)
            if (ReferenceEquals(tiempoFuera.ReferenciaEventualidad, eventualidadAleatoria)) return true;
        return false;
    }

    public class EventualidadEvent : BoundEvent<Eventualidad?>
    {
    }
}
