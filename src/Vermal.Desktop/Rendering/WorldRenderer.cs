using System.Numerics;
using Raylib_cs;
using Vermal.Engine;
using Vermal.Engine.Rendering;
using Vermal.Engine.UI;

using static Raylib_cs.Raylib;
using Camera = Vermal.Engine.Cameras.Camera;

namespace Vermal.Desktop.Rendering;

/// <summary>
/// Draws the 3D scene from the main camera, shaded by the first light. Shapes that have held still for a while are
/// merged into a static batch, and while the camera rests, only moves sideways, zooms or turns a little, that batch is
/// kept as a picture; the shapes that move (a flying die, a walking pawn) are drawn over it, hidden behind the still
/// board's depth drawn where they fall. Everything goes straight into the window.
/// </summary>
internal sealed class WorldRenderer : IDisposable
{
    /// <summary>The widest picture drawn twice as fine: past it a picture costs too much memory for its smoothing.</summary>
    private const int FinestPicture = 4096;

    /// <summary>
    /// The picture at rest is drawn twice as fine in this many bands, one a frame from the bottom up: the whole of it
    /// at once cost one frame of 13 to 19 ms, and a band needs a quarter of the memory.
    /// </summary>
    private const int FineBands = 4;

    /// <summary>
    /// Frames the view must hold still before its picture is drawn finished: a slow drag leaves the view still between
    /// two moves of the mouse, and those frames are no rest.
    /// </summary>
    private const int RestFrames = 10;

    private static readonly Raylib_cs.Color EmptyBackground = new(24, 28, 36, 255);

    private readonly World _world;
    private readonly LitShader _lit;
    private readonly PrimitiveModels _models;
    private readonly ShapeBatch _batch;
    private readonly ShapeBatch _movingBatch;
    private readonly SurfaceTextAtlas _atlas;
    private readonly BatchFiller _filler;
    private readonly CachedLayer _layer = new(depth: true);
    private readonly CachedLayer _band = new(depth: true);
    private readonly ShapeTracker _shapes = new();
    private readonly SurfaceTextTracker _texts = new();
    private readonly SlidingView _sliding = new();
    private Slide _slide = Slide.None(Vector3.Zero);
    private int _pictures;

    /// <summary>
    /// How many bands of the picture have been drawn again for the view at rest: twice as fine as the window and
    /// averaged down where that fits, so their edges are smooth. A picture is first drawn plain, whether the view moves
    /// or rests, and then refined band by band while it rests.
    /// </summary>
    private int _refined;

    private int _stillFrames;
    private bool _viewMoved = true;
    private WorldView _view;
    private WorldView _previousView;
    private Camera? _camera;

    public WorldRenderer(World world, TextureCache textures, Font font, ITextMeasurer measurer)
    {
        _world = world;
        _lit = new LitShader();
        _models = new PrimitiveModels();
        _batch = new ShapeBatch(_models);
        _movingBatch = new ShapeBatch(_models);
        _atlas = new SurfaceTextAtlas(font, measurer);
        _filler = new BatchFiller(textures, _models, _lit);
    }

    /// <summary>
    /// What moved in the frame last prepared; <see cref="Moved.None"/> when it looks as the frame before.
    /// </summary>
    public Moved Moved { get; private set; }

    /// <summary>
    /// Whether the board must be drawn again though nothing on screen moved: the static batch is to be built again, or
    /// the view came to rest on a picture drawn while it moved, stretched or warped. Never without a camera.
    /// </summary>
    public bool MustRedraw => (_shapes.StillChanged || Unfinished) && _camera is not null;

    private bool Resting => _stillFrames >= RestFrames;

    private bool Unfinished => Resting && (!_slide.PixelForPixel || !Finished);

    private bool Finished =>
        _refined >= FineBands || 2 * Math.Max(_sliding.PictureWidth, _sliding.PictureHeight) > FinestPicture;

    /// <summary>Takes this frame's view, shapes and texts, and tells what differs from the frame before.</summary>
    public void Prepare()
    {
        var view = WorldView.Take(_world, GetScreenWidth(), GetScreenHeight());
        _camera = view.Camera;
        _viewMoved = view != _view;
        _stillFrames = _viewMoved ? 0 : Math.Min(_stillFrames + 1, RestFrames);
        _previousView = _view;
        _view = view;
        var moved = _viewMoved ? Moved.Camera : Moved.None;
        moved |= _shapes.Take(_world);
        if (_texts.Take(_world))
        {
            // A text that changed is printed into the static batch, which is built again.
            _shapes.StillChanged = true;
            moved |= Moved.Scene;
        }
        Moved = moved;
    }

    /// <summary>
    /// Which picture of the still board the window shows this frame, and how it lies: the same key, the same pixels.
    /// Null when the board is drawn straight into the window (turning or zooming) or there is no camera.
    /// </summary>
    public BoardPicture? Picture { get; private set; }

    /// <summary>Where on the window the moving shapes can fall this frame (pixels from the bottom left).</summary>
    public PixelRegion MovingRegion { get; private set; }

    public bool HasMoving => _camera is not null && _shapes.MovingCount > 0;

    /// <summary>
    /// Decides how the still board is shown this frame and draws its picture when that is out of date; call between
    /// BeginDrawing and EndDrawing, before anything is drawn into the window.
    /// </summary>
    public void PlaceStill()
    {
        Picture = null;
        MovingRegion = PixelRegion.Empty;
        if (_camera is null) return;
        if (_shapes.StillChanged) RebuildBatch();
        var served = _sliding.TrySlide(_view, out _slide);
        if (served && Resting && _slide.PixelForPixel && !Finished) RefineBand();
        else if (!served || Unfinished)
        {
            // Moving faster than pictures pay for: the board is drawn straight, and no picture is kept.
            if (_viewMoved && !SlidingView.SlowEnough(_previousView, _view))
            {
                _sliding.Invalidate();
                _slide = Slide.None(_view.Position);
                return;
            }
            DrawPicture();
            _sliding.TrySlide(_view, out _slide);
        }
        Picture = new BoardPicture(_pictures, _slide);
        MovingRegion = _shapes.MovingRegion(_camera, _view.Width, _view.Height).Within(_view.Width, _view.Height);
    }

    /// <summary>The still board into the window, from its picture or drawn straight.</summary>
    public void DrawStill()
    {
        if (_camera is null) ClearBackground(EmptyBackground);
        else if (Picture is null) DrawStill(_view.ToRaylib(_view.Position, 1f));
        else if (_slide.PixelForPixel)
            _layer.CopyOntoScreen((int)_slide.Corner.X, (int)_slide.Corner.Y, _view.Width, _view.Height);
        else _layer.DrawMapped(_slide.Corner, _slide.Across, _slide.Upward, _view.Width, _view.Height);
    }

    /// <summary>The moving shapes over the still board, hidden where it stands in front of them.</summary>
    public void DrawMoving()
    {
        if (!HasMoving) return;
        if (Picture is null)
        {
            DrawMoving(_view.ToRaylib(_view.Position, 1f));
            return;
        }
        var region = MovingRegion;
        BeginScissorMode(region.X, _view.Height - region.Y - region.Height, region.Width, region.Height);
        if (_slide.Kind == SlideKind.Turned)
        {
            // A turned picture is warped: where the moving shapes fall the still board is drawn again, exact.
            var camera = _view.ToRaylib(_view.Position, 1f);
            DrawStill(camera);
            DrawMoving(camera);
        }
        else
        {
            var camera = _sliding.Anchor.ToRaylib(_slide.Position, _slide.Across.X / _view.Width);
            DrawStillDepth(camera);
            DrawMoving(camera);
        }
        EndScissorMode();
    }

    /// <summary>The still board drawn plain into the picture from this view, with a margin round the window.</summary>
    private void DrawPicture()
    {
        _pictures++;
        _sliding.AnchorAt(_view);
        _refined = 0;
        _layer.Begin(_sliding.PictureWidth, _sliding.PictureHeight);
        DrawStill(_view.ToRaylib(_view.Position, _sliding.HeightScale));
        _layer.End();
    }

    /// <summary>
    /// The next band of the picture drawn again from the view it was drawn from, with four samples a pixel averaged
    /// down, over its plain rows. The view may have slid by whole pixels since; it still sees the same picture.
    /// </summary>
    private void RefineBand()
    {
        _pictures++;
        var (width, height) = (_sliding.PictureWidth, _sliding.PictureHeight);
        var rows = (height + FineBands - 1) / FineBands;
        var from = _refined * rows;
        var anchor = _sliding.Anchor;
        var camera = anchor.ToRaylib(anchor.Position, _sliding.HeightScale);
        _band.Begin(2 * width, 2 * rows);
        DrawStill(camera, BandProjection.For(camera, width, height, from, rows));
        _band.End();
        _layer.Begin(width, height);
        // Raylib places drawings from the top left; the picture's rows count from the bottom.
        _band.DrawHalved(new Rectangle(0, height - from - rows, width, rows));
        _layer.End();
        _refined++;
    }

    /// <summary>
    /// A lit textured shape and a see-through one drawn once, plain and in a band averaged down, and a name printed,
    /// into pictures nobody sees; call once the window is open.
    /// </summary>
    public void WarmUp(Engine.Rendering.Texture texture)
    {
        RasteriserWarmUp.Draw(_models, _filler, _lit, texture, EmptyBackground);
        _atlas.WarmUp();
    }

    private void DrawMoving(Camera3D camera)
    {
        // The moving shapes are merged anew every frame: a die and its pips cost two draw calls rather than twenty.
        _movingBatch.Clear();
        for (var i = 0; i < _shapes.MovingCount; i++) _filler.AddShape(_movingBatch, _shapes.Moving(i));
        _movingBatch.Build();
        _lit.SetLight(_view.Light.Towards, _view.Light.Color, _view.Light.Ambient);
        BeginMode3D(camera);
        _movingBatch.Draw(_lit, _models.DefaultShader, _models.WhiteTexture);
        EndMode3D();
    }

    /// <summary>
    /// The still board's depth alone inside the scissor, for the moving shapes to hide behind: drawing it there costs a
    /// software rasteriser less than copying it from the picture, which waits for the frame drawn so far.
    /// </summary>
    private void DrawStillDepth(Camera3D camera)
    {
        Rlgl.DrawRenderBatchActive();
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        BeginMode3D(camera);
        _batch.Draw(_lit, _models.DefaultShader, _models.WhiteTexture);
        EndMode3D();
        Rlgl.DrawRenderBatchActive();
        Rlgl.ColorMask(true, true, true, true);
    }

    private void DrawStill(Camera3D camera, Matrix4x4? projection = null)
    {
        ClearBackground(Colors.ToRaylib(_view.Background));
        _lit.SetLight(_view.Light.Towards, _view.Light.Color, _view.Light.Ambient);
        BeginMode3D(camera);
        if (projection is { } narrowed) Rlgl.SetMatrixProjection(narrowed);
        _batch.Draw(_lit, _models.DefaultShader, _models.WhiteTexture);
        EndMode3D();
    }

    private void RebuildBatch()
    {
        _batch.Clear();
        var renderers = RenderRegistry.Of(_world).Renderers;
        for (var i = 0; i < renderers.Count; i++)
            if (_shapes.TryGetStill(renderers[i], out var still)) _filler.AddShape(_batch, still);
        var texts = RenderRegistry.Of(_world).Texts;
        if (_atlas.Differs(texts)) _atlas.Print(texts);
        _filler.AddTexts(_batch, _atlas, _texts, texts.Count);
        _batch.Build();
        _sliding.Invalidate();
        _shapes.StillChanged = false;
    }

    public void Dispose()
    {
        _layer.Dispose();
        _band.Dispose();
        _batch.Dispose();
        _movingBatch.Dispose();
        _atlas.Dispose();
        _models.Dispose();
        _lit.Dispose();
    }
}
