using System.Numerics;
using Vermal.Engine.UI;

using EngineColor = Vermal.Engine.Rendering.Color;

namespace Vermal.Desktop.Rendering;

/// <summary>
/// Everything a canvas graphic's drawing depends on in one frame, so two frames can be compared without drawing them.
/// A label's lines and an input field's caret and selection go in as hashes of their values.
/// </summary>
internal readonly record struct DrawnGraphic(Graphic Graphic, Rect Rect, Vector2 Scale, EngineColor Color,
    object? Content, int Version, int Detail)
{
    public static DrawnGraphic Of(Graphic graphic)
    {
        var rect = graphic.RectTransform;
        return graphic switch
        {
            Image image => new DrawnGraphic(image, rect.ScreenRect, rect.ScreenScale, image.DrawColor, image.Sprite,
                image.Sprite?.Texture.Version
                    ?? 0, HashCode.Combine(image.CornerRadius, image.PreserveAspect, image.Sprite?.Region)),
            Label label =>
                new DrawnGraphic(label, rect.ScreenRect, rect.ScreenScale, label.DrawColor, label.Text, Lines(label),
                Field(label)),
            _ => new DrawnGraphic(graphic, rect.ScreenRect, rect.ScreenScale, graphic.DrawColor, null, 0, 0),
        };
    }

    private static int Lines(Label label)
    {
        var hash = HashCode.Combine(label.FontSize, label.LineHeight, label.ClipsToRect, label.Color);
        var lines = label.Lines;
        for (var i = 0; i < lines.Count; i++) hash = HashCode.Combine(hash, lines[i].Text, lines[i].X, lines[i].Y);
        return hash;
    }

    private static int Field(Label label) => label.EditingField is not { } field
        ? 0
        : HashCode.Combine(field.IsFocused, field.HasSelection, field.CaretVisible, field.CaretOffset,
            field.SelectionStartOffset,
            field.SelectionEndOffset);
}
