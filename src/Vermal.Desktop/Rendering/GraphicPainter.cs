/*
 * Paints a range of canvas graphics: Draw sets up blending once, then hands each image or label to
 * its own method and passes over other kinds. Both methods report the area they touch to the
 * caller's CoveredRegions and pass colours through Shaded, so Shade must be set before Draw. An
 * image becomes a texture, a rounded rectangle or a plain one, while a label is layered as
 * selection, glyphs and caret. Positions inside a label are in its own units and are multiplied by
 * ScreenScale to reach window pixels.
 */
using System.Numerics;
using Raylib_cs;
using Vermal.Engine.UI;

using static Raylib_cs.Raylib;
using Color = Raylib_cs.Color;
using EngineColor = Vermal.Engine.Rendering.Color;
using Image = Vermal.Engine.UI.Image;
using Rect = Vermal.Engine.UI.Rect;

namespace Vermal.Desktop.Rendering;

/// <summary>
/// Draws canvas graphics, images and labels with their carets and selections, into whatever is being drawn (the
/// window or a picture), noting where each covers the window.
/// </summary>
internal sealed class GraphicPainter
{
    /// <summary>
    /// In window pixels: unlike the label's other measures, it is not multiplied by the screen
    /// scale.
    /// </summary>
    private const float CaretWidth = 2f;

    private readonly Font _font;
    private readonly TextureCache _textures;

    public GraphicPainter(Font font, TextureCache textures)
    {
        _font = font;
        _textures = textures;
    }

    /// <summary>What the colours drawn are scaled by: less than one under a veil folded into the picture.</summary>
    public float Shade { get; set; } = 1f;

    /// <summary>Draws the graphics from one place in draw order to another, marking what they cover.</summary>
    public void Draw(IReadOnlyList<Graphic> graphics, int from, int to, CoveredRegions covered)
    {
        // Colour blends as usual while alpha adds up: the window stays opaque, and the picture holds premultiplied
        // colour that shows see-through panels exactly as drawing them straight onto the window does.
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA,
            Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        // The custom mode uses the factors set just before, so that call has to come first.
        BeginBlendMode(BlendMode.CustomSeparate);
        for (var i = from; i < to; i++)
        {
            switch (graphics[i])
            {
                case Image image:
                    DrawImage(image, covered);
                    break;
                case Label label:
                    DrawLabel(label, covered);
                    break;
            }
        }
        EndBlendMode();
    }

    private void DrawImage(Image image, CoveredRegions covered)
    {
        var color = image.DrawColor;
        // Leaving before Cover means an invisible or empty image marks no tiles.
        if (color.A <= 0f) return;
        var rect = image.RectTransform.ScreenRect;
        if (rect.Width <= 0f || rect.Height <= 0f) return;
        covered.Cover(rect);
        var tint = Shaded(color);
        // A sprite whose texture cannot be had falls through to the flat fill below, in the same
        // tint.
        if (image.Sprite is { } sprite && _textures.TryGet(sprite.Texture, out var texture))
        {
            // Without a region the whole texture is the source, and its proportions decide the
            // fitted shape.
            var region = sprite.Region ?? new Rect(0, 0, texture.Width, texture.Height);
            var destination = image.PreserveAspect ? Fit(rect, region.Width / region.Height) : rect;
            DrawTexturePro(texture, new Rectangle(region.X, region.Y, region.Width, region.Height),
                ToRaylib(destination), Vector2.Zero, 0f, tint);
            return;
        }
        // Raylib wants roundness as a share of half the shorter side: a radius of 10 on a 100 by
        // 40 rectangle gives 0.5, and 1 is the cap.
        var radius = image.CornerRadius * image.RectTransform.ScreenScale.Y;
        if (radius > 0f)
            DrawRectangleRounded(ToRaylib(rect), Math.Min(1f, 2f * radius / Math.Min(rect.Width, rect.Height)), 8,
                tint);
        else
            DrawRectangleRec(ToRaylib(rect), tint);
    }

    private void DrawLabel(Label label, CoveredRegions covered)
    {
        var color = label.DrawColor;
        var rect = label.RectTransform.ScreenRect;
        var scale = label.RectTransform.ScreenScale;
        var field = label.EditingField;
        // Marked before the colour is checked, because the selection and caret can be drawn even
        // when the text itself is fully transparent.
        covered.Cover(ClipsOrBounds(label, rect, scale));
        // Drawn before the text so the glyphs lie on top of the highlight, which fades with the
        // label's group.
        if (field is { IsFocused: true, HasSelection: true })
        {
            // Selection offsets count from the first line's start: with the rectangle at 100, the
            // line at 4, an offset of 10 and a scale of 2, the highlight starts at 128.
            var start = rect.X + (FirstLineX(label) + field.SelectionStartOffset) * scale.X;
            var width = (field.SelectionEndOffset - field.SelectionStartOffset) * scale.X;
            DrawRectangleRec(new Rectangle(start, rect.Y + FirstLineY(label) * scale.Y, width,
                label.LineHeight * scale.Y),
                Shaded(new EngineColor(80 / 255f, 140 / 255f, 230 / 255f, 120 / 255f * label.GroupAlpha)));
        }
        if (color.A > 0f)
        {
            // The scissor takes whole pixels, so the size is rounded up: a width of 10.2 clips at
            // 11.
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

    /// <summary>
    /// Alpha is left alone, so shading darkens a colour without making it more see-through: at a
    /// Shade of 0.5, a red of 0.8 becomes 0.4.
    /// </summary>
    private Color Shaded(EngineColor color) =>
        Colors.ToRaylib(new EngineColor(color.R * Shade, color.G * Shade, color.B * Shade, color.A));

    /// <summary>Where a label's glyphs can fall: its rectangle when it clips, else the lines' own extent too.</summary>
    private static Rect ClipsOrBounds(Label label, Rect rect, Vector2 scale)
    {
        if (label.ClipsToRect) return rect;
        // Starting from the rectangle means lines can only widen the area: one from -10 to 120
        // over a rectangle from 0 to 100 gives a width of 130.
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

    /// <summary>
    /// With no lines the caret falls back to the rectangle's left edge.
    /// </summary>
    private static float FirstLineX(Label label) => label.Lines.Count > 0 ? label.Lines[0].X : 0f;

    private static float FirstLineY(Label label) => label.Lines.Count > 0 ? label.Lines[0].Y : 0f;

    /// <summary>
    /// Gives the largest centred rectangle of the given width-to-height ratio: at a ratio of 1, 200
    /// by 100 becomes 100 by 100, moved 50 to the right.
    /// </summary>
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
}
