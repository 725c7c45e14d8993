using Vermal.Engine.Objects;

namespace Vermal.Game.Business;

/// <summary>Maps ranges of die results to sets of improvements; the order of the ranges decides overlaps.</summary>
public partial class PaqueteMejora : DataAsset
{
    internal RangoMejora?[]? _rangoMejoras;

    public RangoMejora?[]? RangoMejoras
    {
        get => _rangoMejoras;
        set => _rangoMejoras = value;
    }

    /// <summary>
    /// The first range, in array order, that holds the die result; later overlapping ranges are ignored.
    /// </summary>
    public RangoMejora? ElegirRango(int lanzamiento)
    {
        if (_rangoMejoras is null) return null;
        foreach (var rango in _rangoMejoras)
            if (rango is not null && rango.EstaEnRango(lanzamiento)) return rango;
        return null;
    }
}
