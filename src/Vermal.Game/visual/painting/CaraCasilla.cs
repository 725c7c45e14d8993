using System.Numerics;
using Vermal.Catalogue;
using Vermal.Engine.Rendering;

namespace Vermal.Visual.Painting;

/// <summary>
/// The picture on a square's upper face, painted in greys that the square's colour tints: white ground, a fine frame
/// just inside the edge and the kind's icon on the far half, clear of the label printed on the near half. The icon's
/// ink is a deep shade of the square's colour, as if pressed into the tile. A company's icon stands to the left,
/// leaving the right to its badge.
/// </summary>
public static class CaraCasilla
{
    public const int Lado = 128;

    /// <summary>How much of the square's colour the icon's ink keeps.</summary>
    public const float Tinta = 0.42f;

    // Shared by every board after the first: a simulation builds a board for each game it plays, and paints none.
    private static readonly Texture[] Caras = Enum.GetValues<TipoCasilla>().Select(Crear).ToArray();

    /// <summary>Where the icon lies on the face, as a share of its side from the far left corner.</summary>
    public static (Vector2 Origen, float Lado) Icono(TipoCasilla tipo) =>
        tipo == TipoCasilla.Empresa ? (new Vector2(0.08f, 0.07f), 0.36f) : (new Vector2(0.31f, 0.06f), 0.38f);

    /// <summary>The face of a kind, the same texture for every square of it.</summary>
    public static Texture De(TipoCasilla tipo) => Caras[(int)tipo];

    /// <summary>A face of its own, painted when its pixels are first wanted.</summary>
    public static Texture Crear(TipoCasilla tipo) => Pintura.Textura($"Cara {tipo}", Lado, () => Pintar(tipo));

    private static Pintura Pintar(TipoCasilla tipo)
    {
        var lienzo = new Pintura(Lado, Lado);
        lienzo.Llenar(Color.White);
        lienzo.Pintar(Figura.Rectangulo(new Vector2(7f), new Vector2(Lado - 7f), 9f)
            .Menos(Figura.Rectangulo(new Vector2(8.5f), new Vector2(Lado - 8.5f), 7.5f)), Gris(0.75f));
        var (origen, lado) = Icono(tipo);
        IconoCasilla.Dibujar(lienzo, tipo, origen * Lado, lado * Lado, Gris(Tinta), Color.White);
        return lienzo;
    }

    private static Color Gris(float valor) => new(valor, valor, valor);
}
