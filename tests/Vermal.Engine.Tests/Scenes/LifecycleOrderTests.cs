/*
 * Pins the exact order and frame of lifecycle calls in cases where objects are created, enabled,
 * reparented or destroyed in the middle of a frame. Journal behaviours write each call to one list
 * shared within a test, and their hooks let the test act from inside Awake, Start or Update. Add
 * builds a journal so that its first Awake already writes to that list. The test then steps the
 * world and compares the list as a whole, so a changed order fails as surely as a missing call.
 */
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Testing;

namespace Vermal.Engine.Tests.Scenes;

public class LifecycleOrderTests
{
    /// <summary>Writes every lifecycle call, with the frame it came in, to a shared journal.</summary>
    private sealed class Journal : Behaviour
    {
        public List<string> Lines = new();
        public Action<Journal>? OnAwake;
        public Action<Journal>? OnStart;
        public Action<Journal>? OnUpdate;

        /// <summary>
        /// Lines read as frame, object, call: "1 a.Start" is the Start of object a in frame 1. Work
        /// done before the first step counts as frame 0.
        /// </summary>
        private void Write(string call) => Lines.Add($"{World.Current.Time.FrameCount} {Name}.{call}");

        protected override void Awake()
        {
            Write("Awake");
            OnAwake?.Invoke(this);
        }

        protected override void OnEnable() => Write("OnEnable");

        protected override void Start()
        {
            Write("Start");
            OnStart?.Invoke(this);
        }

        protected override void Update()
        {
            Write("Update");
            OnUpdate?.Invoke(this);
        }

        protected override void OnDisable() => Write("OnDisable");

        protected override void OnDestroy() => Write("OnDestroy");
    }

    /// <summary>
    /// The object is switched off before the component is added, which holds Awake back until Lines
    /// points at the shared list. With active false it stays off and writes nothing. Hooks are set
    /// on the returned journal, so outside a scene build Awake has already run by then and an
    /// OnAwake hook would come too late.
    /// </summary>
    private static Journal Add(string name, List<string> lines, bool active = true)
    {
        var target = new GameObject(name);
        target.SetActive(false);
        var journal = target.AddComponent<Journal>();
        journal.Lines = lines;
        target.SetActive(active);
        return journal;
    }

    [Fact]
    public void A_behaviour_created_in_a_start_gets_its_own_start_and_update_on_the_next_frame()
    {
        using var test = new TestWorld();
        var lines = new List<string>();
        // Awake and OnEnable of a have run when the hook is set, but its Start waits for frame 1.
        // There b wakes at once, while its Start and Update come in frame 2, even though a.Update
        // still follows in frame 1.
        Add("a", lines).OnStart = _ => Add("b", lines);

        test.Step(2);

        Assert.Equal(
            ["0 a.Awake", "0 a.OnEnable", "1 a.Start", "1 b.Awake", "1 b.OnEnable", "1 a.Update",
             "2 b.Start", "2 a.Update", "2 b.Update"],
            lines);
    }

    [Fact]
    public void A_disabled_behaviour_wakes_but_starts_only_once_enabled_and_only_once()
    {
        using var test = new TestWorld();
        var lines = new List<string>();
        var target = new GameObject("d");
        var journal = target.AddComponent<Journal>();
        journal.Lines = lines;
        journal.Enabled = false;
        // Journal d woke into its own initial list, but switching it off wrote an OnDisable to the
        // shared one. Clearing that leaves d silent for the rest of the test.
        lines.Clear();
        var fresh = new GameObject("e").AddComponent<Journal>();
        fresh.Enabled = false;
        fresh.Lines = lines;

        test.Step(2);
        // Two steps have passed, so OnEnable is marked frame 2 and Start follows in frame 3.
        // Switching off and on again in frame 3 adds OnDisable and OnEnable but no second Start.
        fresh.Enabled = true;
        test.Step();
        fresh.Enabled = false;
        fresh.Enabled = true;
        test.Step();

        Assert.Equal(
            ["2 e.OnEnable", "3 e.Start", "3 e.Update", "3 e.OnDisable", "3 e.OnEnable", "4 e.Update"],
            lines);
    }

    [Fact]
    public void An_awake_that_instantiates_a_template_during_a_scene_build_keeps_creation_order()
    {
        using var test = new TestWorld();
        var lines = new List<string>();
        var template = new Prefab("t", () =>
        {
            var made = new GameObject("t").AddComponent<Journal>();
            made.Lines = lines;
            return made.GameObject;
        });
        test.World.Scenes.Register("s", _ =>
        {
            // The hook is set after Add has activated the object, and this works because a scene
            // build holds Awake back until the builder is done. The instance of t then goes
            // through Awake and OnEnable inside a.Awake, ahead of a.OnEnable and of b. The
            // inactive c writes nothing.
            Add("a", lines).OnAwake = _ => template.Instantiate();
            Add("b", lines);
            Add("c", lines, active: false);
        });

        test.World.Scenes.Load("s");

        Assert.Equal(
            ["0 a.Awake", "0 t.Awake", "0 t.OnEnable", "0 a.OnEnable", "0 b.Awake", "0 b.OnEnable"],
            lines);
    }

    [Fact]
    public void Destroying_twice_in_a_frame_or_a_parent_and_its_child_calls_each_teardown_once()
    {
        using var test = new TestWorld();
        var lines = new List<string>();
        var parent = Add("p", lines);
        var child = Add("c", lines);
        child.Transform.SetParent(parent.Transform);
        // The destroy requests come from inside an Update, so they stay pending until the frame
        // ends; that is what lets the hook see IsDestroyPending without IsDestroyed.
        Add("k", lines).OnUpdate = _ =>
        {
            GameObject.Destroy(child.GameObject);
            GameObject.Destroy(parent.GameObject);
            GameObject.Destroy(parent.GameObject);
            Assert.True(child.IsDestroyPending);
            Assert.False(child.IsDestroyed);
        };
        test.Step();
        // "OnD" matches both OnDisable and OnDestroy and drops the rest. The child comes first in
        // the result because it was asked to go first.
        lines.RemoveAll(l => !l.Contains("OnD"));

        Assert.Equal(["1 c.OnDisable", "1 c.OnDestroy", "1 p.OnDisable", "1 p.OnDestroy"], lines);
        Assert.True(child.IsDestroyed && parent.IsDestroyed);
    }

    [Fact]
    public void A_destroyed_child_taken_out_of_its_destroyed_parent_in_the_same_frame_still_goes()
    {
        using var test = new TestWorld();
        var lines = new List<string>();
        var parent = Add("p", lines);
        var child = Add("c", lines);
        child.Transform.SetParent(parent.Transform);
        Add("k", lines).OnUpdate = k =>
        {
            k.OnUpdate = null;
            GameObject.Destroy(parent.GameObject);
            GameObject.Destroy(child.GameObject);
            // By the time the queue is worked off, the child no longer hangs under the parent, so
            // the parent's teardown cannot reach it. Its own request has to remove it, even though
            // it was made when the parent was already pending.
            child.Transform.SetParent(null);
        };

        test.Step();

        Assert.True(parent.IsDestroyed);
        Assert.True(child.IsDestroyed);
    }

    [Fact]
    public void Deactivating_a_parent_disables_the_subtree_and_reactivating_enables_it_without_a_second_awake()
    {
        using var test = new TestWorld();
        var lines = new List<string>();
        var parent = Add("p", lines);
        var child = Add("c", lines);
        child.Transform.SetParent(parent.Transform);
        test.Step();
        lines.Clear();

        // The parent reports before the child in both directions. The child's own flag stays true
        // and only its state in the hierarchy changes, which is why reactivating the parent is
        // enough to bring it back.
        parent.GameObject.SetActive(false);
        Assert.False(child.GameObject.ActiveInHierarchy);
        Assert.True(child.GameObject.ActiveSelf);
        test.Step();
        parent.GameObject.SetActive(true);

        Assert.Equal(["1 p.OnDisable", "1 c.OnDisable", "2 p.OnEnable", "2 c.OnEnable"], lines);
    }
}
