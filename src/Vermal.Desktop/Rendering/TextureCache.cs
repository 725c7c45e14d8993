using Raylib_cs;
using Vermal.Engine.Logging;
using static Raylib_cs.Raylib;
using EngineTexture = Vermal.Engine.Rendering.Texture;
using Image = Raylib_cs.Image;

namespace Vermal.Desktop.Rendering;

/// <summary>
/// The GPU copies of the game's textures, made on first use on the window's thread. A file that does not load is
/// reported once and drawn as plain colour.
/// </summary>
internal sealed unsafe class TextureCache : IDisposable
{
    private readonly Dictionary<EngineTexture, (Texture2D Texture, int Version)> _loaded =
        new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<EngineTexture> _failed = new(ReferenceEqualityComparer.Instance);
    private readonly ILog _log;

    public TextureCache(ILog log) => _log = log;

    /// <summary>The texture on the GPU, or false when it cannot be had.</summary>
    public bool TryGet(EngineTexture texture, out Texture2D result)
    {
        if (_loaded.TryGetValue(texture, out var entry))
        {
            if (entry.Version != texture.Version && texture.Pixels is not null) Reupload(texture, entry.Texture);
            result = entry.Texture;
            return true;
        }
        result = default;
        if (_failed.Contains(texture)) return false;
        var loaded = texture.Pixels is not null ? FromPixels(texture) : FromFile(texture);
        if (loaded.Id == 0)
        {
            _failed.Add(texture);
            _log.Warning($"Texture '{texture.Name}' could not be loaded{(texture.Path is null ? "" : $" from '{texture.Path}'")}; drawn without it.");
            return false;
        }
        // Pictures made by code are mostly seen smaller than they are (a tile's icon, the table's wood): mipmaps keep
        // them smooth instead of sparkling.
        if (texture.Pixels is not null) GenTextureMipmaps(ref loaded);
        SetTextureFilter(loaded, TextureFilter.Bilinear);
        // Clamped, so a picture's edges do not bleed in from the opposite side.
        SetTextureWrap(loaded, TextureWrap.Clamp);
        _loaded[texture] = (loaded, texture.Version);
        result = loaded;
        return true;
    }

    private static Texture2D FromFile(EngineTexture texture)
    {
        if (texture.Path is null || !File.Exists(texture.Path)) return default;
        var loaded = LoadTexture(texture.Path);
        texture.Width = loaded.Width;
        texture.Height = loaded.Height;
        return loaded;
    }

    private static Texture2D FromPixels(EngineTexture texture)
    {
        fixed (byte* pixels = texture.Pixels)
        {
            var image = new Image
            {
                Data = pixels, Width = texture.Width, Height = texture.Height, Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            return LoadTextureFromImage(image);
        }
    }

    private void Reupload(EngineTexture texture, Texture2D target)
    {
        fixed (byte* pixels = texture.Pixels) UpdateTexture(target, pixels);
        GenTextureMipmaps(ref target);
        _loaded[texture] = (target, texture.Version);
    }

    public void Dispose()
    {
        foreach (var entry in _loaded.Values) UnloadTexture(entry.Texture);
        _loaded.Clear();
    }
}
