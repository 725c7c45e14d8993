using System.Collections;
using Vermal.Engine.Scenes;

namespace Vermal.Engine.Tasks;

/// <summary>
/// A routine that runs over frames. It may yield null (next frame), <see cref="WaitForSeconds"/>,
/// <see cref="WaitUntil"/>, <see cref="WaitWhile"/>, another <see cref="FrameTask"/>, a nested routine (run at once, in
/// place) or a .NET <see cref="Task"/> whose completion is seen on the frame loop. It never resumes in the frame in
/// which it yielded.
/// </summary>
public sealed class FrameTask
{
    private const double TimeTolerance = 1e-5;

    private readonly Stack<IEnumerator> _routines = new(2);
    private object? _wait;
    private double _resumeAt;
    private int _yieldFrame;

    internal FrameTask(Behaviour? owner, IEnumerator routine)
    {
        Owner = owner;
        _routines.Push(routine);
    }

    public Behaviour? Owner { get; }

    public bool IsRunning { get; private set; } = true;

    public bool IsFinished => !IsRunning;

    /// <summary>Stops the task where it stands; it never resumes.</summary>
    public void Stop()
    {
        IsRunning = false;
        _routines.Clear();
        _wait = null;
    }

    /// <summary>Runs steps until the task yields a wait or ends.</summary>
    internal void Step(GameTime time)
    {
        while (IsRunning && _routines.Count > 0)
        {
            var routine = _routines.Peek();
            if (!routine.MoveNext())
            {
                // A routine that stopped its own task (say, by deactivating its object) has emptied the stack.
                if (_routines.Count > 0) _routines.Pop();
                continue;
            }
            var yielded = routine.Current;
            if (yielded is IEnumerator nested)
            {
                _routines.Push(nested);
                continue;
            }
            _wait = yielded;
            _yieldFrame = time.FrameCount;
            if (yielded is WaitForSeconds seconds) _resumeAt = time.TimeAsDouble + seconds.Seconds;
            return;
        }
        IsRunning = false;
    }

    internal bool CanResume(GameTime time)
    {
        if (time.FrameCount <= _yieldFrame) return false;
        return _wait switch
        {
            null => true,
            // Frame times and waits are floats: 25 frames of 0.02 s must reach half a second.
            WaitForSeconds => time.TimeAsDouble >= _resumeAt - TimeTolerance,
            WaitUntil until => until.Condition(),
            WaitWhile whileCondition => !whileCondition.Condition(),
            FrameTask other => other.IsFinished,
            Task task => task.IsCompleted,
            _ => true,
        };
    }
}
