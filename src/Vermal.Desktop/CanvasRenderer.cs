/*
 * Paints the user interface with raylib from the layout the event system holds. Draw refreshes
 * that layout, then walks the graphics in order, so a later one covers an earlier one, and sends
 * each to DrawImage or DrawLabel. Both work in screen coordinates: the rectangle comes ready from
 * ScreenRect, while offsets inside a label are multiplied by ScreenScale here. Nothing is kept
 * between frames except the world, font and textures given to the constructor.
 */
using System.Numerics;
using Raylib_cs;
using Vermal.Engine;
using Vermal.Engine.UI;
using static Raylib_cs.Raylib;
using Image = Vermal.Engine.UI.Image;
using Rect = Vermal.Engine.UI.Rect;

namespace Vermal.Desktop;

/// <summary>Draws every canvas over the 3D view, graphic by graphic in the event system's order.</summary>
internal sealed class CanvasRenderer
{
    /// <summary>
    /// In screen pixels; unlike the caret's height, it is not multiplied by the label's scale.
    /// </summary>
    private const float CaretWidth = 2f;

    private readonly World _world;
    private readonly Font _font;
    private readonly TextureCache _textures;

    public CanvasRenderer(World world, Font font, TextureCache textures)
    {
        _world = world;
        _font = font;
        _textures = textures;
    }

    public void Draw()
    {
        // Lay out again: Update and LateUpdate may have moved, resized or written widgets since the frame began.
        _world.EventSystem.RebuildLayout();
        var graphics = _world.EventSystem.DrawOrder;
        for (var i = 0; i < graphics.Count; i++)
        {
            // A graphic that is neither an Image nor a Label draws nothing.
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
    }

    private void DrawImage(Image image)
    {
        var color = image.DrawColor;
        if (color.A <= 0f) return;
        var rect = image.RectTransform.ScreenRect;
        // Also protects the divisions by width and height further down.
        if (rect.Width <= 0f || rect.Height <= 0f) return;
        var tint = Colors.ToRaylib(color);
        // When the cache yields no texture, the image falls through to a plain rectangle in its
        // tint.
        if (image.Sprite is { } sprite && _textures.TryGet(sprite.Texture, out var texture))
        {
            // A sprite without a region uses the whole texture.
            var region = sprite.Region ?? new Rect(0, 0, texture.Width, texture.Height);
            var destination = image.PreserveAspect ? Fit(rect, region.Width / region.Height) : rect;
            DrawTexturePro(texture, new Rectangle(region.X, region.Y, region.Width, region.Height), ToRaylib(destination), Vector2.Zero, 0f, tint);
            return;
        }
        var radius = image.CornerRadius * image.RectTransform.ScreenScale.Y;
        // Raylib takes roundness from 0 to 1 as a share of half the shorter side. A 100 by 40
        // rectangle with radius 10 gives 20 / 40 = 0.5; from radius 20 on, the value is capped at
        // 1.
        if (radius > 0f)
            DrawRectangleRounded(ToRaylib(rect), Math.Min(1f, 2f * radius / Math.Min(rect.Width, rect.Height)), 8, tint);
        else
            DrawRectangleRec(ToRaylib(rect), tint);
    }

    private void DrawLabel(Label label)
    {
        var color = label.DrawColor;
        var rect = label.RectTransform.ScreenRect;
        var scale = label.RectTransform.ScreenScale;
        var field = label.EditingField;
        // The highlight is drawn before the text so that the letters stay on top of it. Its
        // offsets count from the start of the first line.
        if (field is { IsFocused: true, HasSelection: true })
        {
            var start = rect.X + (FirstLineX(label) + field.SelectionStartOffset) * scale.X;
            var width = (field.SelectionEndOffset - field.SelectionStartOffset) * scale.X;
            DrawRectangleRec(new Rectangle(start, rect.Y + FirstLineY(label) * scale.Y, width, label.LineHeight * scale.Y),
                new Color(80, 140, 230, (int)(120 * label.GroupAlpha)));
        }
        if (color.A > 0f)
        {
            // The origin is cut to whole pixels and the size rounded up, as the scissor takes
            // integers. The mode must be ended under the same condition, or it would go on
            // clipping later graphics.
            if (label.ClipsToRect) BeginScissorMode((int)rect.X, (int)rect.Y, (int)MathF.Ceiling(rect.Width), (int)MathF.Ceiling(rect.Height));
            var tint = Colors.ToRaylib(color);
            var size = label.ShownFontSize * scale.Y;
            var lines = label.Lines;
            for (var i = 0; i < lines.Count; i++)
            {
                var line = lines[i];
                // Skipping a blank line moves nothing, since each line carries its own position.
                if (line.Text.Length == 0) continue;
                DrawTextEx(_font, line.Text, new Vector2(rect.X + line.X * scale.X, rect.Y + line.Y * scale.Y), size, 0f, tint);
            }
            if (label.ClipsToRect) EndScissorMode();
        }
        // Outside the alpha check, so the caret does not depend on the text being drawn; coming
        // last, it lies over the letters.
        if (field is { CaretVisible: true })
        {
            var x = rect.X + (FirstLineX(label) + field.CaretOffset) * scale.X;
            DrawRectangleRec(new Rectangle(x, rect.Y + FirstLineY(label) * scale.Y, CaretWidth, label.LineHeight * scale.Y), Colors.ToRaylib(label.Color));
        }
    }

    /// <summary>
    /// A label without lines gives 0, which puts the caret at the rectangle's left edge; FirstLineY
    /// does the same for the top.
    /// </summary>
    private static float FirstLineX(Label label) => label.Lines.Count > 0 ? label.Lines[0].X : 0f;

    private static float FirstLineY(Label label) => label.Lines.Count > 0 ? label.Lines[0].Y : 0f;

    /// <summary>
    /// Returns the largest centred rectangle of the given width-to-height ratio. With ratio 1, a
    /// 200 by 100 area is too wide, so the result is 100 by 100 moved 50 right; a 100 by 200 area
    /// keeps its width and moves 50 down.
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
