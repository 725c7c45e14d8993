/*
 * Holds the positions, courses and business that occupy the player, and hands them out as arrays.
 * Registering, removing and clearing raise one version number shared by both lists, and the
 * getters compare it with the version their cached copy was taken at, copying again only when it
 * differs. A change made straight on a list leaves the version alone, so the cached copy would go
 * on being returned; changes belong in the methods here.
 */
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

    // The occupations as they stand, copied once per change: a walk asks for them every day. Nobody writes into them.
    private Cargo[]? _copiaCargos;
    private Formacion[]? _copiaFormaciones;
    /// <summary>
    /// Starting at -1, below any version reached by counting up from 0, forces a copy on the first
    /// request. After one registration the version is 1, so the next request copies and stores 1
    /// here.
    /// </summary>
    private int _versionCargos = -1;
    private int _versionFormaciones = -1;
    private int _version;

    public Cargo[] ObtenerCargos()
    {
        if (_versionCargos != _version || _copiaCargos is null)
        {
            // A new array replaces the old one, so a caller still looping over the earlier copy is
            // not disturbed by removals.
            _copiaCargos = _cargos.ToArray();
            _versionCargos = _version;
        }
        return _copiaCargos;
    }

    public Formacion[] ObtenerFormaciones()
    {
        if (_versionFormaciones != _version || _copiaFormaciones is null)
        {
            _copiaFormaciones = _formaciones.ToArray();
            _versionFormaciones = _version;
        }
        return _copiaFormaciones;
    }

    /// <summary>
    /// Builds a fresh array on each call: positions, then courses, then the business if founded.
    /// Two positions, one course and a founded business give four entries, the business at index 3.
    /// </summary>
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
        _version++;
    }

    /// <summary>Following a course starts its live state afresh: no bonus, no finish subscribers.</summary>
    public void RegistrarOcupacion(Formacion? formacion)
    {
        if (formacion is null) return;
        // Subscribe to the course's finish only after registering it, because this drops earlier
        // subscribers.
        formacion.Inicializar();
        _formaciones.Add(formacion);
        _version++;
    }

    /// <summary>
    /// Removes one registration, the first found, and returns false once none is left, so a caller
    /// can repeat it to clear duplicates.
    /// </summary>
    public bool EliminarOcupacion(Cargo cargo) => Cambio(_cargos.Remove(cargo));

    public bool EliminarOcupacion(Formacion formacion) => Cambio(_formaciones.Remove(formacion));

    public void RemoverCargo(Cargo cargo) => Cambio(_cargos.Remove(cargo));

    public void RemoverFormacion(Formacion formacion) => Cambio(_formaciones.Remove(formacion));

    public bool EnRegistro(Cargo cargo) => _cargos.Contains(cargo);

    public bool EnRegistro(Formacion formacion) => _formaciones.Contains(formacion);

    public bool HayCargos() => _cargos.Count > 0;

    public bool HayFormaciones() => _formaciones.Count > 0;

    public void LimpiarCargos()
    {
        _cargos.Clear();
        _version++;
    }

    public void LimpiarFormaciones()
    {
        _formaciones.Clear();
        _version++;
    }

    private bool Cambio(bool cambiado)
    {
        // A removal that found nothing keeps the version, and with it the cached copies.
        if (cambiado) _version++;
        return cambiado;
    }

    /// <summary>The business reference stays.</summary>
    public void LimpiarOcupaciones()
    {
        LimpiarCargos();
        LimpiarFormaciones();
    }
}
