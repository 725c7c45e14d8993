namespace Vermal.Catalogue;

/// <summary>Assets of one kind by id, reporting missing and repeated ids and unknown references.</summary>
internal sealed class IdTable<T> where T : class
{
    private readonly Dictionary<string, T> _byId = new(StringComparer.Ordinal);
    private readonly string _file;
    private readonly string _kind;
    private readonly ContentProblems _problems;

    public IdTable(string file, string kind, ContentProblems problems)
    {
        _file = file;
        _kind = kind;
        _problems = problems;
    }

    private readonly List<T> _inOrder = new();
    private readonly List<string> _ids = new();

    public IReadOnlyDictionary<string, T> ById => _byId;

    /// <summary>The assets in the order the file lists them.</summary>
    public IReadOnlyList<T> InOrder => _inOrder;

    /// <summary>The ids in the order the file lists them, matching <see cref="InOrder"/>.</summary>
    public IReadOnlyList<string> Ids => _ids;

    /// <summary>Registers an asset; false (with a problem line) when its id is missing or already taken.</summary>
    public bool Add(string? id, int position, T asset)
    {
        if (string.IsNullOrWhiteSpace(id))
        {
            _problems.Add(_file, ContentEntry.Label(_kind, id, position), "id", "falta el identificador");
            return false;
        }
        if (!_byId.TryAdd(id, asset))
        {
            _problems.Add(_file, ContentEntry.Label(_kind, id, position), "id",
                $"el identificador está repetido: {ContentEntry.Another(_kind)} ya lo usa");
            return false;
        }
        _inOrder.Add(asset);
        _ids.Add(id);
        return true;
    }

    /// <summary>The asset a reference names; reports the referring asset and field when it is unknown.</summary>
    public T? Resolve(string? id, string file, string asset, string field)
    {
        if (string.IsNullOrWhiteSpace(id))
        {
            _problems.Add(file, asset, field, $"falta el identificador de {ContentEntry.One(_kind)}");
            return null;
        }
        if (_byId.TryGetValue(id, out var found)) return found;
        _problems.Add(file, asset, field,
            $"{ContentEntry.Unknown(_kind)}: {ContentEntry.None(_kind)} de {_file} tiene el identificador '{id}'");
        return null;
    }
}
