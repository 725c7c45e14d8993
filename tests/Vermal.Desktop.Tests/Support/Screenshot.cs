using static Raylib_cs.Raylib;
using EngineColor = Vermal.Engine.Rendering.Color;
using RaylibColor = Raylib_cs.Color;

namespace Vermal.Desktop.Tests.Support;

/// <summary>The pixels of a PNG, read on the CPU (no window needed).</summary>
public sealed unsafe class Screenshot
{
    private readonly RaylibColor[] _pixels;

    public Screenshot(string path)
    {
        Path = path;
        var image = LoadImage(path);
        if (image.Width == 0) throw new InvalidOperationException($"'{path}' is not a readable image.");
        Width = image.Width;
        Height = image.Height;
        var colors = LoadImageColors(image);
        _pixels = new ReadOnlySpan<RaylibColor>(colors, Width * Height).ToArray();
        UnloadImageColors(colors);
        UnloadImage(image);
    }

    /// <summary>The file the picture was read from.</summary>
    public string Path { get; }

    public int Width { get; }

    public int Height { get; }

    public RaylibColor this[int x, int y] => _pixels[y * Width + x];

    public static bool Near(RaylibColor actual, EngineColor expected, int tolerance = 12) =>
        Math.Abs(actual.R - expected.R * 255) <= tolerance && Math.Abs(actual.G - expected.G * 255) <= tolerance &&
        Math.Abs(actual.B - expected.B * 255) <= tolerance;

    public static float Brightness(RaylibColor color) => (color.R + color.G + color.B) / 3f;

    /// <summary>
    /// Whether a pixel is the colour lit by some light between ambient and full: the colour scaled by one factor,
    /// within a tolerance per channel. Compares proportions, so it holds on any face of a lit shape.
    /// </summary>
    public static bool IsShadeOf(RaylibColor actual, EngineColor expected, float darkest = 0.35f, int tolerance = 16)
    {
        var (r, g, b) = (expected.R * 255f, expected.G * 255f, expected.B * 255f);
        var scale = (actual.R * r + actual.G * g + actual.B * b) / (r * r + g * g + b * b);
        if (scale < darkest || scale > 1.1f) return false;
        return Math.Abs(actual.R - scale * r) <= tolerance && Math.Abs(actual.G - scale * g) <= tolerance &&
               Math.Abs(actual.B - scale * b) <= tolerance;
    }

    /// <summary>Pixels in a window rectangle (clipped to the image) that pass the test.</summary>
    public int Count(int x, int y, int width, int height, Func<RaylibColor, bool> test)
    {
        var count = 0;
        for (var j = Math.Max(0, y); j < Math.Min(Height, y + height); j++)
            for (var i = Math.Max(0, x); i < Math.Min(Width, x + width); i++)
                if (test(this[i, j])) count++;
        return count;
    }

    /// <summary>Pixels in a window rectangle darker than a level: dark text on a light card.</summary>
    public int CountDark(int x, int y, int width, int height, int level = 120) =>
        Count(x, y, width, height, pixel => Brightness(pixel) < level);

    /// <summary>Pixels in a window rectangle whose every channel is above a level: white text on dark ground.</summary>
    public int CountBright(int x, int y, int width, int height, int level = 170)
    {
        var count = 0;
        for (var j = y; j < y + height; j++)
            for (var i = x; i < x + width; i++)
            {
                var pixel = this[i, j];
                if (pixel.R > level && pixel.G > level && pixel.B > level) count++;
            }
        return count;
    }
}
