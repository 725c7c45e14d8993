using System.Numerics;
using Vermal.Engine.Cameras;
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
    private readonly List<Canvas> _canvases = new();
    private readonly List<Graphic> _drawOrder = new(256);
    private readonly List<Selectable> _selectables = new(64);
    private readonly List<ScreenLayer> _layers = new(8);
    private readonly Func<Selectable, bool> _takesFocus;
    private ScreenLayer? _focusedLayer;

    // The focus sits on a stand-in while the top screen's own control cannot take it (a throw button greyed out while
    // the die flies), and goes back to that control once it can.
    private bool _standIn;
    private bool _enterWasDown;
    private bool _escapeWasDown;
    private Selectable? _hovered;
    private Selectable? _pressed;
    private float _textScale = 1f;

    internal EventSystem(World world)
    {
        _world = world;
        _takesFocus = TakesFocus;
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
    public Selectable? Selected { get; private set; }

    /// <summary>Every shown graphic in drawing order (later on top), as the last layout found them.</summary>
    public IReadOnlyList<Graphic> DrawOrder => _drawOrder;

    /// <summary>Root canvases in drawing order.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>The open screen drawn on top, which alone takes input; none when no screen is open.</summary>
    public ScreenLayer? TopLayer => _layers.Count > 0 ? _layers[^1] : null;

    /// <summary>Every control shown, in drawing order, as the last layout found them.</summary>
    public IReadOnlyList<Selectable> Shown => _selectables;

    /// <summary>Whether a control answers the player now: it reacts and it is on the top screen (or no screen is open).</summary>
    public bool TakesInput(Selectable control) =>
        control.IsInteractable() && !control.InClosingLayer && (TopLayer is null || control.Layer == TopLayer);

    /// <summary>Whether the pointer was over a widget that catches it, as this frame began.</summary>
    public bool IsPointerOverWidget() => HitTest(_world.Input.PointerPosition) is not null;

    /// <summary>Whether a point of the window (pixels, origin top left) is over a widget that catches the pointer.</summary>
    public bool IsPointerOverWidget(Vector2 windowPoint) => HitTest(windowPoint) is not null;

    /// <summary>The top-most graphic catching the pointer at a window point, as the last layout placed them.</summary>
    public Graphic? HitTest(Vector2 windowPoint)
    {
        for (var i = _drawOrder.Count - 1; i >= 0; i--)
        {
            var graphic = _drawOrder[i];
            if (graphic.CatchesPointer && !graphic.IsDestroyed && graphic.RectTransform.ScreenRect.Contains(windowPoint)) return graphic;
        }
        return null;
    }

    /// <summary>Moves the keyboard to a control (or to none), telling the old and the new one.</summary>
    public void Select(Selectable? target) => Select(target, remember: true);

    private void Select(Selectable? target, bool remember)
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

    /// <summary>Moves the focus to the next (or previous) control of the top screen in reading order, wrapping round.</summary>
    public void FocusNext(bool backwards) => Focus(FocusNavigator.Step(_selectables, Selected, backwards, _takesFocus));

    /// <summary>Moves the focus to the nearest control of the top screen in a direction (window axes, y down).</summary>
    public void FocusTowards(Vector2 direction) => Focus(FocusNavigator.Towards(_selectables, Selected, direction, _takesFocus));

    /// <summary>One frame of widget work: layout, pointer, keyboard, control states.</summary>
    public void Process()
    {
        RebuildLayout();
        if (Selected is not null && !TakesInput(Selected)) Select(null, remember: !_standIn);
        FollowTopLayer();
        if (_standIn && TopLayer?.LastSelected is { } wanted && EngineObject.Exists(wanted) && TakesFocus(wanted))
            Select(wanted);

        var input = _world.Input;
        try
        {
            HandleInput(input);
        }
        catch (Exception exception)
        {
            // A fault in a click handler is the game's, not the frame's: log it and carry on.
            _world.Log.Error($"Widget input handling failed: {exception}");
        }
        UpdateStates();
        // Gestures leave out fingers over widgets, so they follow this frame's layout.
        GestureSource.RefreshIfUsed(_world);
    }

    private void HandleInput(IInputSource input)
    {
        var hit = HitTest(input.PointerPosition);
        var hovered = hit is null ? null : HandlerOf(hit.GameObject);
        _hovered = hovered is not null && TakesInput(hovered) ? hovered : null;

        if (input.WasPointerPressed(PointerButton.Left))
        {
            _pressed = _hovered;
            // A press on what the keys cannot reach (a dimming) leaves the focus to the screen.
            if (_pressed is null || _pressed.Focusable) Select(_pressed);
            _pressed?.HandlePointerDown(input.PointerPosition, this);
        }
        if (input.WasPointerReleased(PointerButton.Left) && _pressed is not null)
        {
            var released = _pressed;
            _pressed = null;
            if (released == _hovered && TakesInput(released)) released.HandleClick();
        }
        if (!input.IsPointerDown(PointerButton.Left)) _pressed = null;

        // Enter and Escape act once per press: a held key repeating would run through card after card.
        var enter = input.WasKeyPressed(Key.Enter) && !_enterWasDown;
        var escape = input.WasKeyPressed(Key.Escape) && !_escapeWasDown;
        _enterWasDown = input.IsKeyDown(Key.Enter);
        _escapeWasDown = input.IsKeyDown(Key.Escape);
        if (HandleNavigation(input, enter, escape)) return;
        if (Selected is not null && TakesInput(Selected)) Selected.HandleKeyboard(input, this);
    }

    /// <summary>The keys that move the focus, activate it and go back; true when one of them was used this frame.</summary>
    private bool HandleNavigation(IInputSource input, bool enter, bool escape)
    {
        var shift = input.IsKeyDown(Key.LeftShift) || input.IsKeyDown(Key.RightShift);
        if (Pressed(input, Key.Tab))
        {
            FocusNext(shift);
            return true;
        }
        if (Pressed(input, Key.Up)) return MoveFocus(new Vector2(0f, -1f));
        if (Pressed(input, Key.Down)) return MoveFocus(new Vector2(0f, 1f));
        if (Pressed(input, Key.Left)) return MoveFocus(new Vector2(-1f, 0f));
        if (Pressed(input, Key.Right)) return MoveFocus(new Vector2(1f, 0f));
        if (enter && Selected is not null && TakesInput(Selected))
        {
            Selected.HandleSubmit();
            return true;
        }
        if (escape && TopLayer is { } top)
        {
            top.OnBack.Invoke();
            return true;
        }
        return false;
    }

    /// <summary>A key the focused control does not keep for itself went down.</summary>
    private bool Pressed(IInputSource input, Key key) =>
        input.WasKeyPressed(key) && (Selected is null || !TakesInput(Selected) || !Selected.KeepsKey(key));

    private bool MoveFocus(Vector2 direction)
    {
        FocusTowards(direction);
        return true;
    }

    private void Focus(Selectable? target)
    {
        if (target is null) return;
        Select(target);
        if (target is InputField field) field.SelectAll();
    }

    private bool TakesFocus(Selectable control) => control.Focusable && TakesInput(control);

    /// <summary>A screen that comes to the top gets the focus back where it was, or on its first control.</summary>
    private void FollowTopLayer()
    {
        var top = TopLayer;
        if (top == _focusedLayer && (top is null || Selected is not null)) return;
        _focusedLayer = top;
        if (top is null) return;
        if (top.LastSelected is { } last && EngineObject.Exists(last))
        {
            if (TakesFocus(last)) Select(last);
            else if (FocusNavigator.First(_selectables, _takesFocus) is { } standIn) Select(standIn, remember: false);
            return;
        }
        var target = top.FirstSelected is { } first && EngineObject.Exists(first) && TakesFocus(first) ? first
            : FocusNavigator.First(_selectables, _takesFocus);
        if (target is not null) Select(target);
    }

    /// <summary>Lays every canvas out now, as the window does before drawing.</summary>
    public void RebuildLayout()
    {
        _drawOrder.Clear();
        _selectables.Clear();
        _layers.Clear();
        var camera = Camera.Main;
        for (var i = 0; i < _canvases.Count; i++)
        {
            var canvas = _canvases[i];
            if (canvas.RenderMode == CanvasRenderMode.WorldSpace && camera is not null) CanvasLayout.TryProject(canvas, camera, out _, out _);
        }
        SortCanvases();
        // World canvases first, so the window's overlays cover them.
        for (var i = 0; i < _canvases.Count; i++)
        {
            var canvas = _canvases[i];
            if (canvas.RenderMode == CanvasRenderMode.WorldSpace && canvas.IsActiveAndEnabled && IsRootCanvas(canvas))
                CanvasLayout.RunInWorld(canvas, camera, _world.Screen, this);
        }
        for (var i = 0; i < _canvases.Count; i++)
        {
            var canvas = _canvases[i];
            if (canvas.RenderMode == CanvasRenderMode.ScreenSpaceOverlay && canvas.IsActiveAndEnabled && IsRootCanvas(canvas))
                CanvasLayout.Run(canvas, _world.Screen, this);
        }
    }

    internal void AddCanvas(Canvas canvas)
    {
        if (!_canvases.Contains(canvas)) _canvases.Add(canvas);
    }

    internal void RemoveCanvas(Canvas canvas) => _canvases.Remove(canvas);

    internal void AddDrawn(Graphic graphic) => _drawOrder.Add(graphic);

    internal void AddShown(Selectable selectable) => _selectables.Add(selectable);

    internal void AddLayer(ScreenLayer layer) => _layers.Add(layer);

    private void UpdateStates()
    {
        for (var i = 0; i < _selectables.Count; i++)
        {
            var selectable = _selectables[i];
            var state = !selectable.IsInteractable() ? SelectionState.Disabled
                : selectable == _pressed && selectable == _hovered ? SelectionState.Pressed
                : selectable == _hovered ? SelectionState.Highlighted
                : selectable == Selected ? SelectionState.Selected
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

    private static bool DrawsAfter(Canvas a, Canvas b) =>
        a.SortingOrder != b.SortingOrder ? a.SortingOrder > b.SortingOrder
        : a.RenderMode == CanvasRenderMode.WorldSpace && b.RenderMode == CanvasRenderMode.WorldSpace && a.ViewDepth < b.ViewDepth;

    private static bool IsRootCanvas(Canvas canvas)
    {
        for (var t = canvas.Transform.Parent; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<Canvas>() is { IsActiveAndEnabled: true }) return false;
        return true;
    }

    /// <summary>Stable insertion sort by order, then (for world canvases) far to near: few canvases, no allocation.</summary>
    private void SortCanvases()
    {
        for (var i = 1; i < _canvases.Count; i++)
        {
            var current = _canvases[i];
            var j = i - 1;
            while (j >= 0 && DrawsAfter(_canvases[j], current))
            {
                _canvases[j + 1] = _canvases[j];
                j--;
            }
            _canvases[j + 1] = current;
        }
    }
}
