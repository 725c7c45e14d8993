namespace Vermal.Catalogue;

/// <summary>What is wrong with the content, each line naming the file, the asset and the field.</summary>
public sealed class ContentProblems
{
    private readonly List<string> _lines = new();

    public IReadOnlyList<string> Lines => _lines;

    public bool Any => _lines.Count > 0;

    public void Add(string file, string asset, string field, string problem) =>
        _lines.Add($"{file}: {asset}, campo '{field}': {problem}");

    public void AddFile(string file, string problem) => _lines.Add($"{file}: {problem}");
}
