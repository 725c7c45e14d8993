using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Vermal.Desktop;

/// <summary>
/// A window-sized picture drawn once and shown again every frame until what it shows changes: a still board costs a
/// copy of pixels instead of every shape and every glyph.
/// </summary>
internal sealed partial class CachedLayer : IDisposable
{
    private const int ReadFramebuffer = 0x8CA8;
    private const int DrawFramebuffer = 0x8CA9;
    private const int ColorBufferBit = 0x4000;

    private RenderTexture2D _target;
    private bool _valid;

    /// <summary>Whether the picture must be drawn again for a window of this size.</summary>
    public bool IsStale(int width, int height) => !_valid || _target.Texture.Width != width || _target.Texture.Height != height;

    /// <summary>Starts drawing the picture: what is drawn until <see cref="End"/> goes into it instead of the window.</summary>
    public void Begin(int width, int height)
    {
        if (_target.Id == 0 || _target.Texture.Width != width || _target.Texture.Height != height)
        {
            if (_target.Id != 0) UnloadRenderTexture(_target);
            _target = LoadRenderTexture(width, height);
        }
        BeginTextureMode(_target);
    }

    public void End()
    {
        EndTextureMode();
        _valid = true;
    }

    /// <summary>The picture, which holds premultiplied colour, drawn over what is already drawn, one texel a pixel.</summary>
    public void DrawOver()
    {
        var texture = _target.Texture;
        // Render textures are stored bottom-up.
        var source = new Rectangle(0f, 0f, texture.Width, -texture.Height);
        var destination = new Rectangle(0f, 0f, texture.Width, texture.Height);
        BeginBlendMode(BlendMode.AlphaPremultiply);
        DrawTexturePro(texture, source, destination, Vector2.Zero, 0f, Color.White);
        EndBlendMode();
    }

    /// <summary>
    /// The picture copied as it is onto the window, or onto another layer being drawn: for an opaque picture that fills
    /// it, a copy of pixels costs less than drawing a textured quad over the whole window.
    /// </summary>
    public void CopyOnto(CachedLayer? layer = null)
    {
        var (width, height) = (_target.Texture.Width, _target.Texture.Height);
        var destination = layer?._target.Id ?? 0;
        Rlgl.DrawRenderBatchActive();
        Rlgl.BindFramebuffer(ReadFramebuffer, _target.Id);
        Rlgl.BindFramebuffer(DrawFramebuffer, destination);
        rlBlitFramebuffer(0, 0, width, height, 0, 0, width, height, ColorBufferBit);
        if (destination == 0) Rlgl.DisableFramebuffer();
        else Rlgl.EnableFramebuffer(destination);
    }

    // Raylib-cs binds this one without its arguments.
    [LibraryImport("raylib")]
    private static partial void rlBlitFramebuffer(int srcX, int srcY, int srcWidth, int srcHeight, int dstX, int dstY, int dstWidth,
        int dstHeight, int bufferMask);

    public void Dispose()
    {
        if (_target.Id != 0) UnloadRenderTexture(_target);
        _target = default;
        _valid = false;
    }
}
