namespace Vermal.Registry;

/// <summary>
/// What the registry stores as a player's e-mail: one '@' with text before it, no spaces, a dotted domain.
/// </summary>
public static class EmailAddress
{
    public static bool IsValid(string text)
    {
        var at = text.IndexOf('@');
        if (at <= 0 || at != text.LastIndexOf('@')) return false;
        foreach (var letter in text)
            if (char.IsWhiteSpace(letter)) return false;
        var domain = text[(at + 1)..];
        return domain.IndexOf('.') > 0 && !domain.EndsWith('.');
    }
}
