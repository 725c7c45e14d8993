using System.Text;

namespace Vermal.Engine.UI;

/// <summary>
/// The characters the interface's font is built with and can draw: Basic Latin, Latin-1, Latin Extended-A and a few
/// typographic marks (euro, dashes, quotes, bullet, ellipsis). Typed text outside it is refused, not shown as "?".
/// </summary>
public static class TextRepertoire
{
    private static readonly int[] Marks = [0x20AC, 0x2013, 0x2014, 0x2018, 0x2019, 0x201C, 0x201D, 0x2022, 0x2026];

    public static bool Contains(Rune rune)
    {
        var value = rune.Value;
        return value is >= 0x20 and <= 0x7E or >= 0xA0 and <= 0x17F || Array.IndexOf(Marks, value) >= 0;
    }

    /// <summary>Every code point of the repertoire, in ascending order, for building the font.</summary>
    public static int[] Codepoints()
    {
        var codepoints = new List<int>(0x7E - 0x20 + 1 + 0x17F - 0xA0 + 1 + Marks.Length);
        for (var c = 0x20; c <= 0x7E; c++) codepoints.Add(c);
        for (var c = 0xA0; c <= 0x17F; c++) codepoints.Add(c);
        codepoints.AddRange(Marks);
        return codepoints.ToArray();
    }
}
