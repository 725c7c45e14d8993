namespace Vermal.Engine;

/// <summary>
/// The values a game keeps in statics (service hosts, singleton instances, queues), held per world so that tests and
/// windows each see their own.
/// </summary>
public sealed class WorldStatics
{
    private readonly Dictionary<(Type Owner, string Name), object?> _values = new();

    public T? Get<T>(Type owner, string name) where T : class =>
        _values.TryGetValue((owner, name), out var value) ? value as T : null;

    public void Set<T>(Type owner, string name, T? value) where T : class => _values[(owner, name)] = value;

    /// <summary>
    /// The value kept under that name, made from the state on first use; a static lambda allocates nothing.
    /// </summary>
    public T GetOrCreate<T, TState>(Type owner, string name, TState state, Func<TState, T> create) where T : class
    {
        if (Get<T>(owner, name) is { } value) return value;
        value = create(state);
        Set(owner, name, value);
        return value;
    }
}
