/*
 * Checks components that raise events by time, by lifecycle moment or by condition: named delayed
 * actions, a periodic ticker, a lifecycle listener and a two-way branch. Each test attaches
 * listeners that write to a list or counter, steps the world and compares what was recorded. Entry
 * builds a named action whose listener notes its mark and the frame. Where timing matters, the
 * tests set the frame time or rely on the default of 60 frames a second.
 */
using Vermal.Core.Events.Values;
using Vermal.Core.Timing;
using Vermal.Engine;
using Vermal.Engine.Scenes;
using Vermal.Testing;

namespace Vermal.Game.Tests.Core.Timing;

public class TimingBehavioursTests
{
    private static DelayActionCollection.DelayInfo Entry(string name, int delay, List<string> fired, string mark)
    {
        var entry = new DelayActionCollection.DelayInfo { Name = name, DelayMilliseconds = delay };
        entry.Action.AddListener(() => fired.Add($"{mark}@{World.Current.Time.FrameCount}"));
        return entry;
    }

    /// <summary>
    /// The mark first@0 shows that a delay of 0 fires inside the call, before any step. Names are
    /// matched with their case, a second entry of the same name is passed over, and a null or empty
    /// name is ignored without a log entry.
    /// </summary>
    [Theory]
    [InlineData("abrir", new[] { "first@0" })]
    [InlineData("cerrar", new string[0])]
    [InlineData("", new string[0])]
    [InlineData(null, new string[0])]
    [InlineData("Abrir", new string[0])]
    public void Firing_by_name_raises_only_the_first_entry_with_exactly_that_name(string? name, string[] expected)
    {
        using var test = new TestWorld();
        var fired = new List<string>();
        var collection = new GameObject("c").AddComponent<DelayActionCollection>();
        collection._actions = [Entry("abrir", 0, fired, "first"), Entry("abrir", 0, fired, "second")];

        collection.FireActionName(name);
        test.Step(3);

        Assert.Equal(expected, fired);
        Assert.Empty(test.Log);
    }

    [Fact]
    public void A_delayed_entry_fired_twice_while_waiting_raises_twice()
    {
        using var test = new TestWorld();
        var fired = new List<string>();
        var collection = new GameObject("c").AddComponent<DelayActionCollection>();
        collection._actions = [Entry("abrir", 100, fired, "a")];

        collection.FireActionName("abrir");
        collection.FireActionName("abrir");
        // At 60 frames a second, 100 ms is reached on frame 6, so nothing may have fired after
        // five steps.
        test.Step(5);
        Assert.Empty(fired);
        test.Step(5);

        // Both requests use the same entry and delay, yet neither is refused or merged, unlike an
        // unforced duplicate passed to Delay.SetTimeout.
        Assert.Equal(["a@6", "a@6"], fired);
        Assert.Empty(test.Log);
    }

    /// <summary>
    /// The due time has to be passed and not just reached: time is exactly 1.25 on frame 5, but the
    /// event comes on frame 6. The next due time is the current time plus the period, so periods
    /// skipped by a long frame are dropped.
    /// </summary>
    [Fact]
    public void Update_behaviour_fires_on_the_first_frame_above_zero_then_once_a_period_without_catching_up()
    {
        using var test = new TestWorld(frameTime: 0.25f);
        var frames = new List<int>();
        var ticker = new GameObject("t").AddComponent<UpdateBehaviour>();
        ticker._onUpdate.AddListener(() => frames.Add(World.Current.Time.FrameCount));

        test.Step(9);
        test.FrameTime = 3f;
        test.Step(1);
        test.FrameTime = 0.25f;
        test.Step(2);

        // 0.25 fires and sets 1.25; frame 6 (1.5) sets 2.5; the long frame 10 (5.25) fires once and sets 6.25.
        Assert.Equal([1, 6, 10], frames);
    }

    [Fact]
    public void Update_behaviour_with_no_period_fires_on_every_frame_that_advances_time()
    {
        using var test = new TestWorld();
        var ticker = new GameObject("t").AddComponent<UpdateBehaviour>();
        ticker._fireEachSeconds = 0f;
        var fired = 0;
        ticker._onUpdate.AddListener(() => fired++);

        test.Step(3);
        // With a period of 0 the due time equals the time of the last firing. Once time stands
        // still it is no longer above that, so the last two frames raise nothing.
        test.FrameTime = 0f;
        test.Step(2);

        Assert.Equal(3, fired);
    }

    [Fact]
    public void Time_to_fire_only_reads_and_update_next_seconds_only_moves_the_due_time()
    {
        using var test = new TestWorld();
        var ticker = new GameObject("t").AddComponent<UpdateBehaviour>();
        // Disabled, the component does not fire or move its due time during the Step, so any
        // change seen below comes from the direct calls.
        ticker.Enabled = false;
        var fired = 0;
        ticker._onUpdate.AddListener(() => fired++);
        test.Step();

        // One step has taken time above the initial due time of 0. Asking twice gives the same
        // answer, because the question does not use up the firing.
        Assert.True(ticker.TimeToFire());
        Assert.True(ticker.TimeToFire());
        ticker.UpdateNextSeconds();

        Assert.False(ticker.TimeToFire());
        Assert.Equal(test.World.Time.Time + 1f, ticker._nextSeconds);
        Assert.Equal(0, fired);
    }

    [Fact]
    public void Lifecycle_listener_raises_each_moment_in_engine_order()
    {
        using var test = new TestWorld();
        var moments = new List<string>();
        LifecycleListener? listener = null;
        // The listeners are attached inside the scene builder, early enough to catch the created
        // moment, which comes once the builder has finished.
        test.World.Scenes.Register("s", _ =>
        {
            listener = new GameObject("l").AddComponent<LifecycleListener>();
            listener._onCreated.AddListener(() => moments.Add("created"));
            listener._onFirstFrame.AddListener(() => moments.Add("first frame"));
            listener._whenEnabled.AddListener(() => moments.Add("enabled"));
            listener._whenDisabled.AddListener(() => moments.Add("disabled"));
            listener._whenDestroyed.AddListener(() => moments.Add("destroyed"));
        });
        test.World.Scenes.Load("s");

        test.Step(2);
        listener!.Enabled = false;
        listener.Enabled = true;
        GameObject.DestroyImmediate(listener.GameObject);

        // The first frame moment appears once although two frames ran, and enabling again does not
        // repeat it. Destroying an enabled listener raises disabled before destroyed.
        Assert.Equal(["created", "enabled", "first frame", "disabled", "enabled", "disabled", "destroyed"], moments);
    }

    [Theory]
    [InlineData(true, "true")]
    [InlineData(false, "false")]
    public void Branched_evaluation_raises_the_branch_of_the_value_or_of_the_argument(bool condition, string branch)
    {
        using var test = new TestWorld();
        var taken = new List<string>();
        var branches = new GameObject("b").AddComponent<BranchedEvaluation>();
        branches._true.AddListener(() => taken.Add("true"));
        branches._false.AddListener(() => taken.Add("false"));

        // No value is assigned yet, so this call must raise neither branch. The expected list has
        // entries for just the two later calls.
        branches.Evaluate();
        branches._condicional = new ScriptableValueBool { value = condition };
        branches.Evaluate();
        // The argument is the opposite of the stored value, so the second entry shows that the
        // argument decides the branch when one is given.
        branches.Evaluate(!condition);

        Assert.Equal([branch, condition ? "false" : "true"], taken);
    }
}
