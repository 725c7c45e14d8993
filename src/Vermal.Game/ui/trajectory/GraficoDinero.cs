using Vermal.Engine.Rendering;
using Vermal.Game.Trajectory;

namespace Vermal.Ui.Trajectory;

/// <summary>
/// The line chart of money per month, drawn into the pixels of one texture that is reused for every drawing, with a
/// light grid, the axes and a tick for every few months. Its labels are widgets placed where it says.
/// A point of the path holds the money a month opened with, after the month before was settled; the chart shows it at
/// the month that closed with it, so a career starts at month 0 and a career of 24 months ends at month 24.
/// </summary>
public sealed class GraficoDinero
{
    public const int MaximoMarcas = 8;
    public const int Margen = 8;

    private const int MesExtremo = 12_000_000;
    private const int SeparacionPuntos = 10;
    private const int RadioPunto = 3;

    /// <summary>Room inside the frame on every side of the plotted points, so a dot at an end is drawn whole.</summary>
    private const int Holgura = RadioPunto + 1;

    private static readonly int[] PasosMeses = [1, 2, 3, 6, 12, 24, 48, 96, 192, 384, 768];
    private static readonly float[] EscalonesDinero = [1f, 1.5f, 2f, 3f, 4f, 5f, 6f, 8f, 10f];
    private static readonly Color Rejilla = Color.FromBytes(222, 218, 208);
    private static readonly Color Ejes = Color.FromBytes(90, 96, 104);
    private static readonly Color Linea = Color.FromBytes(33, 118, 174);
    private static readonly Color Puntos = Color.FromBytes(20, 70, 110);

    private readonly byte[] _pixeles;
    private readonly Color _fondo;
    private readonly IReadOnlyList<PuntoDinero>[] _una = new IReadOnlyList<PuntoDinero>[1];
    private readonly Color[] _colorUna = [Linea];

    public GraficoDinero(int ancho, int alto, Color fondo)
    {
        Ancho = ancho;
        Alto = alto;
        _fondo = fondo;
        _pixeles = new byte[ancho * alto * 4];
        Textura = Texture.FromPixels("Grafico dinero", ancho, alto, _pixeles);
    }

    public Texture Textura { get; }

    public int Ancho { get; }

    public int Alto { get; }

    public int MesInicial { get; private set; }

    public int MesFinal { get; private set; } = 1;

    public int PasoMeses { get; private set; } = 1;

    public int DineroMinimo { get; private set; }

    public int DineroMaximo { get; private set; } = 1;

    public int Dibujos { get; private set; }

    /// <summary>The month a point of the path is shown at: the one it closes.</summary>
    private static int MesCerrado(PuntoDinero punto) => (int)Math.Clamp(punto.mes - 1L, -MesExtremo, MesExtremo);

    /// <summary>The pixel column of a month of the chart.</summary>
    public int XDeMes(int mes) =>
        Margen + Holgura + (int)MathF.Round((float)(Math.Clamp(mes, -MesExtremo, MesExtremo) - MesInicial)
            / (MesFinal - MesInicial) * (Ancho - 2 * (Margen + Holgura) - 1));

    /// <summary>The pixel row of an amount, counted from the top.</summary>
    public int YDeDinero(int dinero) =>
        Alto - 1 - Margen - Holgura
            - (int)MathF.Round((float)((long)dinero - DineroMinimo) / ((long)DineroMaximo - DineroMinimo)
            * (Alto - 2 * (Margen + Holgura) - 1));

    public void Dibujar(IReadOnlyList<PuntoDinero> puntos)
    {
        _una[0] = puntos;
        Dibujar(_una, _colorUna);
    }

    /// <summary>
    /// Several paths over the same scales, each in its colour, the first on top; dots only for a path drawn alone.
    /// </summary>
    public void Dibujar(IReadOnlyList<IReadOnlyList<PuntoDinero>> caminos, IReadOnlyList<Color> colores)
    {
        Escalas(caminos);
        Rellenar(_fondo);
        for (var i = 1; i <= 4; i++)
        {
            var y = YDeDinero(DineroMinimo + (int)((long)(DineroMaximo - DineroMinimo) * i / 4));
            Horizontal(y, Rejilla);
        }
        for (var mes = MesInicial; mes <= MesFinal; mes += PasoMeses)
        {
            var x = XDeMes(mes);
            Vertical(x, Margen, Alto - Margen, Rejilla);
            Vertical(x, Alto - Margen - 5, Alto - Margen + 4, Ejes);
        }
        Horizontal(YDeDinero(Math.Max(DineroMinimo, 0)), Ejes);
        Vertical(Margen, Margen, Alto - Margen, Ejes);
        for (var c = caminos.Count - 1; c >= 0; c--)
        {
            var puntos = caminos[c];
            for (var i = 1; i < puntos.Count; i++)
                Segmento(XDeMes(MesCerrado(puntos[i - 1])), YDeDinero(puntos[i - 1].dinero),
                    XDeMes(MesCerrado(puntos[i])), YDeDinero(puntos[i].dinero), colores[c % colores.Count]);
        }
        // Dots only while they stand apart; a long career reads better as the line alone.
        if (caminos.Count == 1 && caminos[0].Count <= (Ancho - 2 * Margen) / SeparacionPuntos)
            foreach (var punto in caminos[0])
                Cuadro(XDeMes(MesCerrado(punto)), YDeDinero(punto.dinero), RadioPunto, Puntos);
        Textura.MarkChanged();
        Dibujos++;
    }

    public Color Pixel(int x, int y)
    {
        var i = (y * Ancho + x) * 4;
        return Color.FromBytes(_pixeles[i], _pixeles[i + 1], _pixeles[i + 2], _pixeles[i + 3]);
    }

    /// <summary>
    /// Months from the first to the last point, money from 0 (or a lower point) to a round amount above the top.
    /// </summary>
    private void Escalas(IReadOnlyList<IReadOnlyList<PuntoDinero>> caminos)
    {
        var mesMinimo = int.MaxValue;
        var mesMaximo = int.MinValue;
        var minimo = 0;
        var maximo = 0;
        var vacios = true;
        for (var c = 0; c < caminos.Count; c++)
            for (var p = 0; p < caminos[c].Count; p++)
            {
                var punto = caminos[c][p];
                vacios = false;
                // An edited save may hold any month; beyond a million years apart nothing readable is drawn anyway.
                var mes = MesCerrado(punto);
                mesMinimo = Math.Min(mesMinimo, mes);
                mesMaximo = Math.Max(mesMaximo, mes);
                minimo = Math.Min(minimo, punto.dinero);
                maximo = Math.Max(maximo, punto.dinero);
            }
        if (vacios) mesMinimo = mesMaximo = 0;
        MesInicial = mesMinimo;
        // One month alone still needs a span to be drawn across.
        MesFinal = Math.Max(mesMaximo, mesMinimo + 1);
        var tramo = (long)MesFinal - MesInicial;
        PasoMeses = (int)((tramo + MaximoMarcas - 2) / (MaximoMarcas - 1));
        foreach (var paso in PasosMeses)
        {
            if (tramo / paso >= MaximoMarcas) continue;
            PasoMeses = paso;
            break;
        }
        DineroMinimo = minimo < 0 ? -Redondo(-(long)minimo) : 0;
        DineroMaximo = Redondo(Math.Max(maximo, 1));
    }

    /// <summary>
    /// The smallest round amount (1, 1.5, 2, 3, 4, 5, 6 or 8 times a power of ten) not below the value.
    /// </summary>
    private static int Redondo(long valor)
    {
        for (var potencia = 1L; potencia <= int.MaxValue; potencia *= 10)
            foreach (var escalon in EscalonesDinero)
                if (escalon * potencia >= valor) return (int)Math.Min(int.MaxValue, escalon * potencia);
        return int.MaxValue;
    }

    private void Rellenar(Color color)
    {
        var (r, g, b, a) = Bytes(color);
        for (var i = 0; i < _pixeles.Length; i += 4)
        {
            _pixeles[i] = r;
            _pixeles[i + 1] = g;
            _pixeles[i + 2] = b;
            _pixeles[i + 3] = a;
        }
    }

    private void Horizontal(int y, Color color)
    {
        for (var x = Margen; x < Ancho - Margen; x++) Poner(x, y, color);
    }

    private void Vertical(int x, int desde, int hasta, Color color)
    {
        for (var y = desde; y < hasta; y++) Poner(x, y, color);
    }

    /// <summary>A line three pixels thick, stepped along its longer axis.</summary>
    private void Segmento(int x0, int y0, int x1, int y1, Color color)
    {
        var pasos = Math.Max(Math.Abs(x1 - x0), Math.Abs(y1 - y0));
        for (var i = 0; i <= pasos; i++)
        {
            var t = pasos == 0 ? 0f : (float)i / pasos;
            Cuadro((int)MathF.Round(x0 + (x1 - x0) * t), (int)MathF.Round(y0 + (y1 - y0) * t), 1, color);
        }
    }

    private void Cuadro(int x, int y, int radio, Color color)
    {
        for (var dy = -radio; dy <= radio; dy++)
            for (var dx = -radio; dx <= radio; dx++)
                Poner(x + dx, y + dy, color);
    }

    private void Poner(int x, int y, Color color)
    {
        if (x < 0 || y < 0 || x >= Ancho || y >= Alto) return;
        var i = (y * Ancho + x) * 4;
        (_pixeles[i], _pixeles[i + 1], _pixeles[i + 2], _pixeles[i + 3]) = Bytes(color);
    }

    private static (byte, byte, byte, byte) Bytes(Color color) =>
        (Canal(color.R), Canal(color.G), Canal(color.B), Canal(color.A));

    private static byte Canal(float valor) => (byte)Math.Clamp((int)MathF.Round(valor * 255f), 0, 255);
}
