using Vermal.Engine.Objects;

namespace Vermal.Game.Careers.Catalogue;

/// <summary>A company; the order of its positions decides which one is offered first.</summary>
public class Empresa : DataAsset
{
    // Values
    internal string _nombre = string.Empty;
    internal string _descripcion = string.Empty;
    internal Cargo?[] _cargos = [];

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
}
