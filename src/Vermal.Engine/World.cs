using Vermal.Engine.Audio;
using Vermal.Engine.Input;
using Vermal.Engine.Logging;
using Vermal.Engine.Net;
using Vermal.Engine.Objects;
using Vermal.Engine.Physics;
using Vermal.Engine.Randomness;
using Vermal.Engine.Scenes;
using Vermal.Engine.Storage;
using Vermal.Engine.Tasks;
using Vermal.Engine.UI;

namespace Vermal.Engine;

/// <summary>
/// One running game: its time, scenes, behaviours, frame tasks and services. The current world is ambient (per async
/// flow), so the game's static services resolve to the world of the test or window that runs them.
/// </summary>
public sealed class World : IDisposable
{
    private static readonly AsyncLocal<World?> CurrentWorld = new();

    private readonly List<Behaviour> _behaviours = new(256);
    private readonly List<Behaviour> _pendingStart = new(64);
    private readonly List<Behaviour> _pendingAwake = new(64);
    private readonly List<EngineObject> _pendingDestroy = new(16);
    private readonly List<GameObject> _activationScratch = new(16);
    private int _buildDepth;
    private bool _behavioursRemoved;

    public World(int seed = 0, ILog? log = null, IInputSource? input = null)
    {
        Time = new GameTime();
        Log = log ?? new Log(new ConsoleLogSink());
        Random = new SeededRandom(seed);
        EffectsRandom = new SeededRandom(seed + 1);
        Input = input ?? NoInput.Instance;
        Scheduler = new FrameScheduler(Time);
        EventSystem = new EventSystem(this);
        Physics = new PhysicsWorld(this);
        MakeCurrent();
        Scenes = new SceneManager(this);
    }

    public static World Current => CurrentWorld.Value ?? throw new InvalidOperationException("No world is current.");

    public static World? CurrentOrNull => CurrentWorld.Value;

    public GameTime Time { get; }

    public ILog Log { get; set; }

    /// <summary>The draws of the rules and the die: a seed replays the same game.</summary>
    public IRandomSource Random { get; set; }

    /// <summary>
    /// The draws of what only looks or sounds different (a sound's pitch, an idle pose), kept apart so that how many of
    /// them a moment takes never changes the game a seed plays.
    /// </summary>
    public IRandomSource EffectsRandom { get; }

    public IInputSource Input { get; set; }

    public FrameScheduler Scheduler { get; }

    /// <summary>The window the world is shown in: its size and density.</summary>
    public Screen Screen { get; } = new();

    /// <summary>Widget layout, pointer hits, clicks and keyboard focus.</summary>
    public EventSystem EventSystem { get; }

    /// <summary>Where audio sources are heard; silent unless the host has a sound device.</summary>
    public IAudioBackend Audio { get; set; } = new SilentAudio();

    /// <summary>The player's persistent texts; in memory unless the host sets the file store.</summary>
    public IPreferenceStore Preferences { get; set; } = new MemoryPreferenceStore();

    /// <summary>HTTP over the one client the process shares.</summary>
    public HttpService Http => HttpService.Shared;

    /// <summary>The rigid-body simulation, stepped at a fixed rate between the frame tasks and LateUpdate.</summary>
    public PhysicsWorld Physics { get; }

    public SceneManager Scenes { get; }

    /// <summary>Per-world storage for what the game keeps in statics.</summary>
    public WorldStatics Statics { get; } = new();

    /// <summary>True while a frame runs; scene loads asked for inside a frame take effect at its end.</summary>
    public bool InFrame { get; private set; }

    /// <summary>Asked by the game to end the application; the host loop reads it.</summary>
    public bool QuitRequested { get; private set; }

    public void RequestQuit() => QuitRequested = true;

    public void MakeCurrent() => CurrentWorld.Value = this;

    /// <summary>
    /// Runs one frame: input, Update, frame tasks, physics, LateUpdate, then end-of-frame destruction and scene
    /// changes.
    /// </summary>
    public void Tick(float deltaSeconds)
    {
        MakeCurrent();
        InFrame = true;
        try
        {
            Time.Advance(deltaSeconds);
            Input.BeginFrame();
            EventSystem.Process();
            RunStarts();
            RunUpdates();
            Scheduler.Run();
            Physics.Simulate(Time.DeltaTime);
            RunLateUpdates();
            FlushDestroy();
            Scenes.ApplyPending();
            CompactBehaviours();
        }
        finally
        {
            InFrame = false;
        }
    }

    private void RunStarts()
    {
        // Behaviours woken during this pass (by another's Start) wait for the next frame, like any created mid-frame.
        var count = _pendingStart.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var behaviour = _pendingStart[i];
            if (behaviour.IsDestroyed) continue;
            if (!behaviour.IsActiveAndEnabled)
            {
                _pendingStart[kept++] = behaviour;
                continue;
            }
            behaviour.Started = true;
            Guard(behaviour, static b => b.RunStart());
        }
        _pendingStart.RemoveRange(kept, count - kept);
    }

    private void RunUpdates()
    {
        var count = _behaviours.Count;
        for (var i = 0; i < count; i++)
        {
            var behaviour = _behaviours[i];
            if (behaviour.Started && behaviour.IsActiveAndEnabled) Guard(behaviour, static b => b.RunUpdate());
        }
    }

    private void RunLateUpdates()
    {
        var count = _behaviours.Count;
        for (var i = 0; i < count; i++)
        {
            var behaviour = _behaviours[i];
            if (behaviour.Started && behaviour.IsActiveAndEnabled) Guard(behaviour, static b => b.RunLateUpdate());
        }
    }

    /// <summary>A fault in one behaviour is logged and the frame goes on, as players expect of a game.</summary>
    private void Guard(Behaviour behaviour, Action<Behaviour> call)
    {
        try
        {
            call(behaviour);
        }
        catch (Exception exception)
        {
            Log.Error($"{behaviour.GetType().Name} on '{behaviour.Name}' failed: {exception}", behaviour);
        }
    }

    private void CompactBehaviours()
    {
        if (!_behavioursRemoved) return;
        _behavioursRemoved = false;
        _behaviours.RemoveAll(static b => b.IsDestroyed);
    }

    internal void BeginBuild() => _buildDepth++;

    internal void EndBuild()
    {
        if (--_buildDepth > 0) return;
        // Lifecycle calls of a built tree wait until its builder has set every field. The batch is taken out first:
        // an Awake that instantiates a template runs a build of its own.
        var batch = _pendingAwake.ToArray();
        _pendingAwake.Clear();
        foreach (var behaviour in batch)
            if (!behaviour.IsDestroyed && behaviour.GameObject.ActiveInHierarchy) Wake(behaviour);
    }

    internal void OnBehaviourAdded(Behaviour behaviour)
    {
        if (_buildDepth > 0) _pendingAwake.Add(behaviour);
        else if (behaviour.GameObject.ActiveInHierarchy) Wake(behaviour);
    }

    private void Wake(Behaviour behaviour)
    {
        if (behaviour.Awoken || behaviour.IsDestroyed) return;
        behaviour.Awoken = true;
        if (!behaviour.Registered)
        {
            behaviour.Registered = true;
            _behaviours.Add(behaviour);
            _pendingStart.Add(behaviour);
        }
        Guard(behaviour, static b => b.RunAwake());
        if (behaviour.Enabled && behaviour.GameObject.ActiveInHierarchy && !behaviour.IsDestroyed)
            CallEnable(behaviour);
    }

    internal void CallEnable(Behaviour behaviour)
    {
        if (behaviour.EnableCalled) return;
        behaviour.EnableCalled = true;
        Guard(behaviour, static b => b.RunOnEnable());
    }

    internal void CallDisable(Behaviour behaviour)
    {
        if (!behaviour.EnableCalled) return;
        behaviour.EnableCalled = false;
        Guard(behaviour, static b => b.RunOnDisable());
    }

    /// <summary>Recomputes "active in hierarchy" below an object after its own flag or its parent changed.</summary>
    internal void RefreshActivation(GameObject target)
    {
        var parentActive = target.Transform.Parent?.GameObject.ActiveInHierarchy ?? true;
        Propagate(target, parentActive);
    }

    private void Propagate(GameObject target, bool parentActive)
    {
        var active = parentActive && target.ActiveSelf;
        if (active != target.ActiveInHierarchy)
        {
            target.ActiveInHierarchy = active;
            if (!active) Scheduler.StopAllOf(target);
            var components = target.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i] is not Behaviour behaviour || behaviour.IsDestroyed) continue;
                if (active)
                {
                    if (!behaviour.Awoken)
                    {
                        if (_buildDepth == 0 || !_pendingAwake.Contains(behaviour)) Wake(behaviour);
                    }
                    else if (behaviour.Enabled) CallEnable(behaviour);
                }
                else CallDisable(behaviour);
            }
        }
        var children = target.Transform.Children;
        for (var i = 0; i < children.Count; i++) Propagate(children[i].GameObject, active);
    }

    internal void Destroy(EngineObject? target)
    {
        if (target is null || target.IsDestroyed) return;
        if (!InFrame)
        {
            DestroyImmediate(target);
            return;
        }
        // Marked even below a doomed parent: it may be taken out of that tree before the frame ends.
        if (target.MarkDestroyPending()) _pendingDestroy.Add(target);
    }

    private void FlushDestroy()
    {
        for (var i = 0; i < _pendingDestroy.Count; i++) DestroyImmediate(_pendingDestroy[i]);
        _pendingDestroy.Clear();
    }

    internal void DestroyImmediate(EngineObject? target)
    {
        switch (target)
        {
            case null:
                return;
            case { IsDestroyed: true }:
                return;
            case GameObject gameObject:
                DestroyObject(gameObject);
                break;
            case Transform transform:
                DestroyObject(transform.GameObject);
                break;
            case Behaviour behaviour:
                DestroyBehaviour(behaviour);
                behaviour.GameObject.RemoveComponent(behaviour);
                break;
            case Component component:
                component.MarkDestroyed();
                component.GameObject.RemoveComponent(component);
                break;
            case DataAsset asset:
                asset.Release();
                break;
        }
    }

    private void DestroyObject(GameObject target)
    {
        Scheduler.StopAllOf(target);
        var children = target.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--) DestroyObject(children[i].GameObject);
        var components = target.Components;
        for (var i = components.Count - 1; i >= 0; i--)
            if (components[i] is Behaviour behaviour) DestroyBehaviour(behaviour);
        for (var i = components.Count - 1; i >= 0; i--) components[i].MarkDestroyed();
        var parent = target.Transform.Parent;
        if (parent is null) target.Scene.RemoveRoot(target);
        else parent.DetachChild(target.Transform);
        target.MarkDestroyed();
    }

    private void DestroyBehaviour(Behaviour behaviour)
    {
        if (behaviour.IsDestroyed) return;
        Scheduler.StopAll(behaviour);
        CallDisable(behaviour);
        if (behaviour.Awoken) Guard(behaviour, static b => b.RunOnDestroy());
        behaviour.MarkDestroyed();
        _behavioursRemoved = true;
    }

    public void Dispose()
    {
        MakeCurrent();
        Scenes.DestroyAll();
        Physics.Dispose();
        (Preferences as IDisposable)?.Dispose();
        (Log as IDisposable)?.Dispose();
        if (CurrentWorld.Value == this) CurrentWorld.Value = null;
    }
}
