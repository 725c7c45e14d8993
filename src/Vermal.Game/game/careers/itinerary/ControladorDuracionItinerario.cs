using Vermal.Engine.Events;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Game.Careers.Catalogue;

namespace Vermal.Game.Careers.Itinerary;

/// <summary>
/// Times the itinerary's occupations: one running period per position and per course, advanced as game days pass.
/// Ending an occupation is left to whoever listens to the finish events.
/// </summary>
public partial class ControladorDuracionItinerario : Behaviour
{
    internal Itinerario? _itinerario;
    internal int _diasPorAvance = 10;
    internal CargoEvent _alFinalizarCargo = new();
    internal FormacionEvent _alFinalizarFormacion = new();

    // Kept in the order the periods were entered, so whoever reads them back (the saved game) sees a stable order.
    private readonly List<Periodo<Cargo>> _contratos = new();
    private readonly List<Periodo<Formacion>> _formaciones = new();

    public void ActualizarRegistro()
    {
        if (!EngineObject.Exists(_itinerario)) return;
        foreach (var cargo in _itinerario!.ObtenerCargos()) ObtenerOCrearContrato(cargo);
        foreach (var formacion in _itinerario.ObtenerFormaciones()) ObtenerOCrearFormacion(formacion);
    }

    public void AvanzarDiasDefecto() => AvanzarDias(_diasPorAvance);

    public void AvanzarDias(int dias)
    {
        if (!EngineObject.Exists(_itinerario)) return;
        // Copies: the end handlers may remove the finished occupation while the loop runs.
        var cargos = _itinerario!.ObtenerCargos();
        var formaciones = _itinerario.ObtenerFormaciones();
        for (var i = 0; i < cargos.Length; i++)
        {
            // An occupation listed twice still lives one period, which must not run at double speed.
            if (Array.IndexOf(cargos, cargos[i]) < i) continue;
            ObtenerOCrearContrato(cargos[i]).AumentarDias(dias);
        }
        for (var i = 0; i < formaciones.Length; i++)
        {
            if (Array.IndexOf(formaciones, formaciones[i]) < i) continue;
            ObtenerOCrearFormacion(formaciones[i]).AumentarDias(dias);
        }
    }

    /// <summary>
    /// A period for an occupation that already has one replaces it, so a restore never keeps a stale one.
    /// </summary>
    public void AñadirContrato(Periodo<Cargo>? contrato) => Poner(_contratos, contrato, AlFinalizarContrato);

    /// <summary>As <see cref="AñadirContrato"/>, for courses.</summary>
    public void AñadirFormacion(Periodo<Formacion>? formacion) => Poner(_formaciones, formacion, AlFinalizarFormacion);

    public Periodo<Cargo>[] ObtenerContratos() => _contratos.ToArray();

    /// <summary>The running period of a position, or none.</summary>
    public Periodo<Cargo>? ContratoDe(Cargo cargo)
    {
        var indice = Buscar(_contratos, cargo);
        return indice < 0 ? null : _contratos[indice];
    }

    /// <summary>Drops a position's period without ending it: a position left before its end is not announced.</summary>
    public void QuitarContrato(Cargo cargo)
    {
        var indice = Buscar(_contratos, cargo);
        if (indice < 0) return;
        _contratos[indice].alFinalizar -= AlFinalizarContrato;
        _contratos.RemoveAt(indice);
    }

    public Periodo<Formacion>[] ObtenerFormaciones() => _formaciones.ToArray();

    public void AlFinalizarContrato(Periodo<Cargo> contrato)
    {
        contrato.alFinalizar -= AlFinalizarContrato;
        _alFinalizarCargo.Invoke(contrato.Dato);
        // A handler may already have entered a new period for the same position; that one stays.
        _contratos.Remove(contrato);
    }

    public void AlFinalizarFormacion(Periodo<Formacion> periodo)
    {
        periodo.alFinalizar -= AlFinalizarFormacion;
        _alFinalizarFormacion.Invoke(periodo.Dato);
        _formaciones.Remove(periodo);
        // The course's own finish event tells its enrolment that it is over.
        periodo.Dato.EjecutarEventoFinalizacion();
    }

    private Periodo<Cargo> ObtenerOCrearContrato(Cargo cargo) =>
        ObtenerOCrear(_contratos, cargo, cargo.DuracionDias, AlFinalizarContrato);

    private Periodo<Formacion> ObtenerOCrearFormacion(Formacion formacion) =>
        ObtenerOCrear(_formaciones, formacion, formacion.DuracionDias, AlFinalizarFormacion);

    private static Periodo<T> ObtenerOCrear<T>(List<Periodo<T>> periodos, T dato, int duracionDias,
        Periodo<T>.PeriodoDelegate alFinalizar) where T : class
    {
        var indice = Buscar(periodos, dato);
        if (indice >= 0) return periodos[indice];
        var periodo = new Periodo<T>(dato, duracionDias);
        Poner(periodos, periodo, alFinalizar);
        return periodo;
    }

    /// <summary>Enters a period, listening for its end, in place of the one its occupation already has.</summary>
    private static void Poner<T>(List<Periodo<T>> periodos, Periodo<T>? periodo, Periodo<T>.PeriodoDelegate alFinalizar)
        where T : class
    {
        if (periodo?.Dato is null) return;
        var indice = Buscar(periodos, periodo.Dato);
        periodo.alFinalizar += alFinalizar;
        if (indice < 0)
        {
            periodos.Add(periodo);
            return;
        }
        periodos[indice].alFinalizar -= alFinalizar;
        periodos[indice] = periodo;
    }

    private static int Buscar<T>(List<Periodo<T>> periodos, T dato) where T : class
    {
        for (var i = 0; i < periodos.Count; i++)
            if (ReferenceEquals(periodos[i].Dato, dato)) return i;
        return -1;
    }

    public class CargoEvent : BoundEvent<Cargo>
    {
    }

    public class FormacionEvent : BoundEvent<Formacion>
    {
    }
}
