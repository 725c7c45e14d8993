using Vermal.Engine.Objects;

namespace Vermal.Engine.Rendering;

/// <summary>
/// A picture for images and meshes: either a file the window loads, or pixels made by code (RGBA, 8 bits a channel,
/// rows from the top), given or painted when first wanted.
/// </summary>
public sealed class Texture : DataAsset
{
    private readonly byte[]? _pixels;
    private readonly Lazy<byte[]>? _painted;

    private Texture(string name, string? path, int width, int height, byte[]? pixels, Lazy<byte[]>? painted = null)
    {
        Name = name;
        Path = path;
        Width = width;
        Height = height;
        _pixels = pixels;
        _painted = painted;
    }

    public string? Path { get; }

    /// <summary>Known for generated textures; the window fills it in for loaded ones.</summary>
    public int Width { get; internal set; }

    public int Height { get; internal set; }

    /// <summary>The pixels made by code, painted on first asking when they were given as a painting.</summary>
    public byte[]? Pixels => _pixels ?? _painted?.Value;

    /// <summary>Bumped when the pixels change, so the window uploads them again.</summary>
    public int Version { get; private set; }

    public static Texture FromFile(string path) =>
        new(System.IO.Path.GetFileNameWithoutExtension(path), path, 0, 0, null);

    public static Texture FromPixels(string name, int width, int height, byte[] rgba)
    {
        CheckSize(width, height);
        return new Texture(name, null, width, height, Checked(rgba, width, height));
    }

    /// <summary>
    /// Pixels painted by code only when first asked for: a window that shows the texture asks, a game played without
    /// one never pays for the painting.
    /// </summary>
    public static Texture Painted(string name, int width, int height, Func<byte[]> paint)
    {
        CheckSize(width, height);
        return new Texture(name, null, width, height, null, new Lazy<byte[]>(() => Checked(paint(), width, height)));
    }

    private static void CheckSize(int width, int height)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a positive size.");
    }

    private static byte[] Checked(byte[] rgba, int width, int height) =>
        rgba.Length == width * height * 4
            ? rgba
            : throw new ArgumentException(
                $"Expected {width * height * 4} bytes for {width}x{height} RGBA, got {rgba.Length}.", nameof(rgba));

    /// <summary>Call after changing <see cref="Pixels"/>.</summary>
    public void MarkChanged() => Version++;
}
