using Vermal.Engine.Events;

namespace Vermal.Engine.UI;

/// <summary>A control that raises its click event when the player presses and releases over it.</summary>
public sealed class Button : Selectable
{
    public BoundEvent OnClick { get; } = new();

    /// <summary>Clicks as the player would: nothing happens while the button does not react.</summary>
    public void Click()
    {
        if (IsInteractable()) OnClick.Invoke();
    }

    internal override void HandleClick() => OnClick.Invoke();
}
