using Raylib_cs;
using Vermal.Engine.UI;

using static Raylib_cs.Raylib;

namespace Vermal.Desktop.Rendering;

/// <summary>
/// Measures text with the glyph advances of the loaded font, as DrawTextEx lays it out with no extra spacing.
/// </summary>
internal sealed unsafe class RaylibTextMeasurer : ITextMeasurer
{
    public const float LineSpacing = 1.2f;

    private readonly Font _font;

    public RaylibTextMeasurer(Font font) => _font = font;

    public float MeasureWidth(ReadOnlySpan<char> text, float fontSize)
    {
        var width = 0f;
        for (var i = 0; i < text.Length; i++)
        {
            int codepoint = text[i];
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                codepoint = char.ConvertToUtf32(text[i], text[++i]);
            var index = GetGlyphIndex(_font, codepoint);
            var glyph = _font.Glyphs[index];
            width += glyph.AdvanceX > 0 ? glyph.AdvanceX : _font.Recs[index].Width + glyph.OffsetX;
        }
        return width * fontSize / _font.BaseSize;
    }

    public float LineHeight(float fontSize) => fontSize * LineSpacing;
}
