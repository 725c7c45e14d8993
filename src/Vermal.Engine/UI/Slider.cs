using System.Numerics;
using Vermal.Engine.Events;
using Vermal.Engine.Input;

namespace Vermal.Engine.UI;

/// <summary>
/// A value from 0 to 1 in even steps, shown as a track filled up to a handle. While focused, Left and Right move it a
/// step (a held key repeats); a press on the track puts it under the pointer, and dragging carries it along.
/// </summary>
public sealed class Slider : Selectable
{
    private float _value;
    private int _steps = 20;
    private bool _dragging;

    /// <summary>How many steps lie between 0 and 1; at least one.</summary>
    public int Steps
    {
        get => _steps;
        set
        {
            _steps = Math.Max(1, value);
            SetValueWithoutNotify(_value);
        }
    }

    /// <summary>Stretched from the track's left edge to the value.</summary>
    public RectTransform? Fill { get; set; }

    /// <summary>
    /// Placed at the value along the track, its middle kept half its width inside either end so it never stands past
    /// the control.
    /// </summary>
    public RectTransform? Handle { get; set; }

    public BoundEvent<float> OnValueChanged { get; } = new();

    /// <summary>The value, on a step and between 0 and 1.</summary>
    public float Value
    {
        get => _value;
        set
        {
            var snapped = Snap(value);
            if (snapped == _value) return;
            SetValueWithoutNotify(snapped);
            OnValueChanged.Invoke(snapped);
        }
    }

    /// <summary>Whether the pointer is carrying the handle.</summary>
    public bool IsDragging => _dragging;

    public void SetValueWithoutNotify(float value)
    {
        _value = Snap(value);
        ShowValue();
    }

    protected override void Awake()
    {
        base.Awake();
        ShowValue();
    }

    protected override void Update()
    {
        if (!_dragging) return;
        var input = GameObject.World.Input;
        if (!input.IsPointerDown(PointerButton.Left) || !IsInteractable())
        {
            _dragging = false;
            return;
        }
        FollowPointer(input.PointerPosition);
    }

    protected override void OnDisable() => _dragging = false;

    internal override bool KeepsKey(Key key) => key is Key.Left or Key.Right;

    internal override void HandleKeyboard(IInputSource input, EventSystem events)
    {
        var step = 1f / _steps;
        if (input.WasKeyPressed(Key.Left)) Value = _value - step;
        else if (input.WasKeyPressed(Key.Right)) Value = _value + step;
    }

    internal override void HandlePointerDown(Vector2 windowPoint, EventSystem events)
    {
        _dragging = true;
        FollowPointer(windowPoint);
    }

    // Enter on a slider changes nothing: the arrows do.
    internal override void HandleSubmit() { }

    private void FollowPointer(Vector2 windowPoint)
    {
        var track = RectTransform.ScreenRect;
        var inset = Inset() * RectTransform.ScreenScale.X;
        var travel = track.Width - 2f * inset;
        if (travel <= 0f) return;
        Value = (windowPoint.X - track.X - inset) / travel;
    }

    private float Snap(float value) =>
        float.IsFinite(value) ? MathF.Round(Math.Clamp(value, 0f, 1f) * _steps) / _steps : 0f;

    private float Inset() => Handle is null ? 0f : Handle.SizeDelta.X / 2f;

    private void ShowValue()
    {
        var inset = Inset();
        var at = inset + (RectTransform.SizeDelta.X - 2f * inset) * _value;
        if (Fill is not null) Fill.SizeDelta = new Vector2(at, Fill.SizeDelta.Y);
        if (Handle is not null) Handle.AnchoredPosition = new Vector2(at, Handle.AnchoredPosition.Y);
    }
}
