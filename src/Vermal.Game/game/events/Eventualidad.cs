using Vermal.Engine.Objects;

namespace Vermal.Game.Events;

/// <summary>A life event that befalls the player: salary, savings, extra hours or a jump of the pawn.</summary>
public partial class Eventualidad : DataAsset
{
    // Datos
    internal string? _nombre;
    internal string? _descripcion;

    // Valores
    internal TipoEventualidad _tipo = TipoEventualidad.Ninguno;
    internal int _aumentoHoras;
    internal TipoAumento _tipoAumentoDinero = TipoAumento.Ahorros;
    internal int _aumentoDinero;

    // Posicion
    internal bool _afectaPosicion;
    internal int _indicePosicion;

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

    public TipoEventualidad Tipo
    {
        get => _tipo;
        set => _tipo = value;
    }

    public int AumentoHoras
    {
        get => _aumentoHoras;
        set => _aumentoHoras = value;
    }

    public TipoAumento TipoAumentoDinero
    {
        get => _tipoAumentoDinero;
        set => _tipoAumentoDinero = value;
    }

    public int AumentoDinero
    {
        get => _aumentoDinero;
        set => _aumentoDinero = value;
    }

    public bool AfectaPosicion
    {
        get => _afectaPosicion;
        set => _afectaPosicion = value;
    }

    public int IndicePosicion
    {
        get => _indicePosicion;
        set => _indicePosicion = value;
    }

    public bool IncrementaHoras() => _aumentoHoras > 0;

    public bool ModificaDinero() => _aumentoDinero != 0;
}
