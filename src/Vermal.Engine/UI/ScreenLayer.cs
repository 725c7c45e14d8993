using Vermal.Engine.Events;
using Vermal.Engine.Scenes;

namespace Vermal.Engine.UI;

/// <summary>
/// One screen of the stack (a menu, a card, a dialog). Of the open screens, the one drawn on top alone takes the
/// pointer and the keys; the back key (Escape) calls its <see cref="OnBack"/>. A screen that is closing keeps showing
/// but takes nothing.
/// </summary>
public sealed class ScreenLayer : Behaviour
{
    /// <summary>False while the screen animates away: it stays drawn but no longer counts as open.</summary>
    public bool IsOpen { get; set; } = true;

    /// <summary>
    /// The control that gets the focus when the screen comes to the top; the first one read when unset.
    /// </summary>
    public Selectable? FirstSelected { get; set; }

    /// <summary>What the back key does while this screen is on top; nothing when no one listens.</summary>
    public BoundEvent OnBack { get; } = new();

    /// <summary>The control focused last while this screen was on top, given back when it returns there.</summary>
    internal Selectable? LastSelected { get; set; }

    /// <summary>A screen shown again starts afresh on its first choice, as it did the first time.</summary>
    protected override void OnEnable() => LastSelected = null;
}
