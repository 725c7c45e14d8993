namespace Vermal.Engine;

/// <summary>A preference store that lives only as long as the process: the default of a world, so tests stay isolated.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _keptAside = new(StringComparer.Ordinal);

    /// <summary>The copies kept by <see cref="KeepAside"/>, by the name they were given.</summary>
    public IReadOnlyDictionary<string, string> KeptAside => _keptAside;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key) => _values.GetValueOrDefault(key, string.Empty);

    public bool SetString(string key, string value)
    {
        _values[key] = value;
        return true;
    }

    public bool DeleteKey(string key)
    {
        _values.Remove(key);
        return true;
    }

    public string? KeepAside(string key, string value)
    {
        var name = DatedName.Unused($"{key}.unreadable", _keptAside.ContainsKey);
        _keptAside[name] = value;
        return name;
    }
}
