using System.Numerics;
using Vermal.Engine.Input.Gestures;

namespace Vermal.Engine.UI;

/// <summary>
/// Lays the canvases out, finds what the pointer is over (the top-most graphic that catches it), turns presses and
/// releases into clicks, and sends keys to the selected control. While screens (<see cref="ScreenLayer"/>) are open,
/// only the top one takes input: Tab, Shift+Tab and the arrows move the focus among its controls, Enter activates the
/// focused one and Escape calls the screen's back action. Runs at the start of every frame, after input.
/// </summary>
public sealed class EventSystem
{
    private readonly World _world;
    private readonly KeyboardFocus _focus;
    private readonly PointerRouting _pointer = new();
    private readonly KeyRouting _keys = new();
    private float _textScale = 1f;

    internal EventSystem(World world)
    {
        _world = world;
        _focus = new KeyboardFocus(Layout);
    }

    public ITextMeasurer TextMeasurer { get; set; } = FixedWidthTextMeasurer.Instance;

    public IClipboard Clipboard { get; set; } = new MemoryClipboard();

    /// <summary>
    /// Multiplies the font size of every label, for players who want larger text; labels lay out again at the new size.
    /// Kept between 0.5 and 3.
    /// </summary>
    public float TextScale
    {
        get => _textScale;
        set => _textScale = float.IsFinite(value) ? Math.Clamp(value, 0.5f, 3f) : 1f;
    }

    /// <summary>The control that gets the keyboard, if any.</summary>
    public Selectable? Selected => _focus.Selected;

    /// <summary>Whether the focused control only holds the focus for one greyed out, not chosen by the player.</summary>
    public bool FocusIsStandIn => _focus.OnStandIn;

    /// <summary>Every shown graphic in drawing order (later on top), as the last layout found them.</summary>
    public IReadOnlyList<Graphic> DrawOrder => Layout.DrawOrder;

    /// <summary>Root canvases in drawing order.</summary>
    public IReadOnlyList<Canvas> Canvases => Layout.Canvases;

    /// <summary>The open screen drawn on top, which alone takes input; none when no screen is open.</summary>
    public ScreenLayer? TopLayer => Layout.TopLayer;

    /// <summary>Every control shown, in drawing order, as the last layout found them.</summary>
    public IReadOnlyList<Selectable> Shown => Layout.Shown;

    /// <summary>What the last layout found; the canvases and the layout pass fill it.</summary>
    internal WidgetLayout Layout { get; } = new();

    /// <summary>
    /// Whether a control answers the player now: it reacts and it is on the top screen (or no screen is open).
    /// </summary>
    public bool TakesInput(Selectable control) => Layout.TakesInput(control);

    /// <summary>Whether the pointer was over a widget that catches it, as this frame began.</summary>
    public bool IsPointerOverWidget() => HitTest(_world.Input.PointerPosition) is not null;

    /// <summary>
    /// Whether a point of the window (pixels, origin top left) is over a widget that catches the pointer.
    /// </summary>
    public bool IsPointerOverWidget(Vector2 windowPoint) => HitTest(windowPoint) is not null;

    /// <summary>The top-most graphic catching the pointer at a window point, as the last layout placed them.</summary>
    public Graphic? HitTest(Vector2 windowPoint) => Layout.HitTest(windowPoint);

    /// <summary>Moves the keyboard to a control (or to none), telling the old and the new one.</summary>
    public void Select(Selectable? target) => _focus.Select(target, remember: true);

    /// <summary>
    /// Moves the focus to the next (or previous) control of the top screen in reading order, wrapping round.
    /// </summary>
    public void FocusNext(bool backwards) => _focus.Next(backwards);

    /// <summary>
    /// Moves the focus to the nearest control of the top screen in a direction (window axes, y down).
    /// </summary>
    public void FocusTowards(Vector2 direction) => _focus.Towards(direction);

    /// <summary>One frame of widget work: layout, pointer, keyboard, control states.</summary>
    public void Process()
    {
        RebuildLayout();
        _focus.FollowLayout();

        var input = _world.Input;
        try
        {
            _pointer.Route(input, this);
            _keys.Route(input, this);
        }
        catch (Exception exception)
        {
            // A fault in a click handler is the game's, not the frame's: log it and carry on.
            _world.Log.Error($"Widget input handling failed: {exception}");
        }
        _pointer.ShowStates(Layout.Shown, Selected);
        // Gestures leave out fingers over widgets, so they follow this frame's layout.
        GestureSource.RefreshIfUsed(_world);
    }

    /// <summary>Lays every canvas out now, as the window does before drawing.</summary>
    public void RebuildLayout() => Layout.Rebuild(_world.Screen, this);
}
