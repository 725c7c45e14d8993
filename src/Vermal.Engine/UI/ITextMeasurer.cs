namespace Vermal.Engine.UI;

/// <summary>Measures text the way the window's font draws it, so wrapping and alignment match what is shown.</summary>
public interface ITextMeasurer
{
    /// <summary>Width of one line of text at a font size, in the same units as the size.</summary>
    float MeasureWidth(ReadOnlySpan<char> text, float fontSize);

    /// <summary>Distance from one line to the next at a font size.</summary>
    float LineHeight(float fontSize);
}
