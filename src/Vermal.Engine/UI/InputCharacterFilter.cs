/*
 * Checks one rune at a time against the text built so far, so a caller inserting several must pass
 * the updated text and caret each time for the single-sign, single-point and single-@ rules to
 * hold.
 */
namespace Vermal.Engine.UI;

/// <summary>Decides whether a typed character may go into a field's text at a position.</summary>
internal static class InputCharacterFilter
{
    private const string EmailSymbols = "!#$%&'*+-/=?^_`{|}~.@";

    public static bool Accepts(InputContentType type, ReadOnlySpan<char> text, int position, System.Text.Rune rune)
    {
        if (System.Text.Rune.IsControl(rune)) return false;
        // Runes beyond the basic plane need two chars, so the cast below would cut them short.
        if (!rune.IsBmp) return type is InputContentType.Standard or InputContentType.Password;
        var typed = (char)rune.Value;
        return type switch
        {
            InputContentType.IntegerNumber => char.IsAsciiDigit(typed) || IsLeadingSign(text, position, typed),
            InputContentType.DecimalNumber => char.IsAsciiDigit(typed) || IsLeadingSign(text, position, typed) ||
                                              (typed == '.' && !text.Contains('.')),
            InputContentType.EmailAddress => char.IsAsciiLetterOrDigit(typed) ||
                                             (EmailSymbols.Contains(typed) && (typed != '@' || !text.Contains('@'))),
            _ => true,
        };
    }

    /// <summary>
    /// With "5", a minus is taken at position 0 but refused at 1.
    /// </summary>
    private static bool IsLeadingSign(ReadOnlySpan<char> text, int position, char typed) =>
        typed == '-' && position == 0 && !text.Contains('-');
}
