using System.Numerics;
using Vermal.Catalogue;
using Vermal.Engine.Rendering;
using Vermal.Ui.Kit;

namespace Vermal.Visual.Painting;

/// <summary>
/// The small icons beside the status bar's figures, in the colour of their titles: a coin for the money, a clock for
/// the hours, a calendar for the date, the board's mortarboard for the studies, its handshake for the hiring chance
/// and a die for the turn. Inner lines are cut in the bar's colour, so they read on the bar alone.
/// </summary>
public static class IconoEstado
{
    public const int Lado = 48;

    private static readonly Texture[] Iconos = Enum.GetValues<FiguraEstado>().Select(Crear).ToArray();

    public static Texture De(FiguraEstado figura) => Iconos[(int)figura];

    private static Texture Crear(FiguraEstado figura) =>
        Pintura.Textura($"Icono {figura}", Lado, () => Pintar(figura));

    private static Pintura Pintar(FiguraEstado figura)
    {
        var lienzo = new Pintura(Lado, Lado);
        var (tinta, fondo) = (Paleta.TituloDato, Paleta.Barra);
        switch (figura)
        {
            case FiguraEstado.Formacion:
                IconoCasilla.Dibujar(lienzo, TipoCasilla.InstitucionEducativa, Vector2.Zero, Lado, tinta, fondo);
                break;
            case FiguraEstado.Contratacion:
                IconoCasilla.Dibujar(lienzo, TipoCasilla.AgenciaEmpleo, Vector2.Zero, Lado, tinta, fondo);
                break;
            case FiguraEstado.Dinero: Moneda(lienzo, tinta); break;
            case FiguraEstado.Horas: Reloj(lienzo, tinta); break;
            case FiguraEstado.Fecha: Calendario(lienzo, tinta); break;
            default: Dado(lienzo, tinta); break;
        }
        return lienzo;
    }

    private static void Moneda(Pintura lienzo, Color tinta)
    {
        lienzo.Pintar(Figura.Circulo(P(0.5f, 0.5f), L(0.46f)).Menos(Figura.Circulo(P(0.5f, 0.5f), L(0.37f))), tinta);
        // A dollar sign: an S of three strokes and the bar through it.
        var trazo = L(0.08f);
        lienzo.Pintar(Figura.Segmento(P(0.5f, 0.2f), P(0.5f, 0.8f), L(0.06f)), tinta);
        lienzo.Pintar(Figura.Segmento(P(0.64f, 0.33f), P(0.4f, 0.33f), trazo), tinta);
        lienzo.Pintar(Figura.Segmento(P(0.38f, 0.35f), P(0.38f, 0.46f), trazo), tinta);
        lienzo.Pintar(Figura.Segmento(P(0.4f, 0.5f), P(0.6f, 0.5f), trazo), tinta);
        lienzo.Pintar(Figura.Segmento(P(0.62f, 0.54f), P(0.62f, 0.65f), trazo), tinta);
        lienzo.Pintar(Figura.Segmento(P(0.6f, 0.67f), P(0.36f, 0.67f), trazo), tinta);
    }

    private static void Reloj(Pintura lienzo, Color tinta)
    {
        lienzo.Pintar(Figura.Circulo(P(0.5f, 0.5f), L(0.46f)).Menos(Figura.Circulo(P(0.5f, 0.5f), L(0.36f))), tinta);
        lienzo.Pintar(Figura.Segmento(P(0.5f, 0.5f), P(0.5f, 0.24f), L(0.08f)), tinta);
        lienzo.Pintar(Figura.Segmento(P(0.5f, 0.5f), P(0.7f, 0.58f), L(0.08f)), tinta);
    }

    private static void Calendario(Pintura lienzo, Color tinta)
    {
        lienzo.Pintar(Figura.Rectangulo(P(0.08f, 0.16f), P(0.92f, 0.92f), L(0.1f))
            .Menos(Figura.Rectangulo(P(0.16f, 0.38f), P(0.84f, 0.84f), L(0.04f))), tinta);
        lienzo.Pintar(Figura.Segmento(P(0.3f, 0.06f), P(0.3f, 0.24f), L(0.1f)), tinta);
        lienzo.Pintar(Figura.Segmento(P(0.7f, 0.06f), P(0.7f, 0.24f), L(0.1f)), tinta);
        for (var fila = 0; fila < 2; fila++)
            for (var columna = 0; columna < 3; columna++)
            {
                var (x, y) = (0.24f + columna * 0.2f, 0.46f + fila * 0.2f);
                lienzo.Pintar(Figura.Rectangulo(P(x, y), P(x + 0.12f, y + 0.12f)), tinta);
            }
    }

    private static void Dado(Pintura lienzo, Color tinta)
    {
        var cara = Figura.Rectangulo(P(0.08f, 0.08f), P(0.92f, 0.92f), L(0.18f));
        foreach (var (x, y) in new[] { (0.3f, 0.3f), (0.7f, 0.3f), (0.5f, 0.5f), (0.3f, 0.7f), (0.7f, 0.7f) })
            cara = cara.Menos(Figura.Circulo(P(x, y), L(0.09f)));
        lienzo.Pintar(cara, tinta);
    }

    private static Vector2 P(float x, float y) => new Vector2(x, y) * Lado;

    private static float L(float largo) => largo * Lado;
}
