/*
 * Wraps a BoundEvent in a named asset: Subscribe and Unsubscribe edit its callbacks, and
 * ExecuteEvent invokes it. With showDebug set, each of the three also logs the channel's Name.
 */
using Vermal.Engine;
using Vermal.Engine.Events;
using Vermal.Engine.Objects;

namespace Vermal.Core.Events;

/// <summary>A named channel without argument: anyone holding it may raise it or subscribe to it.</summary>
public class ScriptableEvent : DataAsset
{
    public BoundEvent actionEvent = new();
    public bool showDebug;

    public ScriptableEvent() => Name = "Event ";

    public void Subscribe(Action callback)
    {
        actionEvent.AddListener(callback);
        if (showDebug)
            World.Current.Log.Info("Subscribe Method : " + callback.Method.Name + " To scriptable event :" + Name);
    }

    public void Unsubscribe(Action callback)
    {
        actionEvent.RemoveListener(callback);
        if (showDebug)
            World.Current.Log.Info("Unsubscribe Method : " + callback.Method.Name + " To scriptable event :" + Name);
    }

    public void ExecuteEvent()
    {
        actionEvent.Invoke();
        // Logged after the invocation, so this line follows anything the callbacks themselves
        // write to the log.
        if (showDebug) World.Current.Log.Info("Execute event : " + Name);
    }
}
