using Vermal.Engine.Rendering;

namespace Vermal.Engine.UI;

/// <summary>
/// A control the player can point at, press and select. It tints its target graphic by state: normal, hovered,
/// pressed, selected or disabled.
/// </summary>
public abstract class Selectable : Behaviour
{
    public bool Interactable { get; set; } = true;

    /// <summary>The graphic tinted by state; the graphic on the same object when unset.</summary>
    public Graphic? TargetGraphic { get; set; }

    public Color NormalColor { get; set; } = Color.White;

    public Color HighlightedColor { get; set; } = new(0.96f, 0.96f, 0.96f);

    public Color PressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);

    public Color SelectedColor { get; set; } = new(0.96f, 0.96f, 0.96f);

    public Color DisabledColor { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    public SelectionState State { get; private set; }

    /// <summary>Whether the alpha groups above let it react, as the last layout found them.</summary>
    internal bool GroupInteractable { get; set; } = true;

    /// <summary>Whether it reacts to the player now.</summary>
    public bool IsInteractable() => Interactable && GroupInteractable && IsActiveAndEnabled;

    protected override void Awake()
    {
        RectTransform.Of(GameObject);
        TargetGraphic ??= GetComponent<Graphic>();
    }

    internal void SetState(SelectionState state)
    {
        State = state;
        // Looked up late too: builders often add the control before its graphic.
        TargetGraphic ??= GetComponent<Graphic>();
        if (TargetGraphic is null) return;
        TargetGraphic.Tint = state switch
        {
            SelectionState.Highlighted => HighlightedColor,
            SelectionState.Pressed => PressedColor,
            SelectionState.Selected => SelectedColor,
            SelectionState.Disabled => DisabledColor,
            _ => NormalColor,
        };
    }

    /// <summary>A press and release over the control.</summary>
    internal virtual void HandleClick() { }

    internal virtual void HandleSelect() { }

    /// <summary>The pointer went down on the control, at a window point.</summary>
    internal virtual void HandlePointerDown(System.Numerics.Vector2 windowPoint, EventSystem events) { }

    internal virtual void HandleDeselect() { }

    /// <summary>Keys and typed text, while the control is selected.</summary>
    internal virtual void HandleKeyboard(IInputSource input, EventSystem events) { }
}
