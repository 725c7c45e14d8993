using Raylib_cs;
using Vermal.Engine;
using Vermal.Engine.UI;
using static Raylib_cs.Raylib;

namespace Vermal.Desktop;

/// <summary>
/// Draws a whole frame straight into the window: the 3D view, the canvases over it and the frame-time overlay. A frame
/// in which nothing changed shows a copy of the frame before.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly Font _font;
    private readonly WorldRenderer _world;
    private readonly CanvasRenderer _canvases;
    private readonly CachedLayer _still = new();

    public FrameRenderer(World world, Font font, TextureCache textures, ITextMeasurer measurer)
    {
        _font = font;
        _world = new WorldRenderer(world, textures, font, measurer);
        _canvases = new CanvasRenderer(world, font, textures);
    }

    public FrameTimeOverlay Overlay { get; } = new();

    /// <summary>The screenshots' notice, drawn over the finished frame.</summary>
    public ScreenCaptures? Captures { get; set; }

    /// <summary>Draws the frame from BeginDrawing to EndDrawing and tells what moved in it.</summary>
    public Moved Draw()
    {
        _world.Prepare();
        var canvasesChanged = _canvases.Prepare();
        var moved = _world.Moved | (canvasesChanged ? Moved.Panel : Moved.None);
        var (width, height) = (GetScreenWidth(), GetScreenHeight());
        BeginDrawing();
        if (moved == Moved.None && !_world.Rebuilding && !_still.IsStale(width, height)) _still.CopyOntoScreen(PixelRegion.Empty);
        else
        {
            _world.Draw();
            _canvases.Draw();
            // A frame like the one before is kept, so the frames after it cost one copy until something moves.
            if (moved == Moved.None) _still.CopyFromScreen(width, height);
            else _still.Invalidate();
        }
        Overlay.Draw(_font);
        Captures?.DrawNotice();
        EndDrawing();
        return moved;
    }

    public void Dispose()
    {
        _still.Dispose();
        _canvases.Dispose();
        _world.Dispose();
    }
}
