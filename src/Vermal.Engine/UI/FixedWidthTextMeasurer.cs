namespace Vermal.Engine.UI;

/// <summary>
/// Headless measure: every character is half the font size wide. Keeps layout deterministic without a font.
/// </summary>
public sealed class FixedWidthTextMeasurer : ITextMeasurer
{
    public static readonly FixedWidthTextMeasurer Instance = new();

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize) => text.Length * fontSize * 0.5f;

    public float LineHeight(float fontSize) => fontSize * 1.2f;
}
