using System.Numerics;
using Vermal.Engine.Rendering;

namespace Vermal.Visual.Painting;

/// <summary>
/// A small RGBA picture painted in code, for the board's faces and icons. Edges are soft: each pixel takes the share
/// of its 4×4 samples that fall inside a shape, so an icon seen small does not show steps.
/// </summary>
public sealed class Pintura
{
    private const int Muestras = 4;

    public Pintura(int ancho, int alto)
    {
        Ancho = ancho;
        Alto = alto;
        Pixeles = new byte[ancho * alto * 4];
    }

    public int Ancho { get; }

    public int Alto { get; }

    public byte[] Pixeles { get; }

    public Color this[int x, int y]
    {
        get
        {
            var i = (y * Ancho + x) * 4;
            return Color.FromBytes(Pixeles[i], Pixeles[i + 1], Pixeles[i + 2], Pixeles[i + 3]);
        }
    }

    public void Llenar(Color color)
    {
        for (var y = 0; y < Alto; y++)
            for (var x = 0; x < Ancho; x++) Mezclar(x, y, color, 1f);
    }

    /// <summary>Every pixel coloured by a function of its centre, blended by the colour's own alpha.</summary>
    public void Llenar(Func<int, int, Color> color)
    {
        for (var y = 0; y < Alto; y++)
            for (var x = 0; x < Ancho; x++) Mezclar(x, y, color(x, y), 1f);
    }

    public void Pintar(Figura figura, Color color)
    {
        var (x0, y0) = (Math.Max(0, (int)MathF.Floor(figura.Min.X)), Math.Max(0, (int)MathF.Floor(figura.Min.Y)));
        var (x1, y1) = (Math.Min(Ancho - 1, (int)MathF.Ceiling(figura.Max.X)),
            Math.Min(Alto - 1, (int)MathF.Ceiling(figura.Max.Y)));
        for (var y = y0; y <= y1; y++)
            for (var x = x0; x <= x1; x++)
            {
                var dentro = 0;
                for (var j = 0; j < Muestras; j++)
                    for (var i = 0; i < Muestras; i++)
                    {
                        var muestra = new Vector2(x + (i + 0.5f) / Muestras, y + (j + 0.5f) / Muestras);
                        if (figura.Dentro(muestra)) dentro++;
                    }
                if (dentro > 0) Mezclar(x, y, color, dentro / (float)(Muestras * Muestras));
            }
    }

    /// <summary>
    /// A square texture painted on a canvas when its pixels are first wanted: the window asks for them, a simulation
    /// played without one never does.
    /// </summary>
    public static Texture Textura(string nombre, int lado, Func<Pintura> pintar) =>
        Texture.Painted(nombre, lado, lado, () => pintar().Pixeles);

    private void Mezclar(int x, int y, Color color, float cobertura)
    {
        var i = (y * Ancho + x) * 4;
        var a = color.A * cobertura;
        Pixeles[i] = Byte(Pixeles[i] / 255f * (1f - a) + color.R * a);
        Pixeles[i + 1] = Byte(Pixeles[i + 1] / 255f * (1f - a) + color.G * a);
        Pixeles[i + 2] = Byte(Pixeles[i + 2] / 255f * (1f - a) + color.B * a);
        Pixeles[i + 3] = Byte(Pixeles[i + 3] / 255f * (1f - a) + a);
    }

    private static byte Byte(float valor) => (byte)Math.Clamp(MathF.Round(valor * 255f), 0f, 255f);
}
