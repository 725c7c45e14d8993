using Vermal.Engine.Objects;

namespace Vermal.Game.Events;

/// <summary>
/// A life event that befalls the player: salary, savings, extra hours or a jump of the pawn; or, when it has options,
/// a choice among two or three of them, each with its own effects.
/// </summary>
public partial class Eventualidad : DataAsset, IEfectoEventualidad
{
    // Datos
    internal string? _nombre;
    internal string? _descripcion;

    // Valores
    internal TipoEventualidad _tipo = TipoEventualidad.Ninguno;
    /// <summary>
    /// Above zero, the draw checks only for free hours and ignores _tipo, so a Laboral event with
    /// extra hours can reach a player without a position.
    /// </summary>
    internal int _aumentoHoras;
    internal TipoAumento _tipoAumentoDinero = TipoAumento.Ahorros;
    internal int _aumentoDinero;

    // Posicion
    internal bool _afectaPosicion;
    internal int _indicePosicion;

    // Opciones
    internal OpcionEventualidad[] _opciones = [];

    /// <summary>The month of the year (1–12) it belongs to, counting the career's first month as January; 0 for any.
    /// </summary>
    internal int _mes;

    /// <summary>Why money it gives is owed to no one, said on its card; none when it gives none or a debt follows.
    /// </summary>
    internal string? _contrapartida;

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

    public OpcionEventualidad[] Opciones
    {
        get => _opciones;
        set => _opciones = value;
    }

    public int Mes
    {
        get => _mes;
        set => _mes = value;
    }

    public string? Contrapartida
    {
        get => _contrapartida;
        set => _contrapartida = value;
    }

    public bool TieneOpciones() => _opciones.Length > 0;

    /// <summary>
    /// Zero and negative hours both give false, the same limit the draw uses.
    /// </summary>
    public bool IncrementaHoras() => _aumentoHoras > 0;

    /// <summary>
    /// Losses count too: -200 gives true, and only 0 means no change of money.
    /// </summary>
    public bool ModificaDinero() => _aumentoDinero != 0;
}
