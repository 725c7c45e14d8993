namespace Vermal.Simulation;

/// <summary>
/// The first quartile, the median and the third quartile of some figures, interpolated between ranks.
/// </summary>
public readonly record struct Cuartiles(double Primero, double Mediana, double Tercero)
{
    /// <summary>Null when there is nothing to describe.</summary>
    public static Cuartiles? De(IReadOnlyList<int> valores)
    {
        if (valores.Count == 0) return null;
        var orden = new int[valores.Count];
        for (var i = 0; i < orden.Length; i++) orden[i] = valores[i];
        Array.Sort(orden);
        return new Cuartiles(Cuantil(orden, 0.25), Cuantil(orden, 0.5), Cuantil(orden, 0.75));
    }

    private static double Cuantil(int[] orden, double fraccion)
    {
        var posicion = fraccion * (orden.Length - 1);
        var abajo = (int)Math.Floor(posicion);
        var arriba = Math.Min(abajo + 1, orden.Length - 1);
        return orden[abajo] + (orden[arriba] - orden[abajo]) * (posicion - abajo);
    }
}
