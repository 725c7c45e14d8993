/*
 * Checks when tasks started on a behaviour resume and what ends them. A task is an iterator: it
 * runs up to its first yield inside StartTask and is then resumed by the world's frames, depending
 * on what it yielded. Record writes the frame number around each wait, so the list shows how long
 * the waits took. Other tests note strings and look at IsFinished. A task belongs to its host's
 * object: deactivating or destroying that object ends it, while disabling the host does not.
 */
using System.Collections;
using Vermal.Engine.Scenes;
using Vermal.Engine.Tasks;
using Vermal.Testing;

namespace Vermal.Engine.Tests.Tasks;

public class FrameTaskTests
{
    private sealed class Host : Behaviour
    {
    }

    /// <summary>
    /// Leaves steps + 1 entries, one before each wait and one after the last. The wait is made by a
    /// function so that each round yields a new one.
    /// </summary>
    private static IEnumerator Record(List<int> frames, Func<object?> wait, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            frames.Add(World.Current.Time.FrameCount);
            yield return wait();
        }
        frames.Add(World.Current.Time.FrameCount);
    }

    [Fact]
    public void First_step_runs_inside_start_and_null_waits_exactly_one_frame()
    {
        using var test = new TestWorld();
        var host = new GameObject("h").AddComponent<Host>();
        var frames = new List<int>();
        // The first entry is there before any step, in frame 0. Three waits of one frame bring 1,
        // 2 and 3, and the two remaining steps add nothing.
        host.StartTask(Record(frames, () => null, 3));
        Assert.Equal([0], frames);
        test.Step(5);
        Assert.Equal([0, 1, 2, 3], frames);
    }

    [Fact]
    public void Seconds_wait_resumes_on_the_first_frame_that_reaches_the_time()
    {
        using var test = new TestWorld();
        var host = new GameObject("h").AddComponent<Host>();
        var frames = new List<int>();
        host.StartTask(Record(frames, () => new WaitForSeconds(0.5f), 1));
        test.Step(40);
        // At 60 frames a second, half a second is 30 frames.
        Assert.Equal([0, 30], frames);
    }

    [Fact]
    public void Conditions_other_tasks_and_dotnet_tasks_are_awaited()
    {
        using var test = new TestWorld();
        var host = new GameObject("h").AddComponent<Host>();
        var flag = false;
        var source = new TaskCompletionSource();
        var log = new List<string>();

        IEnumerator Inner()
        {
            yield return new WaitUntil(() => flag);
            log.Add("until");
        }

        // Yields three kinds of wait in turn: a running task, a .NET task and a bare iterator.
        IEnumerator Outer()
        {
            yield return host.StartTask(Inner());
            log.Add("after inner");
            yield return source.Task;
            log.Add("after task");
            yield return Nested();
            log.Add("end");
        }

        IEnumerator Nested()
        {
            log.Add("nested");
            yield return new WaitWhile(() => flag);
        }

        host.StartTask(Outer());
        test.Step(3);
        Assert.Empty(log);
        flag = true;
        test.Step(3);
        Assert.Equal(["until", "after inner"], log);
        source.SetResult();
        // A single step is enough for both entries: Outer resumes and Nested runs its first part
        // in the same frame.
        test.Step();
        Assert.Equal(["until", "after inner", "after task", "nested"], log);
        flag = false;
        // Nested ends and Outer goes on within this one step, so returning from a nested iterator
        // costs no extra frame.
        test.Step();
        Assert.Equal(["until", "after inner", "after task", "nested", "end"], log);
    }

    [Fact]
    public void Deactivating_or_destroying_the_owner_stops_its_tasks_but_disabling_does_not()
    {
        using var test = new TestWorld();
        var host = new GameObject("h").AddComponent<Host>();
        var frames = new List<int>();
        var task = host.StartTask(Record(frames, () => null, 100));
        host.Enabled = false;
        test.Step(2);
        // One entry from StartTask and one from each of the two steps, although the host is
        // disabled.
        Assert.Equal(3, frames.Count);
        host.GameObject.SetActive(false);
        test.Step(2);
        Assert.Equal(3, frames.Count);
        // Deactivation finishes the task at once, long before its 100 rounds are done, and
        // switching the object on again does not revive it.
        Assert.True(task.IsFinished);

        host.GameObject.SetActive(true);
        var second = host.StartTask(Record(frames, () => null, 100));
        GameObject.DestroyImmediate(host.GameObject);
        test.Step(2);
        Assert.True(second.IsFinished);
        // The fourth entry is the one the second task wrote inside StartTask; nothing follows the
        // destroy.
        Assert.Equal(4, frames.Count);
    }

    private static IEnumerator DeactivateOwnObjectAfterNested(GameObject owner, List<string> steps)
    {
        yield return Nested(steps);
        // This stops the very task that is running. The current step still goes on to its end, so
        // the next line is reached.
        owner.SetActive(false);
        steps.Add("after deactivation");
    }

    private static IEnumerator Nested(List<string> steps)
    {
        steps.Add("nested");
        yield return null;
    }

    [Fact]
    public void A_task_that_deactivates_its_own_object_finishes_its_step_and_ends_cleanly()
    {
        using var test = new TestWorld();
        var host = new GameObject("h").AddComponent<Host>();
        var steps = new List<string>();
        var task = host.StartTask(DeactivateOwnObjectAfterNested(host.GameObject, steps));

        // The iterator ends by itself after it was already stopped, so the ending is met twice; it
        // must leave the task finished and log no error.
        test.Step(2);

        Assert.Equal(["nested", "after deactivation"], steps);
        Assert.True(task.IsFinished);
        Assert.Empty(test.Errors);
    }
}
