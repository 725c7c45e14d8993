using System.Collections;
using Vermal.Engine;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Engine.Tasks;

namespace Vermal.Core.Timing;

/// <summary>
/// The timer service: runs a callback after milliseconds of game time or after frames, refusing a second request for a
/// callback that is already waiting with the same count.
/// </summary>
public class Delay : Behaviour
{
    private const string AlreadyRunningMessage =
        "Timeout Argument is already running, please wait until it's finished or force it's execution";

    /// <summary>
    /// Holds an entry per waiting timer; forced duplicates appear as several equal entries.
    /// </summary>
    internal readonly List<TimeoutArg> _runningActions = new();

    /// <summary>The one host of the service, per world.</summary>
    private static Delay? _instance
    {
        get => World.Current.Statics.Get<Delay>(typeof(Delay), nameof(_instance));
        set => World.Current.Statics.Set(typeof(Delay), nameof(_instance), value);
    }

    public static Delay Instance
    {
        get
        {
            // Also true for a stored host that has been destroyed, so a new one replaces it.
            if (!EngineObject.Exists(_instance)) _instance = CreateInstance();
            return _instance!;
        }
    }

    public static Delay CreateInstance()
    {
        var host = new GameObject("DelayInstance");
        var delay = host.AddComponent<Delay>();
        // Keeps the host, and the timers running on it, across scene changes.
        GameObject.DontDestroyOnLoad(host);
        return delay;
    }

    public static void SetTimeout(Action? argAction, int argMilliseconds, bool forceDuplicateExecution = false) =>
        Start(argAction, argMilliseconds, forceDuplicateExecution, inFrames: false);

    public static void SetTimeoutFrame(Action? argAction, int frames, bool forceDuplicateExecution = false) =>
        Start(argAction, frames, forceDuplicateExecution, inFrames: true);

    /// <summary>
    /// Runs the callback at once for a count of zero or less; else waits that long, unless the same callback already
    /// waits the same count and a second run is not forced.
    /// </summary>
    private static void Start(Action? action, int count, bool forceDuplicateExecution, bool inFrames)
    {
        if (action is null) return;
        if (count <= 0)
        {
            action();
            return;
        }
        var host = Instance;
        if (!forceDuplicateExecution && host.AlreadyRunning(action, count))
        {
            World.Current.Log.Error(AlreadyRunningMessage);
            return;
        }
        host.StartTask(inFrames ? host.TimeoutTaskFrame(action, count) : host.TimeoutTask(action, count));
    }

    public bool AlreadyRunning(Action argAction, int argMilliseconds)
    {
        // Only the bare number is compared, so a callback waiting 30 milliseconds also matches a
        // request for 30 frames.
        var probe = new TimeoutArg(argAction, argMilliseconds);
        foreach (var entry in _runningActions)
            if (entry.Equals(probe)) return true;
        return false;
    }

    /// <summary>
    /// Callbacks are the same when bound to the same target (or both unbound) and calling the same operation.
    /// </summary>
    public static bool ActionComparer(Delegate? firstAction, Delegate? secondAction)
    {
        // Two nulls match; a null and a callback do not.
        if (firstAction is null || secondAction is null) return ReferenceEquals(firstAction, secondAction);
        return ReferenceEquals(firstAction.Target, secondAction.Target) && firstAction.Method == secondAction.Method;
    }

    public static bool ActionComparer<T>(Action<T>? firstAction, Action<T>? secondAction) =>
        ActionComparer((Delegate?)firstAction, secondAction);

    public IEnumerator TimeoutTask(Action argAction, int argMilliseconds)
    {
        // An iterator body runs only when advanced, so the entry is listed from the coroutine's
        // first step, not from the call that creates it.
        var entry = new TimeoutArg(argAction, argMilliseconds);
        _runningActions.Add(entry);
        // Milliseconds become seconds: 1500 gives 1.5.
        yield return new WaitForSeconds(argMilliseconds * 0.001f);
        argAction?.Invoke();
        // Removed after the callback, so a request made inside it for the same callback and count
        // still finds this entry.
        RemoveFirstEqual(entry);
    }

    public IEnumerator TimeoutTaskFrame(Action argAction, int frames)
    {
        var entry = new TimeoutArg(argAction, frames);
        _runningActions.Add(entry);
        var elapsed = 0;
        while (elapsed < frames)
        {
            // Each pass yields once, so a count of 3 calls back after three yields.
            yield return null;
            elapsed++;
        }
        argAction?.Invoke();
        RemoveFirstEqual(entry);
    }

    private void RemoveFirstEqual(TimeoutArg entry)
    {
        // Takes off one entry per finished timer, leaving those of equal timers still waiting.
        // Nothing is found if the list was cleared meanwhile.
        var index = _runningActions.FindIndex(entry.Equals);
        if (index >= 0) _runningActions.RemoveAt(index);
    }

    protected override void OnDestroy()
    {
        _runningActions.Clear();
        // Only the stored host empties the slot, so destroying another one leaves the service in
        // place.
        if (ReferenceEquals(_instance, this)) _instance = null;
    }

    /// <summary>One waiting timer: its callback and the count it was started with (milliseconds or frames).</summary>
    public sealed class TimeoutArg : IEquatable<TimeoutArg>
    {
        public TimeoutArg(Action callback, int milliseconds)
        {
            Callback = callback;
            Milliseconds = milliseconds;
        }

        public Action Callback { get; }

        public int Milliseconds { get; }

        /// <summary>
        /// Separately created delegates for the same method on the same object count as equal.
        /// </summary>
        public bool Equals(TimeoutArg? other) =>
            other is not null && ActionComparer(Callback, other.Callback) && Milliseconds == other.Milliseconds;

        public override bool Equals(object? obj) => obj is TimeoutArg other && Equals(other);

        /// <summary>
        /// Leaves the target out, which is allowed: equal entries share method and count, so their
        /// hashes agree.
        /// </summary>
        public override int GetHashCode() => HashCode.Combine(Callback.Method, Milliseconds);
    }
}
