using System.Numerics;
using Vermal.Engine.Objects;

namespace Vermal.Engine.UI;

/// <summary>
/// Which control has the keyboard and where the focus goes: to the control a screen coming to the top had last (or
/// its first one), on in reading order for Tab, to the nearest control in a direction for the arrows.
/// </summary>
internal sealed class KeyboardFocus
{
    private readonly WidgetLayout _layout;
    private readonly Func<Selectable, bool> _takesFocus;
    private ScreenLayer? _focusedLayer;

    // The focus sits on a stand-in while the top screen's own control cannot take it (a throw button greyed out while
    // the die flies), and goes back to that control once it can.
    private bool _standIn;

    public KeyboardFocus(WidgetLayout layout)
    {
        _layout = layout;
        _takesFocus = TakesFocus;
    }

    public Selectable? Selected { get; private set; }

    /// <summary>
    /// The focus sits on a stand-in the player did not choose: Enter there would act on a control nobody aimed at
    /// (the throw greyed out while the pawn walks would lend its Enter to Trayectoria).
    /// </summary>
    public bool OnStandIn => _standIn && Selected is not null;

    /// <summary>
    /// Moves the keyboard to a control (or to none), telling the old and the new one. A control selected as a stand-in
    /// is not remembered as its screen's own.
    /// </summary>
    public void Select(Selectable? target, bool remember)
    {
        _standIn = !remember;
        if (target == Selected) return;
        var previous = Selected;
        Selected = target;
        previous?.HandleDeselect();
        if (Selected != target) return;
        target?.HandleSelect();
        if (remember && target?.Layer is { } layer) layer.LastSelected = target;
    }

    /// <summary>
    /// After a layout: lets go of a control that no longer takes input, follows the screen on top and gives the
    /// focus back from a stand-in to the control it held it for.
    /// </summary>
    public void FollowLayout()
    {
        if (Selected is not null && !_layout.TakesInput(Selected)) Select(null, remember: !_standIn);
        FollowTopLayer();
        if (_standIn && _layout.TopLayer?.LastSelected is { } wanted && EngineObject.Exists(wanted)
            && TakesFocus(wanted))
            Select(wanted, remember: true);
    }

    public void Next(bool backwards) => Focus(FocusNavigator.Step(_layout.Shown, Selected, backwards, _takesFocus));

    public void Towards(Vector2 direction) =>
        Focus(FocusNavigator.Towards(_layout.Shown, Selected, direction, _takesFocus));

    private void Focus(Selectable? target)
    {
        if (target is null) return;
        Select(target, remember: true);
        if (target is InputField field) field.SelectAll();
    }

    private bool TakesFocus(Selectable control) => control.Focusable && _layout.TakesInput(control);

    /// <summary>A screen that comes to the top gets the focus back where it was, or on its first control.</summary>
    private void FollowTopLayer()
    {
        var top = _layout.TopLayer;
        if (top == _focusedLayer && (top is null || Selected is not null)) return;
        _focusedLayer = top;
        if (top is null) return;
        var shown = _layout.Shown;
        if (top.LastSelected is { } last && EngineObject.Exists(last))
        {
            if (TakesFocus(last)) Select(last, remember: true);
            else if (FocusNavigator.First(shown, _takesFocus) is { } standIn) Select(standIn, remember: false);
            return;
        }
        var target = top.FirstSelected is { } first && EngineObject.Exists(first) && TakesFocus(first) ? first
            : FocusNavigator.First(shown, _takesFocus);
        if (target is not null) Select(target, remember: true);
    }
}
