/*
 * Closes the generic listener over string; Awake hands its channel and response to the base.
 */
using Vermal.Engine;
using Vermal.Engine.Events;

namespace Vermal.Core.Events.Listener;

[KeptUnused("the scenes bind events directly; only IntEventListener is wired")]
public class StringEventListener : EventListener<string>
{
    internal ScriptableEventString? _scriptableEvent;
    /// <summary>
    /// Hides the base field of the same name, which stays null until Initialize copies this one.
    /// </summary>
    internal new StringEvent _response = new();

    protected override void Awake() => Initialize(_response, _scriptableEvent);

    /// <summary>Event</summary>
    public class StringEvent : BoundEvent<string>
    {
    }
}
