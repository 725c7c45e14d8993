/*
 * Splits text at each '\n' and hands every paragraph to WrapParagraph, which measures the growing
 * line character by character and breaks it once it is too wide. Lines are appended and the list
 * is not cleared, so a caller reusing one, as TextFit.Size does, empties it first.
 */
namespace Vermal.Engine.UI;

/// <summary>Breaks text into lines: at line breaks always, and greedily between words when a width is given.</summary>
public static class TextWrapper
{
    /// <summary>Appends each line's text; a word wider than the width is broken between characters.</summary>
    public static void Wrap(string text, float fontSize, float maxWidth, ITextMeasurer measurer, List<string> lines)
    {
        var start = 0;
        while (true)
        {
            var end = text.IndexOf('\n', start);
            var paragraph = end < 0 ? text.AsSpan(start) : text.AsSpan(start, end - start);
            // A "\r\n" break would otherwise leave its '\r' in the line and in the measured width.
            if (paragraph.EndsWith("\r")) paragraph = paragraph[..^1];
            WrapParagraph(paragraph, fontSize, maxWidth, measurer, lines);
            if (end < 0) break;
            start = end + 1;
        }
    }

    private static void WrapParagraph(ReadOnlySpan<char> paragraph, float fontSize, float maxWidth,
        ITextMeasurer measurer, List<string> lines)
    {
        if (float.IsInfinity(maxWidth) || measurer.MeasureWidth(paragraph, fontSize) <= maxWidth)
        {
            lines.Add(paragraph.ToString());
            return;
        }
        var lineStart = 0;
        var lastBreak = -1;
        var i = 0;
        while (i < paragraph.Length)
        {
            if (paragraph[i] == ' ') lastBreak = i;
            // Trailing spaces are not measured, so a space past the edge does not force a break.
            var candidate = paragraph[lineStart..(i + 1)].TrimEnd(' ');
            if (candidate.Length > 0 && measurer.MeasureWidth(candidate, fontSize) > maxWidth)
            {
                // With room for five equal characters, "aaa bbb" overflows at "aaa bb": "aaa" is
                // added and the scan resumes at the first 'b'.
                if (lastBreak > lineStart)
                {
                    lines.Add(paragraph[lineStart..lastBreak].TrimEnd(' ').ToString());
                    lineStart = lastBreak + 1;
                }
                else if (i > lineStart)
                {
                    lines.Add(paragraph[lineStart..i].ToString());
                    lineStart = i;
                }
                else
                {
                    // Not even one character fits: it gets a line of its own.
                    lines.Add(paragraph[lineStart..(i + 1)].ToString());
                    lineStart = i + 1;
                }
                while (lineStart < paragraph.Length && paragraph[lineStart] == ' ') lineStart++;
                lastBreak = -1;
                // The scan goes back to the new line's start, as characters after the break were
                // measured only as part of the old line.
                i = lineStart;
                continue;
            }
            i++;
        }
        if (lineStart < paragraph.Length) lines.Add(paragraph[lineStart..].TrimEnd(' ').ToString());
    }
}
