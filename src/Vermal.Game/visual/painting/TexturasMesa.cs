using System.Numerics;
using Vermal.Engine.Rendering;
using Vermal.Ui.Kit;

namespace Vermal.Visual.Painting;

/// <summary>
/// The pictures round the board, painted in code: the table's wood, the felt inside the ring and the dim room behind,
/// lighter where the lamp over the table falls. Their grain comes from a fixed hash, so they look the same every run.
/// </summary>
public static class TexturasMesa
{
    private const int Lado = 256;

    // Shared by every board after the first: a simulation builds a board for each game it plays, and paints none.
    public static Texture Madera { get; } = Pintura.Textura("Madera", Lado, PintarMadera);

    public static Texture Tapete { get; } = Pintura.Textura("Tapete", Lado, PintarTapete);

    public static Texture Fondo { get; } = Pintura.Textura("Fondo", Lado, PintarFondo);

    private static Pintura PintarMadera()
    {
        var lienzo = new Pintura(Lado, Lado);
        lienzo.Llenar((x, y) =>
        {
            // Long grain along x: rings bent by a slow wave, with fine streaks between them.
            var onda = MathF.Sin(x * 0.025f + MathF.Sin(y * 0.05f) * 1.5f) * 5f;
            var anillos = 0.5f + 0.5f * MathF.Sin((y + onda) * 0.45f);
            var brillo = 0.86f + 0.1f * anillos + 0.05f * (Ruido(x / 9, y) - 0.5f);
            return Matiz(Paleta.Borde, brillo);
        });
        return lienzo;
    }

    private static Pintura PintarTapete()
    {
        var lienzo = new Pintura(Lado, Lado);
        var centro = new Vector2(Lado / 2f);
        lienzo.Llenar((x, y) =>
        {
            var borde = Vector2.Distance(new Vector2(x, y), centro) / (Lado * 0.72f);
            var brillo = 1.04f - 0.16f * borde * borde + 0.05f * (Ruido(x, y) - 0.5f);
            return Matiz(Paleta.Mesa, brillo);
        });
        // A stitched line just inside the felt's edge.
        for (var i = 8; i < Lado - 8; i += 6)
            foreach (var (a, b) in new[]
            {
                (new Vector2(i, 8f), new Vector2(i + 3f, 8f)), (new Vector2(i, Lado - 9f), new Vector2(i + 3f, Lado - 9f)),
                (new Vector2(8f, i), new Vector2(8f, i + 3f)), (new Vector2(Lado - 9f, i), new Vector2(Lado - 9f, i + 3f)),
            })
                lienzo.Pintar(Figura.Segmento(a, b, 1.4f), Matiz(Paleta.Mesa, 1.35f));
        return lienzo;
    }

    private static Pintura PintarFondo()
    {
        var lienzo = new Pintura(Lado, Lado);
        var centro = new Vector2(Lado / 2f);
        var (claro, oscuro) = (Color.FromBytes(58, 70, 88), Color.FromBytes(12, 15, 22));
        lienzo.Llenar((x, y) =>
        {
            var distancia = MathF.Min(1f, Vector2.Distance(new Vector2(x, y), centro) / (Lado * 0.5f));
            // A little noise keeps the wide gradient from showing bands.
            var t = Math.Clamp(MathF.Pow(distancia, 1.3f) + 0.012f * (Ruido(x, y) - 0.5f), 0f, 1f);
            return Color.Lerp(claro, oscuro, t);
        });
        return lienzo;
    }

    private static Color Matiz(Color color, float brillo) =>
        new(MathF.Min(1f, color.R * brillo), MathF.Min(1f, color.G * brillo), MathF.Min(1f, color.B * brillo));

    /// <summary>A value in 0..1 for a pixel, the same on every run.</summary>
    private static float Ruido(int x, int y)
    {
        var h = (uint)(x * 374761393 + y * 668265263);
        h = (h ^ (h >> 13)) * 1274126177;
        return (h ^ (h >> 16)) / (float)uint.MaxValue;
    }
}
