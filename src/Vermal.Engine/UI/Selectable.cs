using Vermal.Engine.Input;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;

namespace Vermal.Engine.UI;

/// <summary>
/// A control the player can point at, press and select. It tints its target graphic by state: normal, hovered,
/// pressed, selected or disabled.
/// </summary>
public abstract class Selectable : Behaviour
{
    private RectTransform? _rectTransform;

    public bool Interactable { get; set; } = true;

    /// <summary>Whether the keys can move the focus onto it; a dimming behind a panel answers clicks only.</summary>
    public bool Focusable { get; set; } = true;

    /// <summary>The graphic tinted by state; the graphic on the same object when unset.</summary>
    public Graphic? TargetGraphic { get; set; }

    /// <summary>
    /// The control's caption, faded with the control while it does not react, so its text reads as off too.
    /// </summary>
    public Graphic? Caption { get; set; }

    public Color NormalColor { get; set; } = Color.White;

    // Each state a clear step from the others: a few per cent of shade is not seen, and a disabled control must not
    // look like one that answers.
    public Color HighlightedColor { get; set; } = new(0.8f, 0.8f, 0.8f);

    public Color PressedColor { get; set; } = new(0.62f, 0.62f, 0.62f);

    public Color SelectedColor { get; set; } = new(0.9f, 0.9f, 0.9f);

    public Color DisabledColor { get; set; } = new(0.5f, 0.5f, 0.5f, 0.4f);

    /// <summary>
    /// When set, a disabled control shows its target graphic in this colour instead of tinting its own: one flat
    /// grey reads as off on a button of any colour.
    /// </summary>
    public Color? DisabledGround { get; set; }

    /// <summary>When set, the caption's colour while the control does not react, instead of its own faded.</summary>
    public Color? DisabledCaption { get; set; }

    public SelectionState State { get; private set; }

    public RectTransform RectTransform => _rectTransform ??= RectTransform.Of(GameObject);

    /// <summary>
    /// The screen the control answers with when it sits outside it (a dimming behind a panel); otherwise the
    /// nearest screen above it is.
    /// </summary>
    public ScreenLayer? OwnerLayer { get; set; }

    /// <summary>The screen the control belongs to, as the last layout found it.</summary>
    internal ScreenLayer? Layer { get; set; }

    /// <summary>Inside a screen that is closing, as the last layout found it.</summary>
    internal bool InClosingLayer { get; set; }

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
        var disabled = state == SelectionState.Disabled;
        if (Caption is not null)
        {
            Caption.Tint = disabled ? Color.White.WithAlpha(DisabledColor.A) : Color.White;
            Caption.StateColor = disabled ? DisabledCaption : null;
        }
        // Looked up late too: builders often add the control before its graphic.
        TargetGraphic ??= GetComponent<Graphic>();
        if (TargetGraphic is null) return;
        TargetGraphic.StateColor = disabled ? DisabledGround : null;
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

    /// <summary>
    /// Enter (or the pad's accept button) on the focused control; as a click unless the control says otherwise.
    /// </summary>
    internal virtual void HandleSubmit() => HandleClick();

    /// <summary>Whether the control keeps a key for itself while focused, so it does not move the focus.</summary>
    internal virtual bool KeepsKey(Key key) => false;

    internal virtual void HandleSelect() { }

    /// <summary>The pointer went down on the control, at a window point.</summary>
    internal virtual void HandlePointerDown(System.Numerics.Vector2 windowPoint, EventSystem events) { }

    internal virtual void HandleDeselect() { }

    /// <summary>Keys and typed text, while the control is selected.</summary>
    internal virtual void HandleKeyboard(IInputSource input, EventSystem events) { }
}
