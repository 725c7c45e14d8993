/*
 * Routes a condition to one of two bound events: the parameterless Evaluate reads the assigned
 * value at the moment of the call and hands it to the overload, which also accepts a caller's own
 * condition.
 */
using Vermal.Core.Events.Values;
using Vermal.Engine;
using Vermal.Engine.Events;
using Vermal.Engine.Scenes;

namespace Vermal.Core.Timing;

/// <summary>Raises one of two bound events after a true-or-false value.</summary>
[KeptUnused("glue for wiring in content; the scenes branch in code")]
public class BranchedEvaluation : Behaviour
{
    internal ScriptableValueBool? _condicional;
    internal BoundEvent _true = new();
    internal BoundEvent _false = new();

    public void Evaluate()
    {
        // With no value assigned, neither event is raised, not even the false one.
        if (_condicional is null) return;
        Evaluate(_condicional.Value);
    }

    public void Evaluate(bool condition)
    {
        if (condition) _true.Invoke();
        else _false.Invoke();
    }
}
