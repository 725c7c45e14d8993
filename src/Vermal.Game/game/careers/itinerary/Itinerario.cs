using Vermal.Engine.Objects;
using Vermal.Game.Business;
using Vermal.Game.Careers.Catalogue;

namespace Vermal.Game.Careers.Itinerary;

/// <summary>
/// The player's current occupations. Duplicates are kept on purpose: an occupation registered twice counts twice.
/// </summary>
public class Itinerario : DataAsset
{
    // Ocupaciones
    internal List<Cargo> _cargos = new();
    internal List<Formacion> _formaciones = new();

    // Emprendimiento
    internal Emprendimiento? _emprendimiento;

    public Emprendimiento? DatoEmprendimiento
    {
        get => _emprendimiento;
        set => _emprendimiento = value;
    }

    public int TotalOcupaciones => _cargos.Count + _formaciones.Count;

    public Cargo[] ObtenerCargos() => _cargos.ToArray();

    public Formacion[] ObtenerFormaciones() => _formaciones.ToArray();

    public IOcupacion[] ObtenerOcupaciones()
    {
        var conEmprendimiento = EmprendimientoFuncional();
        var ocupaciones = new IOcupacion[TotalOcupaciones + (conEmprendimiento ? 1 : 0)];
        var i = 0;
        foreach (var cargo in _cargos) ocupaciones[i++] = cargo;
        foreach (var formacion in _formaciones) ocupaciones[i++] = formacion;
        if (conEmprendimiento) ocupaciones[i] = _emprendimiento!;
        return ocupaciones;
    }

    public bool EmprendimientoFuncional() => EngineObject.Exists(_emprendimiento) && _emprendimiento!.HaSidoFundado();

    /// <summary>Taking a position starts its live state afresh.</summary>
    public void RegistrarOcupacion(Cargo? cargo)
    {
        if (cargo is null) return;
        cargo.Inicializar();
        _cargos.Add(cargo);
    }

    /// <summary>Following a course starts its live state afresh: no bonus, no finish subscribers.</summary>
    public void RegistrarOcupacion(Formacion? formacion)
    {
        if (formacion is null) return;
        formacion.Inicializar();
        _formaciones.Add(formacion);
    }

    public bool EliminarOcupacion(Cargo cargo) => _cargos.Remove(cargo);

    public bool EliminarOcupacion(Formacion formacion) => _formaciones.Remove(formacion);

    public void RemoverCargo(Cargo cargo) => _cargos.Remove(cargo);

    public void RemoverFormacion(Formacion formacion) => _formaciones.Remove(formacion);

    public bool EnRegistro(Cargo cargo) => _cargos.Contains(cargo);

    public bool EnRegistro(Formacion formacion) => _formaciones.Contains(formacion);

    public bool HayCargos() => _cargos.Count > 0;

    public bool HayFormaciones() => _formaciones.Count > 0;

    public void LimpiarCargos() => _cargos.Clear();

    public void LimpiarFormaciones() => _formaciones.Clear();

    /// <summary>The business reference stays.</summary>
    public void LimpiarOcupaciones()
    {
        LimpiarCargos();
        LimpiarFormaciones();
    }
}
