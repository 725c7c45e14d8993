namespace Vermal.Engine.Storage;

/// <summary>Names for copies kept aside: the moment in UTC, with a counter when two land in the same second.</summary>
internal static class DatedName
{
    public static string Unused(string stem, Func<string, bool> taken, string extension = "")
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", System.Globalization.CultureInfo.InvariantCulture);
        var name = $"{stem}-{stamp}{extension}";
        for (var n = 2; taken(name); n++) name = $"{stem}-{stamp}-{n}{extension}";
        return name;
    }
}
