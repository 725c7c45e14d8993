using System.Numerics;
using Vermal.Engine.Cameras;
using Vermal.Engine.Input.Gestures;

namespace Vermal.Engine.UI;

/// <summary>
/// Lays the canvases out, finds what the pointer is over (the top-most graphic that catches it), turns presses and
/// releases into clicks, and sends keys to the selected control. Runs at the start of every frame, after input.
/// </summary>
public sealed class EventSystem
{
    private readonly World _world;
    private readonly List<Canvas> _canvases = new();
    private readonly List<Graphic> _drawOrder = new(256);
    private readonly List<Selectable> _selectables = new(64);
    private Selectable? _hovered;
    private Selectable? _pressed;
    private float _textScale = 1f;

    internal EventSystem(World world) => _world = world;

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
    public void Select(Selectable? target)
    {
        if (target == Selected) return;
        var previous = Selected;
        Selected = target;
        previous?.HandleDeselect();
        if (Selected == target) target?.HandleSelect();
    }

    /// <summary>One frame of widget work: layout, pointer, keyboard, control states.</summary>
    public void Process()
    {
        RebuildLayout();
        if (Selected is not null && !Selected.IsInteractable()) Select(null);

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
        _hovered = hovered is not null && hovered.IsInteractable() ? hovered : null;

        if (input.WasPointerPressed(PointerButton.Left))
        {
            _pressed = _hovered;
            Select(_pressed);
            _pressed?.HandlePointerDown(input.PointerPosition, this);
        }
        if (input.WasPointerReleased(PointerButton.Left) && _pressed is not null)
        {
            var released = _pressed;
            _pressed = null;
            if (released == _hovered && released.IsInteractable()) released.HandleClick();
        }
        if (!input.IsPointerDown(PointerButton.Left)) _pressed = null;

        if (Selected is not null && Selected.IsInteractable()) Selected.HandleKeyboard(input, this);
    }

    /// <summary>Lays every canvas out now, as the window does before drawing.</summary>
    public void RebuildLayout()
    {
        _drawOrder.Clear();
        _selectables.Clear();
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

    /// <summary>Gives the keyboard to the next (or previous) input field in drawing order, wrapping round.</summary>
    public void SelectNextField(InputField from, bool backwards)
    {
        var start = _selectables.IndexOf(from);
        var count = _selectables.Count;
        for (var step = 1; step <= count; step++)
        {
            var index = ((start + (backwards ? -step : step)) % count + count) % count;
            if (_selectables[index] is InputField field && field != from && field.IsInteractable())
            {
                Select(field);
                field.SelectAll();
                return;
            }
        }
    }

    internal void AddCanvas(Canvas canvas)
    {
        if (!_canvases.Contains(canvas)) _canvases.Add(canvas);
    }

    internal void RemoveCanvas(Canvas canvas) => _canvases.Remove(canvas);

    internal void AddDrawn(Graphic graphic) => _drawOrder.Add(graphic);

    internal void AddShown(Selectable selectable) => _selectables.Add(selectable);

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
