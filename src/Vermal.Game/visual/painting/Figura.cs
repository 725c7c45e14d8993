using System.Numerics;

namespace Vermal.Visual.Painting;

/// <summary>
/// A flat shape to paint on a <see cref="Pintura"/>: which points are inside it and the box that holds them, in
/// pixels with y down the picture.
/// </summary>
public readonly record struct Figura(Func<Vector2, bool> Dentro, Vector2 Min, Vector2 Max)
{
    public static Figura Circulo(Vector2 centro, float radio) =>
        new(p => Vector2.DistanceSquared(p, centro) <= radio * radio, centro - new Vector2(radio),
            centro + new Vector2(radio));

    public static Figura Rectangulo(Vector2 min, Vector2 max, float radio = 0f) =>
        new(p => DentroDeRectangulo(p, min, max, radio), min, max);

    /// <summary>A band of the given width from one point to another, with round ends.</summary>
    public static Figura Segmento(Vector2 a, Vector2 b, float ancho)
    {
        var medio = ancho * 0.5f;
        return new Figura(p => DistanciaASegmento(p, a, b) <= medio, Vector2.Min(a, b) - new Vector2(medio),
            Vector2.Max(a, b) + new Vector2(medio));
    }

    /// <summary>A polygon by its corners in order, filled by the even-odd rule.</summary>
    public static Figura Poligono(params Vector2[] esquinas)
    {
        var (min, max) = (esquinas[0], esquinas[0]);
        foreach (var esquina in esquinas) (min, max) = (Vector2.Min(min, esquina), Vector2.Max(max, esquina));
        return new Figura(p => DentroDePoligono(p, esquinas), min, max);
    }

    /// <summary>This shape with another cut out of it.</summary>
    public Figura Menos(Figura hueco)
    {
        var (dentro, fuera) = (Dentro, hueco.Dentro);
        return this with { Dentro = p => dentro(p) && !fuera(p) };
    }

    private static bool DentroDeRectangulo(Vector2 p, Vector2 min, Vector2 max, float radio)
    {
        if (p.X < min.X || p.Y < min.Y || p.X > max.X || p.Y > max.Y) return false;
        // Near a corner, the point must lie within the corner's circle.
        var esquina = Vector2.Clamp(p, min + new Vector2(radio), max - new Vector2(radio));
        return Vector2.DistanceSquared(p, esquina) <= radio * radio;
    }

    private static float DistanciaASegmento(Vector2 p, Vector2 a, Vector2 b)
    {
        var tramo = b - a;
        var largo = tramo.LengthSquared();
        var t = largo <= 0f ? 0f : Math.Clamp(Vector2.Dot(p - a, tramo) / largo, 0f, 1f);
        return Vector2.Distance(p, a + tramo * t);
    }

    private static bool DentroDePoligono(Vector2 p, Vector2[] esquinas)
    {
        var dentro = false;
        for (int i = 0, j = esquinas.Length - 1; i < esquinas.Length; j = i++)
        {
            var (a, b) = (esquinas[i], esquinas[j]);
            if (a.Y > p.Y == b.Y > p.Y) continue;
            if (p.X < (b.X - a.X) * (p.Y - a.Y) / (b.Y - a.Y) + a.X) dentro = !dentro;
        }
        return dentro;
    }
}
