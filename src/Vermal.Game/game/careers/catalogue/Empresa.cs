using Vermal.Engine.Objects;
using Vermal.Game.Business;

namespace Vermal.Game.Careers.Catalogue;

/// <summary>A company; the order of its positions decides which one is offered first.</summary>
public class Empresa : DataAsset
{
    // Values
    internal string _nombre = string.Empty;
    internal string _descripcion = string.Empty;
    internal Cargo?[] _cargos = [];

    // Sector: what a degree of the same sector is worth here.
    internal SectorEmprendimiento? _sector;

    public string Nombre
    {
        get => _nombre;
        set => _nombre = value;
    }

    public string Descripcion
    {
        get => _descripcion;
        set => _descripcion = value;
    }

    public Cargo?[] Cargos
    {
        get => _cargos;
        set => _cargos = value;
    }

    /// <summary>The sector the company works in; none when the content gives it none.</summary>
    public SectorEmprendimiento? Sector
    {
        get => _sector;
        set => _sector = value;
    }
}
