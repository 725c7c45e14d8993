using System.Numerics;
using Vermal.Catalogue;
using Vermal.Engine.Rendering;

namespace Vermal.Visual.Painting;

/// <summary>
/// The icon of each kind of square, drawn in a square box: a briefcase for a company, a mortarboard for studies, a
/// wrench for a work course, a light bulb for a business, a star for an eventuality, a handshake for the employment
/// agency and a flag for the start. The ink draws the icon; the ground cuts its inner lines.
/// </summary>
public static class IconoCasilla
{
    /// <summary>One icon per kind, none by default, so a kind left out is not drawn as another's.</summary>
    private static readonly Dictionary<TipoCasilla, Action<Caja>> Iconos = new()
    {
        [TipoCasilla.Inicio] = Bandera,
        [TipoCasilla.Empresa] = Maletin,
        [TipoCasilla.InstitucionEducativa] = Birrete,
        [TipoCasilla.InstitucionLaboral] = LlaveInglesa,
        [TipoCasilla.AgenciaEmpleo] = ApretonDeManos,
        [TipoCasilla.Emprendimiento] = Bombilla,
        [TipoCasilla.Eventualidad] = Estrella,
    };

    public static bool TieneIcono(TipoCasilla tipo) => Iconos.ContainsKey(tipo);

    public static void Dibujar(Pintura lienzo, TipoCasilla tipo, Vector2 origen, float lado, Color tinta, Color fondo) =>
        Iconos[tipo](new Caja(lienzo, origen, lado, tinta, fondo));

    private static void Bandera(Caja c)
    {
        c.Tinta(Figura.Segmento(c.P(0.22f, 0.14f), c.P(0.22f, 0.92f), c.L(0.07f)));
        c.Tinta(Figura.Circulo(c.P(0.22f, 0.1f), c.L(0.07f)));
        c.Tinta(Figura.Poligono(c.P(0.25f, 0.16f), c.P(0.45f, 0.1f), c.P(0.68f, 0.2f), c.P(0.9f, 0.14f),
            c.P(0.9f, 0.54f), c.P(0.68f, 0.6f), c.P(0.45f, 0.5f), c.P(0.25f, 0.56f)));
        // A checked corner makes it a starting flag rather than any flag.
        c.Fondo(Figura.Rectangulo(c.P(0.36f, 0.22f), c.P(0.48f, 0.33f)));
        c.Fondo(Figura.Rectangulo(c.P(0.6f, 0.3f), c.P(0.72f, 0.41f)));
        c.Fondo(Figura.Rectangulo(c.P(0.36f, 0.41f), c.P(0.48f, 0.5f)));
    }

    private static void Maletin(Caja c)
    {
        c.Tinta(Figura.Rectangulo(c.P(0.34f, 0.12f), c.P(0.66f, 0.36f), c.L(0.08f))
            .Menos(Figura.Rectangulo(c.P(0.42f, 0.2f), c.P(0.58f, 0.4f), c.L(0.03f))));
        c.Tinta(Figura.Rectangulo(c.P(0.06f, 0.3f), c.P(0.94f, 0.86f), c.L(0.09f)));
        c.Fondo(Figura.Rectangulo(c.P(0.06f, 0.5f), c.P(0.94f, 0.55f)));
        c.Tinta(Figura.Rectangulo(c.P(0.42f, 0.45f), c.P(0.58f, 0.61f), c.L(0.03f)));
    }

    private static void Birrete(Caja c)
    {
        c.Tinta(Figura.Rectangulo(c.P(0.25f, 0.42f), c.P(0.75f, 0.76f), c.L(0.12f)));
        c.Fondo(Figura.Poligono(c.P(0.5f, 0.12f), c.P(1f, 0.38f), c.P(0.5f, 0.64f), c.P(0f, 0.38f)));
        c.Tinta(Figura.Poligono(c.P(0.5f, 0.16f), c.P(0.94f, 0.38f), c.P(0.5f, 0.6f), c.P(0.06f, 0.38f)));
        c.Tinta(Figura.Segmento(c.P(0.86f, 0.4f), c.P(0.86f, 0.72f), c.L(0.04f)));
        c.Tinta(Figura.Poligono(c.P(0.86f, 0.66f), c.P(0.92f, 0.84f), c.P(0.8f, 0.84f)));
    }

    private static void LlaveInglesa(Caja c)
    {
        c.Tinta(Figura.Segmento(c.P(0.24f, 0.76f), c.P(0.6f, 0.4f), c.L(0.15f)));
        c.Tinta(Figura.Circulo(c.P(0.66f, 0.34f), c.L(0.22f))
            .Menos(Figura.Circulo(c.P(0.82f, 0.18f), c.L(0.14f))));
        c.Tinta(Figura.Circulo(c.P(0.22f, 0.78f), c.L(0.12f)));
        c.Fondo(Figura.Circulo(c.P(0.22f, 0.78f), c.L(0.045f)));
    }

    private static void ApretonDeManos(Caja c)
    {
        // Two sleeves from either side and the clasped hands between them, the fingers cut in the ground's colour.
        c.Tinta(Figura.Poligono(c.P(0f, 0.36f), c.P(0.16f, 0.28f), c.P(0.3f, 0.58f), c.P(0.14f, 0.68f)));
        c.Tinta(Figura.Poligono(c.P(1f, 0.36f), c.P(0.84f, 0.28f), c.P(0.7f, 0.58f), c.P(0.86f, 0.68f)));
        c.Tinta(Figura.Poligono(c.P(0.24f, 0.38f), c.P(0.46f, 0.28f), c.P(0.62f, 0.34f), c.P(0.76f, 0.4f),
            c.P(0.78f, 0.56f), c.P(0.56f, 0.76f), c.P(0.42f, 0.74f), c.P(0.28f, 0.6f)));
        c.Fondo(Figura.Segmento(c.P(0.16f, 0.3f), c.P(0.3f, 0.6f), c.L(0.035f)));
        c.Fondo(Figura.Segmento(c.P(0.84f, 0.3f), c.P(0.7f, 0.6f), c.L(0.035f)));
        c.Fondo(Figura.Segmento(c.P(0.44f, 0.46f), c.P(0.6f, 0.6f), c.L(0.03f)));
        c.Fondo(Figura.Segmento(c.P(0.4f, 0.54f), c.P(0.54f, 0.67f), c.L(0.03f)));
        c.Fondo(Figura.Segmento(c.P(0.5f, 0.39f), c.P(0.66f, 0.52f), c.L(0.03f)));
    }

    private static void Bombilla(Caja c)
    {
        c.Tinta(Figura.Circulo(c.P(0.5f, 0.44f), c.L(0.26f)));
        c.Tinta(Figura.Poligono(c.P(0.33f, 0.56f), c.P(0.67f, 0.56f), c.P(0.62f, 0.74f), c.P(0.38f, 0.74f)));
        c.Tinta(Figura.Rectangulo(c.P(0.38f, 0.74f), c.P(0.62f, 0.88f), c.L(0.03f)));
        c.Fondo(Figura.Rectangulo(c.P(0.38f, 0.795f), c.P(0.62f, 0.825f)));
        c.Tinta(Figura.Rectangulo(c.P(0.44f, 0.88f), c.P(0.56f, 0.94f), c.L(0.02f)));
        c.Fondo(Figura.Segmento(c.P(0.42f, 0.34f), c.P(0.5f, 0.26f), c.L(0.05f)));
        foreach (var angulo in new[] { -150f, -115f, -90f, -65f, -30f })
        {
            var direccion = new Vector2(MathF.Cos(angulo * MathF.PI / 180f), MathF.Sin(angulo * MathF.PI / 180f));
            var centro = new Vector2(0.5f, 0.44f);
            var (desde, hasta) = (centro + direccion * 0.32f, centro + direccion * 0.4f);
            c.Tinta(Figura.Segmento(c.P(desde.X, desde.Y), c.P(hasta.X, hasta.Y), c.L(0.045f)));
        }
    }

    private static void Estrella(Caja c)
    {
        var esquinas = new Vector2[10];
        for (var i = 0; i < esquinas.Length; i++)
        {
            var angulo = -MathF.PI / 2f + i * MathF.PI / 5f;
            var radio = i % 2 == 0 ? 0.47f : 0.2f;
            esquinas[i] = c.P(0.5f + MathF.Cos(angulo) * radio, 0.54f + MathF.Sin(angulo) * radio);
        }
        c.Tinta(Figura.Poligono(esquinas));
    }

    /// <summary>The icon's box: points and lengths in its own units, 0 to 1 across.</summary>
    private readonly record struct Caja(Pintura Pintura, Vector2 Origen, float Lado, Color ColorTinta, Color ColorFondo)
    {
        public Vector2 P(float x, float y) => Origen + new Vector2(x, y) * Lado;

        public float L(float largo) => largo * Lado;

        public void Tinta(Figura figura) => Pintura.Pintar(figura, ColorTinta);

        public void Fondo(Figura figura) => Pintura.Pintar(figura, ColorFondo);
    }
}
