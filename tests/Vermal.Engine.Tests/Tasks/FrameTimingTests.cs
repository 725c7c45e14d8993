/*
 * Checks on which frame a task started on a behaviour resumes, by stepping a test world a set
 * number of frames. Each task writes the world's frame count into a list when it runs on, so the
 * list shows both when it resumed and how often. The test world is made before the host object.
 */
using System.Collections;
using Vermal.Engine.Scenes;
using Vermal.Engine.Tasks;
using Vermal.Testing;

namespace Vermal.Engine.Tests.Tasks;

public class FrameTimingTests
{
    private sealed class Host : Behaviour
    {
        public Action? OnUpdate;

        protected override void Update() => OnUpdate?.Invoke();
    }

    private static IEnumerator WaitThenMark(List<int> frames, float seconds)
    {
        yield return new WaitForSeconds(seconds);
        frames.Add(World.Current.Time.FrameCount);
    }

    /// <summary>
    /// The expected frame is the wait divided by the frame time, rounded up and at least 1: 0.1 /
    /// 0.25 gives 1, and a wait of zero still costs one frame.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 0.5f, 30)]
    [InlineData(0.02f, 0.5f, 25)]
    [InlineData(0.1f, 0.3f, 3)]
    [InlineData(0.02f, 0.1f, 5)]
    [InlineData(0.25f, 0.1f, 1)]
    [InlineData(0.02f, 0f, 1)]
    public void A_seconds_wait_ends_on_the_first_frame_that_reaches_the_time(float frameTime, float seconds, int frame)
    {
        using var test = new TestWorld(frameTime: frameTime);
        var host = new GameObject("h").AddComponent<Host>();
        var frames = new List<int>();

        host.StartTask(WaitThenMark(frames, seconds));
        // Five frames more than expected, so a late mark would still be caught with its frame
        // number.
        test.Step(frame + 5);

        Assert.Equal([frame], frames);
    }

    [Fact]
    public void Seconds_are_game_seconds_under_a_time_scale()
    {
        using var test = new TestWorld(frameTime: 0.1f);
        // Each 0.1 second frame counts as 0.4 game seconds, so 2 seconds are reached on frame 5;
        // unscaled it would take 20.
        test.World.Time.TimeScale = 4f;
        var host = new GameObject("h").AddComponent<Host>();
        var frames = new List<int>();

        host.StartTask(WaitThenMark(frames, 2f));
        test.Step(10);

        Assert.Equal([5], frames);
    }

    [Fact]
    public void A_task_started_in_an_update_resumes_on_the_next_frame_not_in_the_same_pass()
    {
        using var test = new TestWorld();
        var host = new GameObject("h").AddComponent<Host>();
        var frames = new List<int>();

        IEnumerator EveryFrame()
        {
            while (true)
            {
                frames.Add(World.Current.Time.FrameCount);
                yield return null;
            }
        }

        host.OnUpdate = () =>
        {
            // Cleared first so that the task starts only once; later updates would otherwise add
            // another each.
            host.OnUpdate = null;
            host.StartTask(EveryFrame());
        };
        test.Step(3);

        Assert.Equal([1, 2, 3], frames);
    }

    [Fact]
    public void A_task_cannot_start_on_an_inactive_object()
    {
        using var test = new TestWorld();
        var host = new GameObject("sleeper").AddComponent<Host>();
        host.GameObject.SetActive(false);
        var frames = new List<int>();

        var task = host.StartTask(WaitThenMark(frames, 0f));
        test.Step(2);

        // StartTask still returns a task here, already finished; the refusal itself shows as a
        // warning.
        Assert.True(task.IsFinished);
        Assert.Empty(frames);
        Assert.Equal(["Frame task could not start because 'sleeper' is inactive."], test.Warnings);
    }
}
