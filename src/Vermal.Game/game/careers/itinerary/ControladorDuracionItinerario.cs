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
    public void AñadirContrato(Periodo<Cargo>? contrato)
    {
        if (contrato?.Dato is null) return;
        var indice = Buscar(_contratos, contrato.Dato);
        contrato.alFinalizar += AlFinalizarContrato;
        if (indice < 0)
        {
            _contratos.Add(contrato);
            return;
        }
        _contratos[indice].alFinalizar -= AlFinalizarContrato;
        _contratos[indice] = contrato;
    }

    /// <summary>As <see cref="AñadirContrato"/>, for courses.</summary>
    public void AñadirFormacion(Periodo<Formacion>? formacion)
    {
        if (formacion?.Dato is null) return;
        var indice = Buscar(_formaciones, formacion.Dato);
        formacion.alFinalizar += AlFinalizarFormacion;
        if (indice < 0)
        {
            _formaciones.Add(formacion);
            return;
        }
        _formaciones[indice].alFinalizar -= AlFinalizarFormacion;
        _formaciones[indice] = formacion;
    }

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

    private Periodo<Cargo> ObtenerOCrearContrato(Cargo cargo)
    {
        var indice = Buscar(_contratos, cargo);
        if (indice >= 0) return _contratos[indice];
        var contrato = new Periodo<Cargo>(cargo, cargo.DuracionDias);
        AñadirContrato(contrato);
        return contrato;
    }

    private Periodo<Formacion> ObtenerOCrearFormacion(Formacion formacion)
    {
        var indice = Buscar(_formaciones, formacion);
        if (indice >= 0) return _formaciones[indice];
        var periodo = new Periodo<Formacion>(formacion, formacion.DuracionDias);
        AñadirFormacion(periodo);
        return periodo;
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
