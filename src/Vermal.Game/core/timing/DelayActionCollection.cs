/*
 * Looks a name up in a table of entries and raises the matching entry's event, either directly or
 * through the Delay service, which counts game time.
 */
using Vermal.Engine;
using Vermal.Engine.Events;
using Vermal.Engine.Scenes;

namespace Vermal.Core.Timing;

/// <summary>A table of named actions, each raised at once or after its delay when fired by name.</summary>
[KeptUnused("glue for wiring in content; the scenes start their delays in code")]
public class DelayActionCollection : Behaviour
{
    internal DelayInfo[] _actions = [];

    public void FireActionName(string? name)
    {
        if (string.IsNullOrEmpty(name)) return;
        foreach (var entry in _actions)
        {
            if (!string.Equals(entry.Name, name, StringComparison.Ordinal)) continue;
            var action = entry.Action;
            // Each call makes a new closure, so Delay's duplicate check, which compares targets by
            // reference, does not match an earlier one: firing a 500 ms entry twice queues two
            // runs.
            if (entry.DelayMilliseconds > 0) Delay.SetTimeout(() => action.Invoke(), entry.DelayMilliseconds);
            else action.Invoke();
            // Names need not be unique, but the first match ends the search.
            return;
        }
    }

    public sealed class DelayInfo
    {
        internal string _name = string.Empty;
        internal BoundEvent _action = new();
        internal int _delayMilliseconds;

        public string Name { get => _name; set => _name = value; }

        public BoundEvent Action { get => _action; set => _action = value; }

        public int DelayMilliseconds { get => _delayMilliseconds; set => _delayMilliseconds = value; }
    }
}
