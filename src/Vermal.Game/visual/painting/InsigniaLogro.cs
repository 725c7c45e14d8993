using System.Collections.Concurrent;
using System.Numerics;
using Vermal.Catalogue;
using Vermal.Engine.Rendering;

namespace Vermal.Visual.Painting;

/// <summary>
/// An achievement's badge: a medal on two ribbons with the board's icon of what it rewards (a job, studies, a business,
/// the days' surprises, money, a goal met) pressed into it. Won, it is gold on blue ribbons; still locked, all grey
/// with a padlock hung on it, so it reads as locked without its colour.
/// </summary>
public static class InsigniaLogro
{
    public const int Lado = 96;

    private static readonly Color Oro = Color.FromBytes(232, 178, 48);
    private static readonly Color OroClaro = Color.FromBytes(250, 214, 110);
    private static readonly Color OroTinta = Color.FromBytes(128, 84, 14);
    private static readonly Color Cinta = Color.FromBytes(33, 118, 174);
    private static readonly Color CintaOscura = Color.FromBytes(22, 82, 124);
    private static readonly Color Gris = Color.FromBytes(176, 180, 186);
    private static readonly Color GrisClaro = Color.FromBytes(206, 209, 213);
    private static readonly Color GrisTinta = Color.FromBytes(112, 117, 124);
    private static readonly Color GrisCinta = Color.FromBytes(146, 151, 158);
    private static readonly Color Candado = Color.FromBytes(70, 76, 84);

    /// <summary>What each achievement's badge shows, by its id; one not named here shows a star.</summary>
    private static readonly Dictionary<string, TipoCasilla?> Iconos = new(StringComparer.Ordinal)
    {
        ["contratacion-rapida"] = TipoCasilla.AgenciaEmpleo,
        ["titulo-a-tiempo"] = TipoCasilla.InstitucionEducativa,
        ["profesional"] = TipoCasilla.InstitucionEducativa,
        ["punto-equilibrio"] = TipoCasilla.Emprendimiento,
        ["resiliente"] = TipoCasilla.Eventualidad,
        ["trayectoria-variada"] = TipoCasilla.Empresa,
        ["aprendiz-constante"] = TipoCasilla.InstitucionLaboral,
        ["meta-cumplida"] = TipoCasilla.Inicio,
        // Money has no square: a coin.
        ["cuentas-sanas"] = null,
        ["colchon"] = null,
        ["caja-llena"] = null,
        ["de-vuelta-a-flote"] = null,
    };

    // Worlds on other threads (the game prepared unseen while the menu shows, tests side by side) ask too.
    private static readonly ConcurrentDictionary<(string, bool), Texture> Texturas = new();

    /// <summary>The badge of an achievement, won or locked, painted when the window first shows it.</summary>
    public static Texture De(string id, bool obtenido) =>
        Texturas.GetOrAdd((id, obtenido), clave => Pintura.Textura(
            $"Insignia {clave.Item1} {(clave.Item2 ? "obtenida" : "bloqueada")}", Lado,
            () => Pintar(clave.Item1, clave.Item2)));

    private static Pintura Pintar(string id, bool obtenido)
    {
        var lienzo = new Pintura(Lado, Lado);
        var (cinta, cintaOscura) = obtenido ? (Cinta, CintaOscura) : (GrisCinta, GrisTinta);
        lienzo.Pintar(Figura.Poligono(P(0.3f, 0.5f), P(0.46f, 0.56f), P(0.36f, 0.98f), P(0.27f, 0.88f), P(0.16f, 0.9f)),
            cinta);
        lienzo.Pintar(Figura.Poligono(P(0.7f, 0.5f), P(0.54f, 0.56f), P(0.64f, 0.98f), P(0.73f, 0.88f), P(0.84f, 0.9f)),
            cintaOscura);
        var (metal, brillo, tinta) = obtenido ? (Oro, OroClaro, OroTinta) : (Gris, GrisClaro, GrisTinta);
        var centro = P(0.5f, 0.42f);
        lienzo.Pintar(Figura.Circulo(centro, L(0.38f)), tinta);
        lienzo.Pintar(Figura.Circulo(centro, L(0.345f)), metal);
        lienzo.Pintar(Figura.Circulo(centro, L(0.29f)).Menos(Figura.Circulo(centro, L(0.27f))), brillo);
        var lado = L(0.34f);
        var origen = centro - new Vector2(lado / 2f);
        if (Iconos.TryGetValue(id, out var tipo) && tipo is null) Moneda(lienzo, centro, lado / 2f, tinta, metal);
        else IconoCasilla.Dibujar(lienzo, tipo ?? TipoCasilla.Eventualidad, origen, lado, tinta, metal);
        if (!obtenido) PonerCandado(lienzo);
        return lienzo;
    }

    /// <summary>A coin with a dollar sign of two bowls and a bar, in the medal's ink.</summary>
    private static void Moneda(Pintura lienzo, Vector2 centro, float radio, Color tinta, Color fondo)
    {
        lienzo.Pintar(Figura.Circulo(centro, radio), tinta);
        lienzo.Pintar(Figura.Circulo(centro, radio * 0.8f), fondo);
        var trazo = radio * 0.2f;
        var (x, y) = (centro.X, centro.Y);
        lienzo.Pintar(Figura.Segmento(new Vector2(x, y - radio * 0.68f), new Vector2(x, y + radio * 0.68f), trazo * 0.8f), tinta);
        var arriba = new Vector2(x, y - radio * 0.25f);
        var abajo = new Vector2(x, y + radio * 0.25f);
        lienzo.Pintar(Figura.Circulo(arriba, radio * 0.32f).Menos(Figura.Circulo(arriba, radio * 0.32f - trazo))
            .Menos(Figura.Rectangulo(new Vector2(x, y - radio * 0.3f), new Vector2(x + radio, y))), tinta);
        lienzo.Pintar(Figura.Circulo(abajo, radio * 0.32f).Menos(Figura.Circulo(abajo, radio * 0.32f - trazo))
            .Menos(Figura.Rectangulo(new Vector2(x - radio, y), new Vector2(x, y + radio * 0.3f))), tinta);
    }

    /// <summary>A padlock hung over the medal's lower right.</summary>
    private static void PonerCandado(Pintura lienzo)
    {
        lienzo.Pintar(Figura.Circulo(P(0.74f, 0.62f), L(0.11f)).Menos(Figura.Circulo(P(0.74f, 0.62f), L(0.065f)))
            .Menos(Figura.Rectangulo(P(0.6f, 0.64f), P(0.9f, 0.8f))), Candado);
        lienzo.Pintar(Figura.Rectangulo(P(0.6f, 0.64f), P(0.88f, 0.86f), L(0.03f)), Candado);
        lienzo.Pintar(Figura.Circulo(P(0.74f, 0.74f), L(0.03f)), GrisClaro);
    }

    private static Vector2 P(float x, float y) => new Vector2(x, y) * Lado;

    private static float L(float largo) => largo * Lado;
}
