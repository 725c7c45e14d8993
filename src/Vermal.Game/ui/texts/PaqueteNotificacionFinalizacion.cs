using Vermal.Engine.Objects;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Training;

namespace Vermal.Ui.Texts;

/// <summary>
/// The jobs and courses that have ended since their last notification; neither list holds an item twice.
/// </summary>
public class PaqueteNotificacionFinalizacion : DataAsset
{
    internal readonly List<Formacion> _formacionesFinalizadas = new();
    internal readonly List<Cargo> _cargosFinalizados = new();
    private readonly Dictionary<Formacion, CursoLaboralTerminado> _resultados = new();

    /// <summary>
    /// A new array on each read, so a caller can walk it while the list is cleared or added to.
    /// </summary>
    public Cargo[] CargosFinalizados => _cargosFinalizados.ToArray();

    public Formacion[] FormacionesFinalizadas => _formacionesFinalizadas.ToArray();

    public void Registrar(Cargo? cargo)
    {
        if (cargo is not null && !_cargosFinalizados.Contains(cargo)) _cargosFinalizados.Add(cargo);
    }

    public void Registrar(Formacion? formacion)
    {
        if (formacion is not null && !_formacionesFinalizadas.Contains(formacion))
            _formacionesFinalizadas.Add(formacion);
    }

    /// <summary>What an ended labour course did, told with it; the last one counts when it ended twice.</summary>
    public void Registrar(CursoLaboralTerminado? resultado)
    {
        if (resultado is not null) _resultados[resultado.Curso] = resultado;
    }

    /// <summary>What the ended labour course did, or none when it was not heard of.</summary>
    public CursoLaboralTerminado? ResultadoDe(Formacion formacion) => _resultados.GetValueOrDefault(formacion);

    public bool HayCargosFinalizados() => _cargosFinalizados.Count > 0;

    public bool HayFormacionesFinalizadas() => _formacionesFinalizadas.Count > 0;

    public void LimpiarCargos() => _cargosFinalizados.Clear();

    public void LimpiarFormaciones()
    {
        _formacionesFinalizadas.Clear();
        _resultados.Clear();
    }
}
