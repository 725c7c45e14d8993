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
        // A raise under way keeps the array it began with, so the list is copied, once.
        var copy = new Action<T>[_targets.Length - 1];
        Array.Copy(_targets, copy, index);
        Array.Copy(_targets, index + 1, copy, index, copy.Length - index);
        _targets = copy;
    }

    public void RemoveAllListeners() => _targets = [];

    public bool Contains(Action<T> callback) => Array.IndexOf(_targets, callback) >= 0;

    public void Invoke(T argument)
    {
        var targets = _targets;
        for (var i = 0; i < targets.Length; i++) targets[i](argument);
    }
}
