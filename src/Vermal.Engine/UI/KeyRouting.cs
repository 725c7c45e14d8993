using System.Numerics;
using Vermal.Engine.Input;

namespace Vermal.Engine.UI;

/// <summary>
/// Sends the keys to the widgets: Tab, Shift+Tab and the arrows move the focus, Enter activates the focused control
/// and Escape calls the top screen's back action; the rest goes to the focused control. A gamepad's D-pad and its
/// accept and back buttons reach here as the arrows, Enter and Escape.
/// </summary>
internal sealed class KeyRouting
{
    private bool _enterWasDown;
    private bool _escapeWasDown;

    public void Route(IInputSource input, EventSystem events)
    {
        // Enter and Escape act once per press: a held key repeating would run through card after card.
        var enter = input.WasKeyPressed(Key.Enter) && !_enterWasDown;
        var escape = input.WasKeyPressed(Key.Escape) && !_escapeWasDown;
        _enterWasDown = input.IsKeyDown(Key.Enter);
        _escapeWasDown = input.IsKeyDown(Key.Escape);
        if (Navigate(input, events, enter, escape)) return;
        if (events.Selected is { } selected && events.TakesInput(selected)) selected.HandleKeyboard(input, events);
    }

    /// <summary>
    /// The keys that move the focus, activate it and go back; true when one of them was used this frame.
    /// </summary>
    private static bool Navigate(IInputSource input, EventSystem events, bool enter, bool escape)
    {
        var shift = input.IsKeyDown(Key.LeftShift) || input.IsKeyDown(Key.RightShift);
        if (Pressed(input, events, Key.Tab))
        {
            events.FocusNext(shift);
            return true;
        }
        if (Pressed(input, events, Key.Up)) return MoveFocus(events, new Vector2(0f, -1f));
        if (Pressed(input, events, Key.Down)) return MoveFocus(events, new Vector2(0f, 1f));
        if (Pressed(input, events, Key.Left)) return MoveFocus(events, new Vector2(-1f, 0f));
        if (Pressed(input, events, Key.Right)) return MoveFocus(events, new Vector2(1f, 0f));
        if (enter && events.Selected is { } selected && events.TakesInput(selected))
        {
            // A stand-in acts only once the player has moved the focus onto it.
            if (!events.FocusIsStandIn) selected.HandleSubmit();
            return true;
        }
        if (escape && events.TopLayer is { } top)
        {
            top.OnBack.Invoke();
            return true;
        }
        return false;
    }

    /// <summary>A key the focused control does not keep for itself went down.</summary>
    private static bool Pressed(IInputSource input, EventSystem events, Key key) =>
        input.WasKeyPressed(key)
        && (events.Selected is not { } selected || !events.TakesInput(selected) || !selected.KeepsKey(key));

    private static bool MoveFocus(EventSystem events, Vector2 direction)
    {
        events.FocusTowards(direction);
        return true;
    }
}
