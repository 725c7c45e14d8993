namespace Vermal.Engine.Events;

/// <summary>A list of callbacks with one argument; see <see cref="BoundEvent"/>.</summary>
public class BoundEvent<T>
{
    private Action<T>[] _targets = [];

    public int Count => _targets.Length;

    public void AddListener(Action<T> callback) => _targets = [.. _targets, callback];

    public void RemoveListener(Action<T> callback)
    {
        var index = Array.IndexOf(_targets, callback);
        if (index < 0) return;
        var copy = new List<Action<T>>(_targets);
        copy.RemoveAt(index);
        _targets = copy.ToArray();
    }

    public void RemoveAllListeners() => _targets = [];

    public bool Contains(Action<T> callback) => Array.IndexOf(_targets, callback) >= 0;

    public void Invoke(T argument)
    {
        var targets = _targets;
        for (var i = 0; i < targets.Length; i++) targets[i](argument);
    }
}
