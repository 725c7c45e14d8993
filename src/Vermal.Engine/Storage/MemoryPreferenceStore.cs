namespace Vermal.Engine.Storage;

/// <summary>
/// A preference store that lives only as long as the process: the default of a world, so tests stay isolated.
/// </summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, string> _values = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _keptAside = new(StringComparer.Ordinal);
    private Dictionary<string, string> _previous = new(StringComparer.Ordinal);
    private bool _keepPrevious;

    /// <summary>The copies kept by <see cref="KeepAside"/>, by the name they were given.</summary>
    public IReadOnlyDictionary<string, string> KeptAside => _keptAside;

    /// <summary>Set to make every write fail, as a full disk or a read-only folder would.</summary>
    public bool FailWrites { get; set; }

    public PreferenceStoreOpening Opening => PreferenceStoreOpening.Clean;

    public bool HasKey(string key) => _values.ContainsKey(key);

    public string GetString(string key) => _values.GetValueOrDefault(key, string.Empty);

    public string GetPreviousString(string key) => _previous.GetValueOrDefault(key, string.Empty);

    public bool RestorePrevious(string key)
    {
        if (!_previous.TryGetValue(key, out var previous)) return false;
        _values[key] = previous;
        _keepPrevious = true;
        return true;
    }

    public bool SetString(string key, string value)
    {
        if (FailWrites) return false;
        Write(() => _values[key] = value);
        return true;
    }

    public Task<PreferenceWriteOutcome> SetStringInBackground(string key, string value)
    {
        if (FailWrites)
        {
            _values[key] = value;
            return Task.FromResult(new PreferenceWriteOutcome(false, 0, "writes fail on purpose"));
        }
        Write(() => _values[key] = value);
        return Task.FromResult(PreferenceWriteOutcome.Done(0));
    }

    public bool DeleteKey(string key)
    {
        if (FailWrites) return !_values.ContainsKey(key);
        Write(() => _values.Remove(key));
        return true;
    }

    public string? KeepAside(string key, string value)
    {
        // As the file store does, the same text met again is kept once.
        foreach (var (kept, text) in _keptAside)
            if (text == value && kept.StartsWith($"{key}.unreadable-", StringComparison.Ordinal)) return kept;
        var name = DatedName.Unused($"{key}.unreadable", _keptAside.ContainsKey);
        _keptAside[name] = value;
        return name;
    }

    // As the file store does, the state before each write becomes the backup, except over a restored one.
    private void Write(Action change)
    {
        if (!_keepPrevious) _previous = new Dictionary<string, string>(_values, StringComparer.Ordinal);
        _keepPrevious = false;
        change();
    }
}
