namespace Vermal.Catalogue;

/// <summary>
/// Checks that every entry can be met in play: listed once in each list that names it, and named by some list at all.
/// An entry nothing refers to is a typo or a forgotten edit, so it refuses the content like a wrong reference does.
/// </summary>
internal static class ContentUse
{
    /// <summary>Reports ids that a list names twice (the later copies would only skew random picks).</summary>
    public static void NoRepeats(List<string> ids, string file, string asset, string field, ContentProblems problems)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var id in ids)
            if (!seen.Add(id)) problems.Add(file, asset, field, $"'{id}' aparece más de una vez");
    }

    /// <summary>Reports each entry of the table that is not among the used ones.</summary>
    public static void AllUsed<T>(IdTable<T> table, IReadOnlySet<T> used, string file, string kind, string problem,
        ContentProblems problems) where T : class
    {
        for (var i = 0; i < table.InOrder.Count; i++)
            if (!used.Contains(table.InOrder[i]))
                problems.Add(file, $"{kind} '{table.Ids[i]}'", "id", problem);
    }
}
