using Vermal.Engine;
using Vermal.Engine.Events;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Game.Azar;
using Vermal.Game.Board.Hours;
using Vermal.Game.Careers.Itinerary;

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
        if (eventualidad is null) return;
        var tiempoFuera = new TiempoFueraEventualidad(eventualidad, ObtenerTiempoFueraAleatorio());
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
    /// the day as well.
    /// </summary>
    public bool EventualidadCompatible(Eventualidad? eventualidad)
    {
        if (!EngineObject.Exists(eventualidad)) return false;
        if (eventualidad!.AumentoHoras > 0
            && _controladorTiempo!._horasMaximas - eventualidad.AumentoHoras
                - _controladorTiempo.CargaHorariaTotal <= 0)
            return false;
        return TipoEventualidadValido(eventualidad);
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
