using Raylib_cs;
using Vermal.Engine;

using static Raylib_cs.Raylib;
using Color = Raylib_cs.Color;
using Image = Vermal.Engine.UI.Image;

namespace Vermal.Desktop.Rendering;

/// <summary>
/// Draws every canvas over the 3D view, graphic by graphic in the event system's order. Text is the dearest thing to
/// draw, so canvases that hold still are kept as one picture and shown over the parts of the window they cover; in a
/// frame where a graphic changed they are drawn straight onto the window instead.
/// </summary>
internal sealed class CanvasRenderer : IDisposable
{
    private static readonly Color Clear = new(0, 0, 0, 0);

    private readonly World _world;
    private readonly GraphicPainter _painter;
    private readonly DrawnGraphics _drawn = new();
    private readonly FocusRing _focusRing = new();

    /// <summary>The picture the frame shows the still graphics from.</summary>
    private WidgetPicture _picture = new();

    /// <summary>
    /// The picture before it, of fewer graphics, kept while those stay as they were: a card that closes again shows
    /// what lay under it from this one instead of drawing all of it anew.
    /// </summary>
    private WidgetPicture _spare = new();
    private int _firstChanged;
    private int _pictures;

    public CanvasRenderer(World world, Font font, TextureCache textures)
    {
        _world = world;
        _painter = new GraphicPainter(font, textures);
    }

    /// <summary>Lays the canvases out and tells whether any graphic differs from the frame before.</summary>
    public bool Prepare()
    {
        // Lay out again: Update and LateUpdate may have moved, resized or written widgets since the frame began.
        _world.EventSystem.RebuildLayout();
        var graphics = _world.EventSystem.DrawOrder;
        var before = _drawn.Count;
        _firstChanged = _drawn.TakeFirstChanged(graphics);
        // Graphics gone from the end leave those before them as they were, but the picture may hold them.
        if (_picture.Holds > graphics.Count) _picture.Holds = WidgetPicture.OutOfDate;
        if (_spare.Holds > graphics.Count) _spare.Holds = WidgetPicture.OutOfDate;
        if (_firstChanged < _spare.Holds) _spare.Holds = WidgetPicture.OutOfDate;
        if (_firstChanged < _picture.Holds)
        {
            _picture.Holds = WidgetPicture.OutOfDate;
            if (_spare.Holds != WidgetPicture.OutOfDate) (_picture, _spare) = (_spare, _picture);
        }
        var ringMoved = _focusRing.Place(_world.EventSystem);
        return _firstChanged < graphics.Count || graphics.Count != before || ringMoved;
    }

    /// <summary>
    /// Which picture of the still graphics the frame shows and how many graphics it holds: the same key, the same
    /// pixels.
    /// </summary>
    public (int Picture, int Holds) StillPart => (_picture.Number, Holds);

    private int Holds => Math.Max(0, _picture.Holds);

    /// <summary>
    /// Brings the picture of the graphics that held still since the frame before up to date, drawing it when it is
    /// out of date; call before anything is drawn into the window. The graphics from the first that changed on are
    /// drawn straight onto the window, so a card growing over the status bar redraws the card alone.
    /// </summary>
    public void PlaceStill()
    {
        var count = _world.EventSystem.DrawOrder.Count;
        var (width, height) = (GetScreenWidth(), GetScreenHeight());
        if (_picture.Layer.IsStale(width, height)) _picture.Holds = WidgetPicture.OutOfDate;
        if (_spare.Layer.IsStale(width, height)) _spare.Holds = WidgetPicture.OutOfDate;
        // Build the picture of what held still, unless nothing did; once everything holds still, take it all in, and
        // keep the picture of fewer graphics aside.
        var wanted = _picture.Holds == WidgetPicture.OutOfDate || (_firstChanged == count && _picture.Holds < count);
        if (!wanted || _firstChanged <= 0) return;
        if (_picture.Holds > 0) (_picture, _spare) = (_spare, _picture);
        Keep(_firstChanged, width, height);
    }

    /// <summary>The still graphics over what is drawn, from their picture.</summary>
    public void DrawStill()
    {
        if (Holds > 0) _picture.Layer.DrawOver(_picture.Covered.Regions);
    }

    /// <summary>
    /// The still graphics again inside a region of the window (pixels from the bottom left), over the moving shapes
    /// just drawn there.
    /// </summary>
    public void DrawStillWithin(PixelRegion region)
    {
        if (Holds <= 0 || region.Width <= 0 || region.Height <= 0) return;
        BeginScissorMode(region.X, GetScreenHeight() - region.Y - region.Height, region.Width, region.Height);
        _picture.Layer.DrawOver(_picture.Covered.Regions);
        EndScissorMode();
    }

    /// <summary>The graphics that changed, and those after them, straight onto the window; then the focus ring.</summary>
    public void DrawChanging()
    {
        var count = _world.EventSystem.DrawOrder.Count;
        if (Holds < count) DrawGraphics(Holds, count);
        _focusRing.Draw();
    }

    /// <summary>
    /// Finds, among the graphics that changed, a black veil over the whole window (a card's dimming as it fades): the
    /// frame can darken the picture under it as it copies it, instead of blending one more pass over every pixel.
    /// </summary>
    public bool TryFindVeil(out int index, out float opacity)
    {
        var graphics = _world.EventSystem.DrawOrder;
        for (index = Holds; index < graphics.Count; index++)
        {
            if (graphics[index] is not Image { Sprite: null, CornerRadius: <= 0f } image) continue;
            var color = image.DrawColor;
            var rect = image.RectTransform.ScreenRect;
            if (color.R != 0f || color.G != 0f || color.B != 0f || rect.X > 0f || rect.Y > 0f ||
                rect.X + rect.Width < GetScreenWidth() || rect.Y + rect.Height < GetScreenHeight())
                continue;
            opacity = color.A;
            return true;
        }
        opacity = 0f;
        return false;
    }

    /// <summary>
    /// The graphics that changed, over a picture already darkened by the veil: those under the veil darkened as it
    /// would darken them, the veil itself left out, those over it as they are; then the focus ring.
    /// </summary>
    public void DrawChangingUnderVeil(int veil, float opacity)
    {
        _painter.Shade = 1f - opacity;
        DrawGraphics(Holds, veil);
        _painter.Shade = 1f;
        DrawGraphics(veil + 1, _world.EventSystem.DrawOrder.Count);
        _focusRing.Draw();
    }

    /// <summary>
    /// A picture painted in code drawn once as an image is drawn, into a picture of widgets nobody sees, which is then
    /// shown over another as the still widgets are.
    /// </summary>
    public static void WarmUp(Engine.Rendering.Texture texture, TextureCache textures)
    {
        if (!textures.TryGet(texture, out var loaded)) return;
        using var picture = new CachedLayer(depth: false);
        using var under = new CachedLayer(depth: false);
        picture.Begin(16, 16);
        ClearBackground(Clear);
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA,
            Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        BeginBlendMode(BlendMode.CustomSeparate);
        // Larger and smaller than it is, as the widgets scale their pictures both ways.
        foreach (var side in (ReadOnlySpan<int>)[16, 4])
            DrawTexturePro(loaded, new Rectangle(0, 0, loaded.Width, loaded.Height), new Rectangle(0, 0, side, side),
                System.Numerics.Vector2.Zero, 0f, Color.White);
        EndBlendMode();
        picture.End();
        under.Begin(16, 16);
        picture.DrawOver([new Rectangle(0, 0, 16, 16)]);
        under.End();
    }

    /// <summary>Draws the first graphics into the picture, noting where they cover the window.</summary>
    private void Keep(int graphics, int width, int height)
    {
        _picture.Layer.Begin(width, height);
        ClearBackground(Clear);
        _picture.Covered.Reset(width, height);
        DrawGraphics(0, graphics);
        _picture.Covered.Close();
        _picture.Layer.End();
        _picture.Holds = graphics;
        _picture.Number = ++_pictures;
    }

    private void DrawGraphics(int from, int to) =>
        _painter.Draw(_world.EventSystem.DrawOrder, from, to, _picture.Covered);

    public void Dispose()
    {
        _picture.Dispose();
        _spare.Dispose();
    }
}
