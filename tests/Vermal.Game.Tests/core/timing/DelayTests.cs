/*
 * Checks one-shot timers counted in milliseconds or frames, which a static service registers on a
 * host object that it creates when needed. Waiting requests are kept in _runningActions, and a new
 * one with the same callback and count is refused with an error unless it is forced. Counter
 * records the frame of each run, so a test checks both how often and when a callback fired.
 * Requests are made before the steps that let them fall due.
 */
using Vermal.Core.Timing;
using Vermal.Engine;
using Vermal.Engine.Logging;
using Vermal.Engine.Scenes;
using Vermal.Testing;

namespace Vermal.Game.Tests.Core.Timing;

public class DelayTests
{
    /// <summary>
    /// Compared word for word with the logged error, so it must match the service's message
    /// exactly.
    /// </summary>
    private const string Refused =
        "Timeout Argument is already running, please wait until it's finished or force it's execution";

    /// <summary>
    /// Two delegates to Run on one Counter are equal in .NET, while those on two Counters differ.
    /// The duplicate tests depend on this.
    /// </summary>
    private sealed class Counter
    {
        public readonly List<int> Frames = new();

        public void Run() => Frames.Add(World.Current.Time.FrameCount);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void A_count_of_zero_or_less_runs_at_once_every_time_and_registers_nothing(int count)
    {
        using var test = new TestWorld();
        var counter = new Counter();

        Delay.SetTimeout(counter.Run, count);
        Delay.SetTimeout(counter.Run, count);
        Delay.SetTimeoutFrame(counter.Run, count);

        // The callbacks run inside the request, on frame 0 before any step. Since nothing is
        // registered, the repeated request is no duplicate and is not refused.
        Assert.Equal([0, 0, 0], counter.Frames);
        Assert.Equal(0, test.World.Scheduler.RunningCount);
        Assert.Empty(test.Log);
    }

    [Fact]
    public void An_empty_callback_is_ignored_silently()
    {
        using var test = new TestWorld();

        Delay.SetTimeout(null, 100);
        Delay.SetTimeoutFrame(null, 1);

        Assert.Empty(test.Log);
        Assert.Equal(0, test.World.Scheduler.RunningCount);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void A_frame_timer_runs_on_the_nth_frame_after_the_request(int frames, int expected)
    {
        using var test = new TestWorld();
        var counter = new Counter();
        // Starting from frame 2 shows that the count runs from the request and not from the start
        // of the world: a count of 3 fires on frame 5.
        test.Step(2);

        Delay.SetTimeoutFrame(counter.Run, frames);
        test.Step(6);

        Assert.Equal([2 + expected], counter.Frames);
        Assert.Empty(Delay.Instance._runningActions);
    }

    /// <summary>
    /// The frame is the delay divided by the frame time, rounded up: 500 ms at 0.02 s gives 25. A
    /// delay of 1 ms still waits for frame 1. The extra ten steps would expose a second run.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f, 500, 30)]
    [InlineData(0.02f, 500, 25)]
    [InlineData(0.02f, 100, 5)]
    [InlineData(0.1f, 1, 1)]
    public void A_time_timer_runs_on_the_first_frame_that_reaches_its_delay(float frameTime, int milliseconds,
        int frame)
    {
        using var test = new TestWorld(frameTime: frameTime);
        var counter = new Counter();

        Delay.SetTimeout(counter.Run, milliseconds);
        test.Step(frame + 10);

        Assert.Equal([frame], counter.Frames);
    }

    [Fact]
    public void A_duplicate_without_force_is_refused_with_the_error_and_the_first_runs_once()
    {
        using var test = new TestWorld();
        var counter = new Counter();

        Delay.SetTimeout(counter.Run, 500);
        test.StepSeconds(0.25f);
        // The same method on another object is a different callback, so this request is accepted.
        // The single logged error therefore belongs to the next line.
        Delay.SetTimeout(new Counter().Run, 500);
        Delay.SetTimeout(counter.Run, 500);
        test.StepSeconds(1f);

        // The refused request at frame 15 does not restart the wait, so the run still comes at
        // frame 30, which is 500 ms at 60 frames a second.
        Assert.Equal([30], counter.Frames);
        var error = Assert.Single(test.Log);
        Assert.Equal(LogLevel.Error, error.Level);
        Assert.Equal(Refused, error.Text);
        Assert.Empty(Delay.Instance._runningActions);
    }

    [Fact]
    public void A_forced_duplicate_runs_too_and_the_list_ends_empty()
    {
        using var test = new TestWorld();
        var counter = new Counter();

        Delay.SetTimeout(counter.Run, 500);
        Delay.SetTimeout(counter.Run, 500, true);
        // Forcing adds a second, equal entry. Both fire on frame 30, and each must remove one
        // entry for the list to end empty.
        Assert.Equal(2, Delay.Instance._runningActions.Count);
        test.StepSeconds(1f);

        Assert.Equal([30, 30], counter.Frames);
        Assert.Empty(Delay.Instance._runningActions);
        Assert.Empty(test.Log);
    }

    /// <summary>
    /// The unit is not part of the match, so 5 ms and 5 frames count as the same request and the
    /// second is refused. Counts of 500 and 600, or of 4 and 5 frames, differ and both run.
    /// </summary>
    [Theory]
    [InlineData(500, false, 600, false, 2)]
    [InlineData(5, false, 5, true, 1)]
    [InlineData(4, true, 4, true, 1)]
    [InlineData(4, true, 5, true, 2)]
    public void Entries_match_by_callback_and_count_whatever_their_unit(int first, bool firstFrames, int second,
        bool secondFrames, int runs)
    {
        using var test = new TestWorld();
        var counter = new Counter();
        void Request(int count, bool frames)
        {
            if (frames) Delay.SetTimeoutFrame(counter.Run, count);
            else Delay.SetTimeout(counter.Run, count);
        }

        Request(first, firstFrames);
        Request(second, secondFrames);
        test.StepSeconds(1f);

        Assert.Equal(runs, counter.Frames.Count);
        Assert.Equal(runs == 1 ? [Refused] : [], test.Errors);
    }

    [Fact]
    public void Callbacks_made_apart_for_one_operation_of_one_object_are_the_same_and_of_two_objects_are_not()
    {
        using var test = new TestWorld();
        var first = new Counter();
        var second = new Counter();
        var one = 1;

        Assert.True(Delay.ActionComparer(first.Run, new Action(first.Run)));
        Assert.False(Delay.ActionComparer(first.Run, second.Run));
        // The lambdas have the same text but are two separate methods, so they are not equal.
        Assert.False(Delay.ActionComparer(() => one++, () => one++));
        Assert.True(Delay.ActionComparer<int>(first.Frames.Add, first.Frames.Add));
        Assert.False(Delay.ActionComparer(first.Run, null));
        Assert.True(Delay.ActionComparer(null, null));
    }

    [Fact]
    public void A_callback_asking_for_itself_again_while_it_runs_is_refused()
    {
        using var test = new TestWorld();
        var runs = 0;
        Action? again = null;
        again = () =>
        {
            runs++;
            // The entry is still registered while its callback runs, so this request meets its own
            // entry and is refused. A callback cannot repeat itself this way without forcing.
            Delay.SetTimeoutFrame(again!, 2);
        };

        Delay.SetTimeoutFrame(again, 2);
        test.Step(10);

        Assert.Equal(1, runs);
        Assert.Equal([Refused], test.Errors);
    }

    [Fact]
    public void The_host_is_made_by_the_service_survives_scene_changes_and_a_pending_timer_still_fires()
    {
        using var test = new TestWorld();
        // The next scene brings a Delay of its own, which must not take over from the host that is
        // already there.
        test.World.Scenes.Register("next", _ => new GameObject("placed").AddComponent<Delay>());
        var counter = new Counter();

        Delay.SetTimeout(counter.Run, 100);
        var host = Delay.Instance;
        test.World.Scenes.Load("next");
        test.StepSeconds(0.2f);

        Assert.Equal("DelayInstance", host.GameObject.Name);
        Assert.Same(host, Delay.Instance);
        Assert.Single(counter.Frames);
    }

    [Fact]
    public void Destroying_the_host_drops_its_timers_and_the_next_request_makes_a_fresh_one()
    {
        using var test = new TestWorld();
        var counter = new Counter();
        Delay.SetTimeout(counter.Run, 100);
        var host = Delay.Instance;

        // The timer's entry goes with the host. The same callback and count can then be requested
        // again without an error, and the single recorded run comes from that second request.
        GameObject.DestroyImmediate(host.GameObject);
        test.StepSeconds(0.5f);
        Assert.Empty(counter.Frames);

        Delay.SetTimeout(counter.Run, 100);
        test.StepSeconds(0.5f);

        Assert.NotSame(host, Delay.Instance);
        Assert.Single(counter.Frames);
        Assert.Empty(test.Log);
    }
}
