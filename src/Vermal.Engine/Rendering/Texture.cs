namespace Vermal.Engine.Rendering;

/// <summary>
/// A picture for images and meshes: either a file the window loads, or pixels made by code (RGBA, 8 bits a channel,
/// rows from the top).
/// </summary>
public sealed class Texture : DataAsset
{
    private Texture(string name, string? path, int width, int height, byte[]? pixels)
    {
        Name = name;
        Path = path;
        Width = width;
        Height = height;
        Pixels = pixels;
    }

    public string? Path { get; }

    /// <summary>Known for generated textures; the window fills it in for loaded ones.</summary>
    public int Width { get; internal set; }

    public int Height { get; internal set; }

    public byte[]? Pixels { get; }

    /// <summary>Bumped when the pixels change, so the window uploads them again.</summary>
    public int Version { get; private set; }

    public static Texture FromFile(string path) =>
        new(System.IO.Path.GetFileNameWithoutExtension(path), path, 0, 0, null);

    public static Texture FromPixels(string name, int width, int height, byte[] rgba)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), "A texture needs a positive size.");
        if (rgba.Length != width * height * 4)
            throw new ArgumentException(
                $"Expected {width * height * 4} bytes for {width}x{height} RGBA, got {rgba.Length}.", nameof(rgba));
        return new Texture(name, null, width, height, rgba);
    }

    /// <summary>Call after changing <see cref="Pixels"/>.</summary>
    public void MarkChanged() => Version++;
}
