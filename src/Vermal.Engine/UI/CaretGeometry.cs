using System.Numerics;

namespace Vermal.Engine.UI;

/// <summary>
/// Where a field's caret and the ends of its selection fall along the text its label shows, in canvas units from the
/// text's left edge; and which caret position a point of the window is nearest.
/// </summary>
internal sealed class CaretGeometry
{
    private string? _measuredText;
    private float _measuredSize = float.NaN;
    private int _measuredCaret = -1;
    private int _measuredAnchor = -1;
    private ITextMeasurer? _measuredWith;

    public float CaretOffset { get; private set; }

    public float SelectionStartOffset { get; private set; }

    public float SelectionEndOffset { get; private set; }

    /// <summary>
    /// Measures the offsets for a caret and an anchor in the label's shown text, unless nothing they depend on has
    /// changed since the last time. A change of text scale moves the caret as much as an edit does.
    /// </summary>
    public void Measure(Label label, int caret, int anchor, ITextMeasurer measurer)
    {
        var text = label.Text;
        var size = label.ShownFontSize;
        if (ReferenceEquals(text, _measuredText) && size == _measuredSize && caret == _measuredCaret
            && anchor == _measuredAnchor && measurer == _measuredWith)
            return;
        (_measuredText, _measuredSize, _measuredCaret, _measuredAnchor, _measuredWith) =
            (text, size, caret, anchor, measurer);
        var shown = text.AsSpan();
        CaretOffset = measurer.MeasureWidth(shown[..Math.Min(caret, shown.Length)], size);
        var start = Math.Min(Math.Min(caret, anchor), shown.Length);
        var end = Math.Min(Math.Max(caret, anchor), shown.Length);
        SelectionStartOffset = measurer.MeasureWidth(shown[..start], size);
        SelectionEndOffset = measurer.MeasureWidth(shown[..end], size);
    }

    /// <summary>
    /// The caret position in the label's first line nearest a window point: the gap between characters.
    /// </summary>
    public static int NearestCaret(Label label, Vector2 windowPoint, ITextMeasurer measurer)
    {
        var rect = label.RectTransform.ScreenRect;
        var scale = label.RectTransform.ScreenScale.X;
        var lineX = label.Lines.Count > 0 ? label.Lines[0].X : 0f;
        var x = (windowPoint.X - rect.X) / (scale > 0f ? scale : 1f) - lineX;
        var shown = label.Text.AsSpan();
        var size = label.ShownFontSize;
        var caret = 0;
        while (caret < shown.Length)
        {
            var before = measurer.MeasureWidth(shown[..caret], size);
            var after = measurer.MeasureWidth(shown[..(caret + 1)], size);
            if (x < (before + after) * 0.5f) break;
            caret++;
        }
        return caret;
    }
}
