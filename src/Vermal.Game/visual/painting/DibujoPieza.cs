using System.Numerics;
using Vermal.Engine.Rendering;

namespace Vermal.Visual.Painting;

/// <summary>
/// The game's pieces drawn flat for the tutorial's pictures: the die seen from above a corner, showing its one, two
/// and three, and the pawn, a player's figure on its round base.
/// </summary>
public static class DibujoPieza
{
    public const int Lado = 128;

    private static readonly Lazy<Texture> DadoPintado = new(() => Pintura.Textura("Dibujo dado", Lado, PintarDado));
    private static readonly Lazy<Texture> FichaPintada = new(() => Pintura.Textura("Dibujo ficha", Lado, PintarFicha));

    public static Texture Dado => DadoPintado.Value;

    public static Texture Ficha => FichaPintada.Value;

    private static Pintura PintarDado()
    {
        var lienzo = new Pintura(Lado, Lado);
        var (arriba, izquierda, derecha, abajo) = (P(0.5f, 0.08f), P(0.1f, 0.3f), P(0.9f, 0.3f), P(0.5f, 0.52f));
        var (izquierdaBaja, derechaBaja, fondo) = (P(0.1f, 0.72f), P(0.9f, 0.72f), P(0.5f, 0.94f));
        lienzo.Pintar(Figura.Poligono(arriba, derecha, abajo, izquierda), Color.FromBytes(250, 250, 246));
        lienzo.Pintar(Figura.Poligono(izquierda, abajo, fondo, izquierdaBaja), Color.FromBytes(222, 222, 216));
        lienzo.Pintar(Figura.Poligono(abajo, derecha, derechaBaja, fondo), Color.FromBytes(196, 196, 190));
        var punto = Color.FromBytes(38, 42, 50);
        var radio = L(0.05f);
        // One on top, two on the left face, three on the right.
        lienzo.Pintar(Figura.Circulo(P(0.5f, 0.3f), radio * 1.3f), Color.FromBytes(192, 57, 43));
        lienzo.Pintar(Figura.Circulo(Mezcla(izquierda, abajo, izquierdaBaja, 0.25f, 0.3f), radio), punto);
        lienzo.Pintar(Figura.Circulo(Mezcla(izquierda, abajo, izquierdaBaja, 0.75f, 0.7f), radio), punto);
        for (var i = 0; i < 3; i++)
        {
            var t = 0.2f + i * 0.3f;
            lienzo.Pintar(Figura.Circulo(Mezcla(abajo, derecha, fondo, t, t), radio), punto);
        }
        return lienzo;
    }

    /// <summary>A point on a face given by a corner and its two edges, at shares along each.</summary>
    private static Vector2 Mezcla(Vector2 esquina, Vector2 lado, Vector2 otro, float a, float b) =>
        esquina + (lado - esquina) * a + (otro - esquina) * b;

    private static Pintura PintarFicha()
    {
        var lienzo = new Pintura(Lado, Lado);
        var traje = Color.FromBytes(44, 48, 66);
        lienzo.Pintar(Figura.Rectangulo(P(0.18f, 0.82f), P(0.82f, 0.96f), L(0.07f)), Color.FromBytes(33, 118, 174));
        lienzo.Pintar(Figura.Poligono(P(0.3f, 0.84f), P(0.34f, 0.5f), P(0.66f, 0.5f), P(0.7f, 0.84f)), traje);
        lienzo.Pintar(Figura.Rectangulo(P(0.3f, 0.4f), P(0.7f, 0.62f), L(0.12f)), traje);
        lienzo.Pintar(Figura.Poligono(P(0.46f, 0.4f), P(0.54f, 0.4f), P(0.5f, 0.56f)), Color.FromBytes(192, 57, 43));
        lienzo.Pintar(Figura.Circulo(P(0.5f, 0.26f), L(0.13f)), Color.FromBytes(244, 208, 170));
        lienzo.Pintar(Figura.Rectangulo(P(0.36f, 0.1f), P(0.64f, 0.2f), L(0.04f)), Color.FromBytes(92, 52, 30));
        return lienzo;
    }

    private static Vector2 P(float x, float y) => new Vector2(x, y) * Lado;

    private static float L(float largo) => largo * Lado;
}
