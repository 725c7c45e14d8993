/*
 * Paints one white texture per main menu button, out of polygons, discs, rectangles and
 * round-ended strokes laid on a clear canvas. The whole set of textures is created when the class
 * is first used, but each one's pixels are painted later, when they are first wanted. A lookup
 * then just indexes the array by the button's enum value. Shapes are given as fractions of the
 * icon's side and scaled to pixels as they are drawn.
 */
using System.Numerics;
using Vermal.Engine.Rendering;

namespace Vermal.Visual.Painting;

/// <summary>
/// The icons on the main menu's buttons, white on clear so the button's caption colour tints them: a play mark, a
/// plus, an open book, a trophy, a medal, a gear and a door with its arrow out.
/// </summary>
public static class IconoMenu
{
    public const int Lado = 64;

    /// <summary>
    /// The array follows the enum's ascending values, so indexing by value needs them to run from 0
    /// without gaps.
    /// </summary>
    private static readonly Texture[] Iconos = Enum.GetValues<BotonMenu>().Select(Crear).ToArray();

    public static Texture De(BotonMenu boton) => Iconos[(int)boton];

    private static Texture Crear(BotonMenu boton) => Pintura.Textura($"Icono menu {boton}", Lado, () => Pintar(boton));

    private static Pintura Pintar(BotonMenu boton)
    {
        var lienzo = new Pintura(Lado, Lado);
        // White paint can only add to the canvas, so a hole must be cut from its figure with Menos
        // before painting.
        var blanco = Color.White;
        switch (boton)
        {
            case BotonMenu.Continuar:
                lienzo.Pintar(Figura.Poligono(P(0.28f, 0.16f), P(0.84f, 0.5f), P(0.28f, 0.84f)), blanco);
                break;
            case BotonMenu.NuevaPartida:
                lienzo.Pintar(Figura.Segmento(P(0.5f, 0.16f), P(0.5f, 0.84f), L(0.16f)), blanco);
                lienzo.Pintar(Figura.Segmento(P(0.16f, 0.5f), P(0.84f, 0.5f), L(0.16f)), blanco);
                break;
            case BotonMenu.Tutorial:
                lienzo.Pintar(Figura.Poligono(P(0.08f, 0.22f), P(0.47f, 0.3f), P(0.47f, 0.86f), P(0.08f, 0.78f)), blanco);
                // The pages stop at 0.47 and 0.53, leaving about 4 clear pixels as the spine.
                lienzo.Pintar(Figura.Poligono(P(0.53f, 0.3f), P(0.92f, 0.22f), P(0.92f, 0.78f), P(0.53f, 0.86f)), blanco);
                break;
            case BotonMenu.Records:
                lienzo.Pintar(Figura.Poligono(P(0.22f, 0.12f), P(0.78f, 0.12f), P(0.72f, 0.44f), P(0.58f, 0.56f),
                    P(0.42f, 0.56f), P(0.28f, 0.44f)), blanco);
                lienzo.Pintar(Figura.Circulo(P(0.22f, 0.26f), L(0.12f)).Menos(Figura.Circulo(P(0.22f, 0.26f), L(0.06f))), blanco);
                lienzo.Pintar(Figura.Circulo(P(0.78f, 0.26f), L(0.12f)).Menos(Figura.Circulo(P(0.78f, 0.26f), L(0.06f))), blanco);
                lienzo.Pintar(Figura.Rectangulo(P(0.44f, 0.54f), P(0.56f, 0.74f)), blanco);
                lienzo.Pintar(Figura.Rectangulo(P(0.28f, 0.74f), P(0.72f, 0.88f), L(0.03f)), blanco);
                break;
            case BotonMenu.Logros:
                lienzo.Pintar(Figura.Poligono(P(0.34f, 0.5f), P(0.48f, 0.56f), P(0.38f, 0.94f), P(0.22f, 0.86f)), blanco);
                lienzo.Pintar(Figura.Poligono(P(0.66f, 0.5f), P(0.52f, 0.56f), P(0.62f, 0.94f), P(0.78f, 0.86f)), blanco);
                lienzo.Pintar(Figura.Circulo(P(0.5f, 0.38f), L(0.3f)).Menos(Figura.Circulo(P(0.5f, 0.38f), L(0.18f))), blanco);
                break;
            case BotonMenu.Ajustes: Engranaje(lienzo, blanco); break;
            // Any button without its own case gets the door.
            default:
                lienzo.Pintar(Figura.Rectangulo(P(0.12f, 0.1f), P(0.56f, 0.9f), L(0.04f))
                    .Menos(Figura.Rectangulo(P(0.22f, 0.2f), P(0.46f, 0.8f))), blanco);
                // The shaft starts inside the door's opening and crosses its right jamb, so the
                // two join in one silhouette.
                lienzo.Pintar(Figura.Segmento(P(0.36f, 0.5f), P(0.74f, 0.5f), L(0.12f)), blanco);
                lienzo.Pintar(Figura.Poligono(P(0.68f, 0.3f), P(0.94f, 0.5f), P(0.68f, 0.7f)), blanco);
                break;
        }
        return lienzo;
    }

    /// <summary>A ring with eight teeth round it and a hole in its middle.</summary>
    private static void Engranaje(Pintura lienzo, Color color)
    {
        var centro = P(0.5f, 0.5f);
        for (var i = 0; i < 8; i++)
        {
            var angulo = i * MathF.PI / 4f;
            var hacia = new Vector2(MathF.Cos(angulo), MathF.Sin(angulo));
            // Round ends add half the width, 0.07, so a tooth spans 0.13 to 0.45 from the centre:
            // it just meets the hole's rim without filling it, and stays inside the canvas.
            lienzo.Pintar(Figura.Segmento(centro + hacia * L(0.2f), centro + hacia * L(0.38f), L(0.14f)), color);
        }
        lienzo.Pintar(Figura.Circulo(centro, L(0.3f)).Menos(Figura.Circulo(centro, L(0.13f))), color);
    }

    private static Vector2 P(float x, float y) => new Vector2(x, y) * Lado;

    private static float L(float largo) => largo * Lado;
}
