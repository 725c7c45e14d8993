using Vermal.Engine;
using Vermal.Engine.Objects;

namespace Vermal.Core.Events;

/// <summary>A named channel carrying one argument; references are passed through, never copied.</summary>
public abstract class AbstractScriptableEvent<T> : DataAsset
{
    // The same line for every subscription to a channel of this type, made once.
    private static readonly string LineaSuscripcion = "actionEvent : " + $"TypedEvent<{typeof(T).Name}>";

    public TypedEvent<T> actionEvent = new();

    /// <summary>Show debug code?</summary>
    public bool showDebug;

    public void Subscribe(Action<T> callback)
    {
        var log = World.Current.Log;
        log.Info(LineaSuscripcion);
        actionEvent.AddListener(callback);
        if (showDebug) log.Info("Subscribe Method : " + callback.Method.Name + " To scriptable event :" + Name);
    }

    public void Unsubscribe(Action<T> callback)
    {
        actionEvent.RemoveListener(callback);
        if (showDebug)
            World.Current.Log.Info("Unsubscribe Method : " + callback.Method.Name + " To scriptable event :" + Name);
    }

    public void ExecuteEvent(T argValue)
    {
        // The log line follows only once Invoke has returned.
        actionEvent.Invoke(argValue);
        if (showDebug) World.Current.Log.Info("Execute event : " + Name);
    }
}
