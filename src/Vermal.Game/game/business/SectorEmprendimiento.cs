using Vermal.Engine.Objects;

namespace Vermal.Game.Business;

/// <summary>A branch of business the player may found in: what it costs to start and what it costs to run.</summary>
public class SectorEmprendimiento : DataAsset
{
    internal string? _nombre;
    internal string? _descripcion;
    internal int _inversionInicial;
    internal int _costoBaseEmprendimiento;

    // The improvement draw takes its package from the drawing behaviour, not from here.
    internal PaqueteMejora? _mejorasDisponiblesSector;

    public string? Nombre
    {
        get => _nombre;
        set => _nombre = value;
    }

    public string? Descripcion
    {
        get => _descripcion;
        set => _descripcion = value;
    }

    public int InversionInicial
    {
        get => _inversionInicial;
        set => _inversionInicial = value;
    }

    public int CostoBaseEmprendimiento
    {
        get => _costoBaseEmprendimiento;
        set => _costoBaseEmprendimiento = value;
    }

    public PaqueteMejora? MejorasDisponiblesSector
    {
        get => _mejorasDisponiblesSector;
        set => _mejorasDisponiblesSector = value;
    }
}
