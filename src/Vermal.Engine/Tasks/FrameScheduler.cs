/*
 * Steps routines frame by frame on behalf of one world. Start runs a routine's first step at once
 * and keeps the task only if it is still going; Run later steps those whose wait is over, then
 * drops the finished ones. Stopping only marks a task and leaves the shared list alone, so a
 * routine may stop tasks in the middle of a pass.
 */
using System.Collections;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;

namespace Vermal.Engine.Tasks;

/// <summary>Runs the frame tasks of one world once per frame, after every behaviour's Update.</summary>
public sealed class FrameScheduler
{
    private readonly GameTime _time;
    private readonly List<FrameTask> _tasks = new(64);

    internal FrameScheduler(GameTime time) => _time = time;

    public int RunningCount => _tasks.Count;

    internal FrameTask Start(Behaviour? owner, IEnumerator routine)
    {
        var task = new FrameTask(owner, routine);
        if (owner is not null && (!EngineObject.Exists(owner) || !owner.GameObject.ActiveInHierarchy))
        {
            World.Current.Log.Warning($"Frame task could not start because '{owner.Name}' is inactive.", owner);
            task.Stop();
            return task;
        }
        // An exception in this first step reaches the caller, whereas Run catches and logs those
        // of later steps.
        task.Step(_time);
        if (task.IsRunning) _tasks.Add(task);
        return task;
    }

    internal void StopAll(Behaviour owner)
    {
        foreach (var task in _tasks)
            if (task.Owner == owner) task.Stop();
    }

    internal void StopAllOf(GameObject target)
    {
        foreach (var task in _tasks)
            if (task.Owner is { } owner && owner.GameObject == target) task.Stop();
    }

    internal void Run()
    {
        // Tasks started during this pass begin next frame; their first step has already run.
        var count = _tasks.Count;
        for (var i = 0; i < count; i++)
        {
            var task = _tasks[i];
            if (!task.IsRunning || !task.CanResume(_time)) continue;
            try
            {
                task.Step(_time);
            }
            catch (Exception exception)
            {
                // A failing step ends only its own task; the loop goes on to the rest.
                task.Stop();
                World.Current.Log.Error($"Frame task of '{task.Owner?.Name}' failed: {exception}", task.Owner);
            }
        }
        _tasks.RemoveAll(static task => task.IsFinished);
    }
}
