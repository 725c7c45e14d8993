using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

using static Raylib_cs.Raylib;
using Color = Raylib_cs.Color;

namespace Vermal.Desktop.Rendering;

/// <summary>
/// A picture of the window, or larger, drawn once and shown again in later frames until what it shows changes: a
/// still board costs a copy of pixels instead of every shape and every glyph.
/// </summary>
internal sealed partial class CachedLayer : IDisposable
{
    private const int ReadFramebuffer = 0x8CA8;
    private const int DrawFramebuffer = 0x8CA9;
    private const int ColorBufferBit = 0x4000;

    private readonly bool _depth;
    private RenderTexture2D _target;
    private bool _valid;

    /// <param name="depth">Whether shapes are drawn into it in 3D, which needs a depth buffer; a picture that is only
    /// copied, or holds widgets, has none.</param>
    public CachedLayer(bool depth) => _depth = depth;

    /// <summary>Whether the picture must be drawn again for a window of this size.</summary>
    public bool IsStale(int width, int height) =>
        !_valid || _target.Texture.Width != width || _target.Texture.Height != height;

    /// <summary>Marks the picture as out of date.</summary>
    public void Invalidate() => _valid = false;

    /// <summary>
    /// Starts drawing the picture: what is drawn until <see cref="End"/> goes into it instead of the window.
    /// </summary>
    public void Begin(int width, int height)
    {
        Resize(width, height);
        BeginTextureMode(_target);
    }

    public void End()
    {
        EndTextureMode();
        _valid = true;
    }

    /// <summary>
    /// The picture's colour copied as it is onto the window: for an opaque picture that fills the window, a copy of
    /// pixels costs less than drawing a textured quad over it.
    /// </summary>
    public void CopyOntoScreen() => CopyOntoScreen(0, 0, _target.Texture.Width, _target.Texture.Height);

    /// <summary>
    /// A window's worth of a larger picture's colour copied onto the window, from this corner of it (pixels from the
    /// bottom left, as the window counts them).
    /// </summary>
    public void CopyOntoScreen(int fromX, int fromY, int width, int height) =>
        Blit(_target.Id, 0, new PixelRegion(fromX, fromY, width, height), new PixelRegion(0, 0, width, height),
            ColorBufferBit);

    /// <summary>
    /// The picture mapped over the whole window, opaque and filtered: the picture's pixel under the window's bottom
    /// left corner, and how far the picture runs along the window's width and height (picture pixels from its bottom
    /// left). A zoomed or turned view, until the picture is drawn again from it.
    /// </summary>
    public void DrawMapped(Vector2 corner, Vector2 across, Vector2 upward, int windowWidth, int windowHeight)
    {
        var texture = _target.Texture;
        var (width, height) = ((float)texture.Width, (float)texture.Height);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        SetTextureFilter(texture, TextureFilter.Bilinear);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        // The window's corners from its top left, as Raylib counts them; the texture's rows run bottom-up like the
        // picture's pixels, so a pixel over the picture's size is its texture coordinate.
        Corner(corner + upward, 0f, 0f);
        Corner(corner, 0f, windowHeight);
        Corner(corner + across, windowWidth, windowHeight);
        Corner(corner + across + upward, windowWidth, 0f);
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        SetTextureFilter(texture, TextureFilter.Point);
        Rlgl.EnableColorBlend();

        void Corner(Vector2 onPicture, float x, float y)
        {
            Rlgl.TexCoord2f(onPicture.X / width, onPicture.Y / height);
            Rlgl.Vertex2f(x, y);
        }
    }

    /// <summary>
    /// The picture, twice the size of the destination, drawn opaque over it into whatever is being drawn: filtered,
    /// each pixel is the average of the four texels it covers.
    /// </summary>
    public void DrawHalved(Rectangle destination)
    {
        var texture = _target.Texture;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        SetTextureFilter(texture, TextureFilter.Bilinear);
        // Render textures are stored bottom-up.
        DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, -texture.Height), destination, Vector2.Zero, 0f,
            Color.White);
        Rlgl.DrawRenderBatchActive();
        SetTextureFilter(texture, TextureFilter.Point);
        Rlgl.EnableColorBlend();
    }

    /// <summary>What the window holds now becomes the picture.</summary>
    public void CopyFromScreen(int width, int height)
    {
        Resize(width, height);
        var whole = new PixelRegion(0, 0, width, height);
        Blit(0, _target.Id, whole, whole, ColorBufferBit);
        _valid = true;
    }

    /// <summary>
    /// Parts of the picture, which holds premultiplied colour, drawn over what is already drawn, one texel a pixel:
    /// only where something was drawn into it, so a picture of a few widgets costs no pass over the whole window.
    /// </summary>
    public void DrawOver(ReadOnlySpan<Rectangle> regions)
    {
        var texture = _target.Texture;
        BeginBlendMode(BlendMode.AlphaPremultiply);
        for (var i = 0; i < regions.Length; i++)
        {
            var region = regions[i];
            // Render textures are stored bottom-up.
            var source =
                new Rectangle(region.X, texture.Height - region.Y - region.Height, region.Width, -region.Height);
            DrawTexturePro(texture, source, region, Vector2.Zero, 0f, Color.White);
        }
        EndBlendMode();
    }

    /// <summary>
    /// The picture, opaque, drawn over the whole window with its colour scaled by a shade: a black veil over it in the
    /// same pass.
    /// </summary>
    public void DrawDarkened(float shade)
    {
        var texture = _target.Texture;
        var level = (byte)MathF.Round(Math.Clamp(shade, 0f, 1f) * 255f);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableColorBlend();
        // Render textures are stored bottom-up.
        DrawTexturePro(texture, new Rectangle(0, 0, texture.Width, -texture.Height),
            new Rectangle(0, 0, texture.Width, texture.Height), Vector2.Zero, 0f, new Color(level, level, level, (byte)255));
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();
    }

    private void Resize(int width, int height)
    {
        if (_target.Id != 0 && _target.Texture.Width == width && _target.Texture.Height == height) return;
        if (_target.Id != 0) UnloadRenderTexture(_target);
        _target = RenderTargets.Load(width, height, _depth);
        _valid = false;
    }

    /// <summary>Copies a region of one framebuffer onto another, stretched when the sizes differ, texel by texel.</summary>
    private static void Blit(uint from, uint to, PixelRegion source, PixelRegion destination, int mask)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, from);
        Rlgl.BindFramebuffer(DrawFramebuffer, to);
        rlBlitFramebuffer(source.X, source.Y, source.X + source.Width, source.Y + source.Height, destination.X,
            destination.Y, destination.X + destination.Width, destination.Y + destination.Height, mask);
        Rlgl.DisableFramebuffer();
    }

    // Raylib-cs binds this one without its arguments.
    [LibraryImport("raylib")]
    private static partial void rlBlitFramebuffer(int srcX0, int srcY0, int srcX1, int srcY1, int dstX0, int dstY0,
        int dstX1,
        int dstY1, int bufferMask);

    public void Dispose()
    {
        if (_target.Id != 0) UnloadRenderTexture(_target);
        _target = default;
        _valid = false;
    }
}
