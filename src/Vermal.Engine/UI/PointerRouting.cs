using Vermal.Engine.Input;
using Vermal.Engine.Scenes;

namespace Vermal.Engine.UI;

/// <summary>
/// Turns the pointer into widget events: the control it is over, a press that selects that control and tells it
/// where, and a release over the same control that clicks it. Gives every shown control its state for the tint.
/// </summary>
internal sealed class PointerRouting
{
    private Selectable? _hovered;
    private Selectable? _pressed;

    public void Route(IInputSource input, EventSystem events)
    {
        var hit = events.HitTest(input.PointerPosition);
        var hovered = hit is null ? null : HandlerOf(hit.GameObject);
        _hovered = hovered is not null && events.TakesInput(hovered) ? hovered : null;

        if (input.WasPointerPressed(PointerButton.Left))
        {
            _pressed = _hovered;
            // A press on what the keys cannot reach (a dimming) leaves the focus to the screen.
            if (_pressed is null || _pressed.Focusable) events.Select(_pressed);
            _pressed?.HandlePointerDown(input.PointerPosition, events);
        }
        if (input.WasPointerReleased(PointerButton.Left) && _pressed is not null)
        {
            var released = _pressed;
            _pressed = null;
            if (released == _hovered && events.TakesInput(released)) released.HandleClick();
        }
        if (!input.IsPointerDown(PointerButton.Left)) _pressed = null;
    }

    public void ShowStates(IReadOnlyList<Selectable> shown, Selectable? selected)
    {
        for (var i = 0; i < shown.Count; i++)
        {
            var selectable = shown[i];
            var state = !selectable.IsInteractable() ? SelectionState.Disabled
                : selectable == _pressed && selectable == _hovered ? SelectionState.Pressed
                : selectable == _hovered ? SelectionState.Highlighted
                : selectable == selected ? SelectionState.Selected
                : SelectionState.Normal;
            selectable.SetState(state);
        }
    }

    /// <summary>The control that answers a hit on an object: the nearest one on it or above it.</summary>
    private static Selectable? HandlerOf(GameObject target)
    {
        for (var t = target.Transform; t is not null; t = t.Parent)
        {
            var components = t.GameObject.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is Selectable selectable && selectable.IsActiveAndEnabled) return selectable;
        }
        return null;
    }
}
