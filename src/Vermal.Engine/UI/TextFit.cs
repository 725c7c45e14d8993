namespace Vermal.Engine.UI;

/// <summary>
/// The letter size at which a text fits a box: smaller than wanted when its longest word would not fit the width (a
/// word is never broken across lines), then smaller again until its lines fit the height, never below a floor.
/// </summary>
public static class TextFit
{
    public static float Size(string text, float wanted, float width, float height, float minimum,
        ITextMeasurer measurer, List<string> lines)
    {
        var size = WidestWordFits(text, wanted, width, measurer);
        lines.Clear();
        TextWrapper.Wrap(text, size, width, measurer, lines);
        while (lines.Count * measurer.LineHeight(size) > height && size > minimum)
        {
            size = MathF.Max(minimum, size * 0.92f);
            lines.Clear();
            TextWrapper.Wrap(text, size, width, measurer, lines);
        }
        return size;
    }

    private static float WidestWordFits(string text, float wanted, float width, ITextMeasurer measurer)
    {
        var widest = 0f;
        var start = 0;
        for (var i = 0; i <= text.Length; i++)
        {
            if (i < text.Length && text[i] != ' ' && text[i] != '\n') continue;
            widest = MathF.Max(widest, measurer.MeasureWidth(text.AsSpan(start, i - start), wanted));
            start = i + 1;
        }
        return widest > width ? wanted * width / widest * 0.98f : wanted;
    }
}
