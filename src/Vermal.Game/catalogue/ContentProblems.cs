namespace Vermal.Catalogue;

/// <summary>What is wrong with the content, each line naming the file, the entry and the field.</summary>
public sealed class ContentProblems
{
    private readonly List<string> _lines = new();
    private readonly HashSet<(string File, string Entry, string Field)> _unreadable = new();

    public IReadOnlyList<string> Lines => _lines;

    public bool Any => _lines.Count > 0;

    /// <summary>A field whose value could not be read at all; what the checks say of it later is left unsaid.</summary>
    public void AddUnreadable(string file, string entry, string field, string problem)
    {
        _unreadable.Add((file, entry, field));
        _lines.Add(Line(file, entry, field, problem));
    }

    public void Add(string file, string entry, string field, string problem)
    {
        if (!_unreadable.Contains((file, entry, field))) _lines.Add(Line(file, entry, field, problem));
    }

    public void AddFile(string file, string problem) => _lines.Add($"{file}: {problem}");

    /// <summary>The same problems in a list of their own, for checks that go on from them without changing these.</summary>
    public ContentProblems Copia()
    {
        var copia = new ContentProblems();
        copia._lines.AddRange(_lines);
        copia._unreadable.UnionWith(_unreadable);
        return copia;
    }

    /// <summary>The closing line of a check: how many problems, in words that agree with the number.</summary>
    public string Summary(string folder) => _lines.Count == 1
        ? $"1 problema en el contenido de '{folder}'."
        : $"{_lines.Count} problemas en el contenido de '{folder}'.";

    private static string Line(string file, string entry, string field, string problem) =>
        $"{file}: {entry}, campo '{field}': {problem}";
}
