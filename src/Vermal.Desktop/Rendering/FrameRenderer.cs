using Raylib_cs;
using Vermal.Desktop.Platform;
using Vermal.Engine;
using Vermal.Engine.UI;

using static Raylib_cs.Raylib;

namespace Vermal.Desktop.Rendering;

/// <summary>
/// Draws a whole frame straight into the window: the 3D view, the canvases over it and the frame-time overlay. A frame
/// in which nothing changed shows a copy of the frame before.
/// </summary>
internal sealed class FrameRenderer : IDisposable
{
    private static readonly int[] WarmUpSides = [8, 12];

    private readonly Font _font;
    private readonly WorldRenderer _world;
    private readonly CanvasRenderer _canvases;
    private readonly CachedLayer _still = new(depth: false);
    private readonly CachedLayer _under = new(depth: false);
    private UnderKey? _lastUnder;
    private UnderKey? _kept;

    public FrameRenderer(World world, Font font, TextureCache textures, ITextMeasurer measurer)
    {
        _font = font;
        _world = new WorldRenderer(world, textures, font, measurer);
        _canvases = new CanvasRenderer(world, font, textures);
    }

    public FrameTimeOverlay Overlay { get; } = new();

    /// <summary>
    /// Draws once, unseen, each way the frames will draw, so the driver has compiled its code for them before the
    /// first frame that needs it. Pictures painted in code go through the textures too, with their smaller copies: a
    /// side of a power of two, and one that halves to odd sides (the status bar's icons), which the driver makes
    /// another way.
    /// </summary>
    public void WarmUp(TextureCache textures)
    {
        foreach (var side in WarmUpSides)
        {
            var texture = Engine.Rendering.Texture.FromPixels("Preparación", side, side, new byte[side * side * 4]);
            _world.WarmUp(texture);
            CanvasRenderer.WarmUp(texture, textures);
        }
    }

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
        if (moved == Moved.None && !_world.MustRedraw && !_still.IsStale(width, height))
            _still.CopyOntoScreen();
        else
        {
            DrawChanged(width, height);
            // A frame like the one before is kept, so the frames after it cost one copy until something moves.
            if (moved == Moved.None) _still.CopyFromScreen(width, height);
            else _still.Invalidate();
        }
        Overlay.Draw(_font);
        Captures?.DrawNotice();
        EndDrawing();
        return moved;
    }

    /// <summary>
    /// A frame in which something changed. While the still board and the still widgets show as in the frame before,
    /// they come from one picture of both, and the still widgets are drawn again only where a moving shape fell over
    /// them: a walking pawn or an opening card then costs a copy, the shapes and the card.
    /// </summary>
    private void DrawChanged(int width, int height)
    {
        _world.PlaceStill();
        _canvases.PlaceStill();
        var under = _world.Picture is { } picture
            ? new UnderKey(picture, _canvases.StillPart, width, height)
            : (UnderKey?)null;
        var seenBefore = under is not null && under == _lastUnder;
        _lastUnder = under;
        if (!seenBefore)
        {
            // The key changes every frame while the die's camera follows it: keeping a picture would only cost a copy.
            _world.DrawStill();
            _world.DrawMoving();
            _canvases.DrawStill();
        }
        else
        {
            var kept = under == _kept && !_under.IsStale(width, height);
            if (kept && !_world.HasMoving && _canvases.TryFindVeil(out var veil, out var opacity))
            {
                _under.DrawDarkened(1f - opacity);
                _canvases.DrawChangingUnderVeil(veil, opacity);
                return;
            }
            if (kept) _under.CopyOntoScreen();
            else
            {
                _world.DrawStill();
                _canvases.DrawStill();
                _under.CopyFromScreen(width, height);
                _kept = under;
            }
            _world.DrawMoving();
            if (_world.HasMoving) _canvases.DrawStillWithin(_world.MovingRegion);
        }
        _canvases.DrawChanging();
    }

    public void Dispose()
    {
        _still.Dispose();
        _under.Dispose();
        _canvases.Dispose();
        _world.Dispose();
    }
}
