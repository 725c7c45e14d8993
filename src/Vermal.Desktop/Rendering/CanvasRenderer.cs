using System.Numerics;
using Raylib_cs;
using Vermal.Engine;
using Vermal.Engine.UI;

using static Raylib_cs.Raylib;
using Color = Raylib_cs.Color;
using Image = Vermal.Engine.UI.Image;
using Rect = Vermal.Engine.UI.Rect;

namespace Vermal.Desktop.Rendering;

/// <summary>
/// Draws every canvas over the 3D view, graphic by graphic in the event system's order. Text is the dearest thing to
/// draw, so canvases that hold still are kept as one picture and shown over the parts of the window they cover; in a
/// frame where a graphic changed they are drawn straight onto the window instead.
/// </summary>
internal sealed class CanvasRenderer : IDisposable
{
    private const float CaretWidth = 2f;
    private const float FocusRingGap = 4f;
    private const float FocusRingWidth = 3f;
    internal static readonly Color FocusRingColor = new(255, 196, 0, 255);
    private static readonly Color FocusRingShadow = new(20, 24, 32, 200);
    private static readonly Color Clear = new(0, 0, 0, 0);

    private readonly World _world;
    private readonly Font _font;
    private readonly TextureCache _textures;
    /// <summary>The picture the frame shows the still graphics from.</summary>
    private WidgetPicture _picture = new();

    /// <summary>
    /// The picture before it, of fewer graphics, kept while those stay as they were: a card that closes again shows
    /// what lay under it from this one instead of drawing all of it anew.
    /// </summary>
    private WidgetPicture _spare = new();
    private int _firstChanged;
    private int _pictures;

    /// <summary>What the colours drawn are scaled by: less than one under a veil folded into the picture.</summary>
    private float _shade = 1f;

    private DrawnGraphic[] _drawn = new DrawnGraphic[256];
    private int _drawnCount;
    private Rect? _focusRing;

    public CanvasRenderer(World world, Font font, TextureCache textures)
    {
        _world = world;
        _font = font;
        _textures = textures;
    }

    /// <summary>Lays the canvases out and tells whether any graphic differs from the frame before.</summary>
    public bool Prepare()
    {
        // Lay out again: Update and LateUpdate may have moved, resized or written widgets since the frame began.
        _world.EventSystem.RebuildLayout();
        var graphics = _world.EventSystem.DrawOrder;
        var before = _drawnCount;
        _firstChanged = FirstChanged(graphics);
        if (_firstChanged < _spare.Holds) _spare.Holds = WidgetPicture.OutOfDate;
        if (_firstChanged < _picture.Holds)
        {
            _picture.Holds = WidgetPicture.OutOfDate;
            if (_spare.Holds != WidgetPicture.OutOfDate) (_picture, _spare) = (_spare, _picture);
        }
        var ring = FocusRing();
        var ringMoved = ring != _focusRing;
        _focusRing = ring;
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
        DrawFocusRing();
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
        _shade = 1f - opacity;
        DrawGraphics(Holds, veil);
        _shade = 1f;
        DrawGraphics(veil + 1, _world.EventSystem.DrawOrder.Count);
        DrawFocusRing();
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

    private void DrawGraphics(int from, int to)
    {
        var graphics = _world.EventSystem.DrawOrder;
        // Colour blends as usual while alpha adds up: the window stays opaque, and the picture holds premultiplied
        // colour that shows see-through panels exactly as drawing them straight onto the window does.
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA,
            Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        BeginBlendMode(BlendMode.CustomSeparate);
        for (var i = from; i < to; i++)
        {
            switch (graphics[i])
            {
                case Image image:
                    DrawImage(image);
                    break;
                case Label label:
                    DrawLabel(label);
                    break;
            }
        }
        EndBlendMode();
    }

    /// <summary>
    /// A ring round the control the keyboard acts on, drawn every frame outside the cached picture so moving the focus
    /// redraws nothing else. A dark edge inside the bright one keeps it seen on light and dark panels alike.
    /// </summary>
    private void DrawFocusRing()
    {
        if (_focusRing is not { } rect) return;
        var ring = ToRaylib(rect);
        var roundness = Math.Min(1f, 24f / Math.Min(ring.Width, ring.Height));
        DrawRectangleRoundedLinesEx(ring, roundness, 8, FocusRingWidth, FocusRingColor);
        var inner =
            new Rectangle(ring.X + FocusRingWidth, ring.Y + FocusRingWidth, ring.Width - 2f * FocusRingWidth,
            ring.Height - 2f * FocusRingWidth);
        DrawRectangleRoundedLinesEx(inner, roundness, 8, 1f, FocusRingShadow);
    }

    /// <summary>
    /// Takes what each graphic would draw this frame, and gives the place of the first that differs from the frame
    /// drawn last, or the count when none does.
    /// </summary>
    private int FirstChanged(IReadOnlyList<Graphic> graphics)
    {
        var first = graphics.Count;
        if (_drawn.Length < graphics.Count) Array.Resize(ref _drawn, Math.Max(graphics.Count, _drawn.Length * 2));
        for (var i = 0; i < graphics.Count; i++)
        {
            var drawn = DrawnGraphic.Of(graphics[i]);
            if (first == graphics.Count && (i >= _drawnCount || drawn != _drawn[i])) first = i;
            _drawn[i] = drawn;
        }
        // Graphics gone from the end leave those before them as they were, but the picture may hold them.
        if (_picture.Holds > graphics.Count) _picture.Holds = WidgetPicture.OutOfDate;
        if (_spare.Holds > graphics.Count) _spare.Holds = WidgetPicture.OutOfDate;
        _drawnCount = graphics.Count;
        return first;
    }

    private void DrawImage(Image image)
    {
        var color = image.DrawColor;
        if (color.A <= 0f) return;
        var rect = image.RectTransform.ScreenRect;
        if (rect.Width <= 0f || rect.Height <= 0f) return;
        _picture.Covered.Cover(rect);
        var tint = Shaded(color);
        if (image.Sprite is { } sprite && _textures.TryGet(sprite.Texture, out var texture))
        {
            var region = sprite.Region ?? new Rect(0, 0, texture.Width, texture.Height);
            var destination = image.PreserveAspect ? Fit(rect, region.Width / region.Height) : rect;
            DrawTexturePro(texture, new Rectangle(region.X, region.Y, region.Width, region.Height),
                ToRaylib(destination), Vector2.Zero, 0f, tint);
            return;
        }
        var radius = image.CornerRadius * image.RectTransform.ScreenScale.Y;
        if (radius > 0f)
            DrawRectangleRounded(ToRaylib(rect), Math.Min(1f, 2f * radius / Math.Min(rect.Width, rect.Height)), 8,
                tint);
        else
            DrawRectangleRec(ToRaylib(rect), tint);
    }

    private void DrawLabel(Label label)
    {
        var color = label.DrawColor;
        var rect = label.RectTransform.ScreenRect;
        var scale = label.RectTransform.ScreenScale;
        var field = label.EditingField;
        _picture.Covered.Cover(ClipsOrBounds(label, rect, scale));
        if (field is { IsFocused: true, HasSelection: true })
        {
            var start = rect.X + (FirstLineX(label) + field.SelectionStartOffset) * scale.X;
            var width = (field.SelectionEndOffset - field.SelectionStartOffset) * scale.X;
            DrawRectangleRec(new Rectangle(start, rect.Y + FirstLineY(label) * scale.Y, width,
                label.LineHeight * scale.Y),
                Shaded(new Engine.Rendering.Color(80 / 255f, 140 / 255f, 230 / 255f, 120 / 255f * label.GroupAlpha)));
        }
        if (color.A > 0f)
        {
            if (label.ClipsToRect)
                BeginScissorMode((int)rect.X, (int)rect.Y, (int)MathF.Ceiling(rect.Width),
                    (int)MathF.Ceiling(rect.Height));
            var tint = Shaded(color);
            var size = label.ShownFontSize * scale.Y;
            var lines = label.Lines;
            for (var i = 0; i < lines.Count; i++)
            {
                var line = lines[i];
                if (line.Text.Length == 0) continue;
                DrawTextEx(_font, line.Text, new Vector2(rect.X + line.X * scale.X, rect.Y + line.Y * scale.Y), size,
                    0f, tint);
            }
            if (label.ClipsToRect) EndScissorMode();
        }
        if (field is { CaretVisible: true })
        {
            var x = rect.X + (FirstLineX(label) + field.CaretOffset) * scale.X;
            DrawRectangleRec(new Rectangle(x, rect.Y + FirstLineY(label) * scale.Y, CaretWidth,
                label.LineHeight * scale.Y), Shaded(label.Color));
        }
    }

    private Color Shaded(Engine.Rendering.Color color) =>
        Colors.ToRaylib(new Engine.Rendering.Color(color.R * _shade, color.G * _shade, color.B * _shade, color.A));

    /// <summary>Where the focus ring goes this frame: round the focused control, if it takes input.</summary>
    private Rect? FocusRing()
    {
        var events = _world.EventSystem;
        if (events.Selected is not { } focused || !events.TakesInput(focused)) return null;
        var rect = focused.RectTransform.ScreenRect;
        if (rect.Width <= 0f || rect.Height <= 0f) return null;
        return new Rect(rect.X - FocusRingGap, rect.Y - FocusRingGap, rect.Width + 2f * FocusRingGap,
            rect.Height + 2f * FocusRingGap);
    }

    /// <summary>Where a label's glyphs can fall: its rectangle when it clips, else the lines' own extent too.</summary>
    private static Rect ClipsOrBounds(Label label, Rect rect, System.Numerics.Vector2 scale)
    {
        if (label.ClipsToRect) return rect;
        var (left, top, right, bottom) = (rect.X, rect.Y, rect.X + rect.Width, rect.Y + rect.Height);
        var lines = label.Lines;
        for (var i = 0; i < lines.Count; i++)
        {
            var x = rect.X + lines[i].X * scale.X;
            var y = rect.Y + lines[i].Y * scale.Y;
            (left, top) = (MathF.Min(left, x), MathF.Min(top, y));
            (right, bottom) =
                (MathF.Max(right, x + lines[i].Width * scale.X), MathF.Max(bottom, y + label.LineHeight * scale.Y));
        }
        return new Rect(left, top, right - left, bottom - top);
    }

    private static float FirstLineX(Label label) => label.Lines.Count > 0 ? label.Lines[0].X : 0f;

    private static float FirstLineY(Label label) => label.Lines.Count > 0 ? label.Lines[0].Y : 0f;

    private static Rect Fit(Rect rect, float aspect)
    {
        if (rect.Width / rect.Height > aspect)
        {
            var width = rect.Height * aspect;
            return new Rect(rect.X + (rect.Width - width) * 0.5f, rect.Y, width, rect.Height);
        }
        var height = rect.Width / aspect;
        return new Rect(rect.X, rect.Y + (rect.Height - height) * 0.5f, rect.Width, height);
    }

    private static Rectangle ToRaylib(Rect rect) => new(rect.X, rect.Y, rect.Width, rect.Height);

    public void Dispose()
    {
        _picture.Dispose();
        _spare.Dispose();
    }
}
