namespace Vermal.Engine.Events;

/// <summary>
/// A list of callbacks without argument, wired by content and raised by a behaviour. A raise runs the targets present
/// when it began, in the order they were added; equality of callbacks is "same target, same method".
/// </summary>
public class BoundEvent
{
    private Action[] _targets = [];

    public int Count => _targets.Length;

    public void AddListener(Action callback) => _targets = [.. _targets, callback];

    public void RemoveListener(Action callback)
    {
        var index = Array.IndexOf(_targets, callback);
        if (index < 0) return;
        // A raise under way keeps the array it began with, so the list is copied, once.
        var copy = new Action[_targets.Length - 1];
        Array.Copy(_targets, copy, index);
        Array.Copy(_targets, index + 1, copy, index, copy.Length - index);
        _targets = copy;
    }

    public void RemoveAllListeners() => _targets = [];

    public bool Contains(Action callback) => Array.IndexOf(_targets, callback) >= 0;

    public void Invoke()
    {
        var targets = _targets;
        for (var i = 0; i < targets.Length; i++) targets[i]();
    }
}
