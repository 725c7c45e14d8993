/*
 * Follows a behaviour through its whole life and scenes through loading and unloading. Recorder
 * notes its calls in a list of its own, which the tests compare after stepping the world, and
 * ActionBehaviour runs test code inside an Update. The tests depend on where a request is made:
 * one made inside a frame waits for its end, while one made between frames can take effect at
 * once. Objects made in a scene builder wake after the builder returns, others as soon as they are
 * active.
 */
using Vermal.Engine.Scenes;
using Vermal.Testing;

namespace Vermal.Engine.Tests.Scenes;

public class LifecycleTests
{
    private sealed class Recorder : Behaviour
    {
        public List<string> Calls { get; } = new();
        /// <summary>
        /// Added to the Awake entry alone, so the list shows whether the field was set before Awake
        /// ran.
        /// </summary>
        public string Tag2 = "";

        protected override void Awake() => Calls.Add($"Awake{Tag2}");
        protected override void OnEnable() => Calls.Add("OnEnable");
        protected override void Start() => Calls.Add("Start");
        protected override void Update() => Calls.Add("Update");
        protected override void LateUpdate() => Calls.Add("LateUpdate");
        protected override void OnDisable() => Calls.Add("OnDisable");
        protected override void OnDestroy() => Calls.Add("OnDestroy");
    }

    [Fact]
    public void Calls_come_in_engine_order_over_a_life()
    {
        using var test = new TestWorld();
        var recorder = new GameObject("r").AddComponent<Recorder>();
        Assert.Equal(["Awake", "OnEnable"], recorder.Calls);

        test.Step();
        recorder.Enabled = false;
        test.Step();
        recorder.Enabled = true;
        test.Step();
        recorder.GameObject.SetActive(false);
        recorder.GameObject.SetActive(true);
        // The calls so far: the first step gives Start, Update and LateUpdate, the step while
        // disabled gives nothing, and the one after enabling gives Update and LateUpdate without a
        // second Start. This tick adds one more such pair.
        test.World.Tick(TestWorld.SixtyFps);
        // Asked for between frames, the destroy is complete when the call returns: the list ends
        // in OnDisable and OnDestroy with no further step.
        GameObject.Destroy(recorder.GameObject);

        Assert.Equal(
            ["Awake", "OnEnable", "Start", "Update", "LateUpdate", "OnDisable", "OnEnable", "Update", "LateUpdate",
             "OnDisable", "OnEnable", "Update", "LateUpdate", "OnDisable", "OnDestroy"],
            recorder.Calls);
        Assert.True(recorder.IsDestroyed);
    }

    [Fact]
    public void Scene_builder_sets_fields_before_awake_and_start_waits_a_frame()
    {
        using var test = new TestWorld();
        Recorder? recorder = null;
        test.World.Scenes.Register("s", _ =>
        {
            recorder = new GameObject("r").AddComponent<Recorder>();
            // A component added outside a builder would have two calls by now; here Awake is held
            // back so that the builder can still set fields.
            Assert.Empty(recorder.Calls);
            recorder.Tag2 = "!";
        });
        test.World.Scenes.Load("s");
        Assert.Equal(["Awake!", "OnEnable"], recorder!.Calls);
        test.Step();
        Assert.Equal(["Awake!", "OnEnable", "Start", "Update", "LateUpdate"], recorder.Calls);
    }

    [Fact]
    public void Inactive_object_wakes_on_first_activation_and_destroy_waits_for_frame_end()
    {
        using var test = new TestWorld();
        var parent = new GameObject("p");
        parent.SetActive(false);
        var child = new GameObject("c");
        // The child is active itself but sits under an inactive parent, so the component added
        // next does not wake until the parent is switched on.
        child.Transform.SetParent(parent.Transform);
        var recorder = child.AddComponent<Recorder>();
        Assert.Empty(recorder.Calls);
        parent.SetActive(true);
        Assert.Equal(["Awake", "OnEnable"], recorder.Calls);

        var destroyedInFrame = false;
        var killer = new GameObject("k").AddComponent<ActionBehaviour>();
        killer.OnUpdate = () =>
        {
            // Destroying the parent takes the child along, but not before the frame ends: the
            // recorder still counts as alive on the next line.
            GameObject.Destroy(parent);
            destroyedInFrame = recorder.IsDestroyed;
        };
        test.Step();
        Assert.False(destroyedInFrame);
        Assert.True(recorder.IsDestroyed);
        Assert.Null(GameObject.Find("c"));
    }

    [Fact]
    public void Scene_load_replaces_scenes_but_keeps_persistent_objects()
    {
        using var test = new TestWorld();
        test.World.Scenes.Register("a", scene => _ = new GameObject("in a"));
        test.World.Scenes.Register("b", scene => _ = new GameObject("in b"));
        test.World.Scenes.Load("a");
        GameObject.DontDestroyOnLoad(new GameObject("kept"));
        test.World.Scenes.LoadAdditive("b");
        // Loading a scene that is already loaded leaves a single entry for it.
        test.World.Scenes.LoadAdditive("b");
        Assert.True(test.World.Scenes.IsLoaded("a"));
        Assert.Single(test.World.Scenes.LoadedScenes, s => s.Name == "b");

        // Load swaps scenes without waiting for a step: "in a" is gone at once, "in b" is there,
        // and the persistent object stays.
        test.World.Scenes.Load("b");
        Assert.Null(GameObject.Find("in a"));
        Assert.NotNull(GameObject.Find("kept"));
        Assert.NotNull(GameObject.Find("in b"));

        // Unlike Load, Unload leaves the scene's objects findable until the next step has run.
        test.World.Scenes.Unload("b");
        Assert.NotNull(GameObject.Find("in b"));
        test.Step();
        Assert.Null(GameObject.Find("in b"));
        Assert.False(test.World.Scenes.IsLoaded("b"));
    }

    private sealed class ActionBehaviour : Behaviour
    {
        public Action? OnUpdate;

        protected override void Update() => OnUpdate?.Invoke();
    }
}
