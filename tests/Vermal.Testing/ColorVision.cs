using Vermal.Engine.Rendering;

namespace Vermal.Testing;

/// <summary>
/// How colours look to a player with normal colour vision or with one of the three full colour blindnesses, and how far
/// apart two of them look. The simulations are Machado, Oliveira and Fernandes (2009) at severity 1, applied to linear
/// sRGB; the distance is CIEDE2000 in CIELAB under D65, where about 1 is the least difference seen side by side and 10
/// tells two colours apart at a glance.
/// </summary>
public sealed class ColorVision
{
    /// <summary>The least difference between two colours that mean different things.</summary>
    public const double AtAGlance = 10;

    public static readonly ColorVision Normal = new("normal", new double[,] { { 1, 0, 0 }, { 0, 1, 0 }, { 0, 0, 1 } });

    public static readonly ColorVision Protanopia = new("protanopia", new[,]
    {
        { 0.152286, 1.052583, -0.204868 }, { 0.114503, 0.786281, 0.099216 }, { -0.003882, -0.048116, 1.051998 },
    });

    public static readonly ColorVision Deuteranopia = new("deuteranopia", new[,]
    {
        { 0.367322, 0.860646, -0.227968 }, { 0.280085, 0.672501, 0.047413 }, { -0.011820, 0.042940, 0.968881 },
    });

    public static readonly ColorVision Tritanopia = new("tritanopia", new[,]
    {
        { 1.255528, -0.076749, -0.178779 }, { -0.078411, 0.930809, 0.147602 }, { 0.004733, 0.691367, 0.303900 },
    });

    private readonly double[,] _matrix;

    private ColorVision(string name, double[,] matrix) => (Name, _matrix) = (name, matrix);

    public string Name { get; }

    public static ColorVision Named(string name) =>
        new[] { Normal, Protanopia, Deuteranopia, Tritanopia }.Single(vision => vision.Name == name);

    /// <summary>CIEDE2000 between the two colours as this vision sees them.</summary>
    public double Difference(Color a, Color b) => Ciede2000(Lab(a), Lab(b));

    private (double L, double A, double B) Lab(Color color)
    {
        var linear = new[] { Linear(color.R), Linear(color.G), Linear(color.B) };
        var seen = new double[3];
        for (var i = 0; i < 3; i++)
            seen[i] = Math.Clamp(_matrix[i, 0] * linear[0] + _matrix[i, 1] * linear[1] + _matrix[i, 2] * linear[2], 0, 1);
        var (r, g, b) = (seen[0], seen[1], seen[2]);
        var x = (0.4124564 * r + 0.3575761 * g + 0.1804375 * b) / 0.95047;
        var y = 0.2126729 * r + 0.7151522 * g + 0.0721750 * b;
        var z = (0.0193339 * r + 0.1191920 * g + 0.9503041 * b) / 1.08883;
        var (fx, fy, fz) = (LabCurve(x), LabCurve(y), LabCurve(z));
        return (116 * fy - 16, 500 * (fx - fy), 200 * (fy - fz));
    }

    private static double Linear(float channel) =>
        channel <= 0.04045 ? channel / 12.92 : Math.Pow((channel + 0.055) / 1.055, 2.4);

    private static double LabCurve(double t) => t > 216.0 / 24389 ? Math.Cbrt(t) : (24389.0 / 27 * t + 16) / 116;

    /// <summary>Sharma, Wu and Dalal's statement of CIEDE2000, with the weights all 1.</summary>
    private static double Ciede2000((double L, double A, double B) first, (double L, double A, double B) second)
    {
        var meanChroma = (Math.Sqrt(first.A * first.A + first.B * first.B) + Math.Sqrt(second.A * second.A + second.B * second.B)) / 2;
        var g = 0.5 * (1 - Math.Sqrt(Math.Pow(meanChroma, 7) / (Math.Pow(meanChroma, 7) + Math.Pow(25, 7))));
        var (a1, a2) = ((1 + g) * first.A, (1 + g) * second.A);
        var (c1, c2) = (Math.Sqrt(a1 * a1 + first.B * first.B), Math.Sqrt(a2 * a2 + second.B * second.B));
        var h1 = c1 == 0 ? 0 : Degrees(Math.Atan2(first.B, a1));
        var h2 = c2 == 0 ? 0 : Degrees(Math.Atan2(second.B, a2));
        var dL = second.L - first.L;
        var dC = c2 - c1;
        var dh = c1 * c2 == 0 ? 0 : h2 - h1 > 180 ? h2 - h1 - 360 : h2 - h1 < -180 ? h2 - h1 + 360 : h2 - h1;
        var dH = 2 * Math.Sqrt(c1 * c2) * Math.Sin(Radians(dh / 2));
        var meanL = (first.L + second.L) / 2;
        var meanC = (c1 + c2) / 2;
        var meanH = c1 * c2 == 0 ? h1 + h2 : Math.Abs(h1 - h2) <= 180 ? (h1 + h2) / 2 : h1 + h2 < 360 ? (h1 + h2 + 360) / 2 : (h1 + h2 - 360) / 2;
        var t = 1 - 0.17 * Math.Cos(Radians(meanH - 30)) + 0.24 * Math.Cos(Radians(2 * meanH)) +
                0.32 * Math.Cos(Radians(3 * meanH + 6)) - 0.20 * Math.Cos(Radians(4 * meanH - 63));
        var rotation = 30 * Math.Exp(-Math.Pow((meanH - 275) / 25, 2));
        var rc = 2 * Math.Sqrt(Math.Pow(meanC, 7) / (Math.Pow(meanC, 7) + Math.Pow(25, 7)));
        var sl = 1 + 0.015 * Math.Pow(meanL - 50, 2) / Math.Sqrt(20 + Math.Pow(meanL - 50, 2));
        var sc = 1 + 0.045 * meanC;
        var sh = 1 + 0.015 * meanC * t;
        var rt = -Math.Sin(Radians(2 * rotation)) * rc;
        return Math.Sqrt(Math.Pow(dL / sl, 2) + Math.Pow(dC / sc, 2) + Math.Pow(dH / sh, 2) + rt * (dC / sc) * (dH / sh));
    }

    private static double Degrees(double radians)
    {
        var degrees = radians * 180 / Math.PI;
        return degrees < 0 ? degrees + 360 : degrees;
    }

    private static double Radians(double degrees) => degrees * Math.PI / 180;

    public override string ToString() => Name;
}
