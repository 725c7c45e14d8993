/*
 * Keeps an on/off value and mirrors it in the checkmark's Enabled; a click, or Enter through
 * Selectable.HandleSubmit, flips IsOn, whose setter raises OnValueChanged.
 */
using Vermal.Engine.Events;

namespace Vermal.Engine.UI;

/// <summary>An on/off control; a click flips it and its mark shows when it is on.</summary>
public sealed class Toggle : Selectable
{
    private bool _isOn;
    private Graphic? _checkmark;

    /// <summary>Shown only while on.</summary>
    public Graphic? Checkmark
    {
        get => _checkmark;
        set
        {
            _checkmark = value;
            // A mark assigned late takes on the current state at once.
            ShowCheckmark();
        }
    }

    public BoundEvent<bool> OnValueChanged { get; } = new();

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value) return;
            // Stored before the event, so a listener that reads IsOn sees the new value.
            SetIsOnWithoutNotify(value);
            OnValueChanged.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        _isOn = value;
        ShowCheckmark();
    }

    protected override void Awake()
    {
        base.Awake();
        ShowCheckmark();
    }

    internal override void HandleClick() => IsOn = !IsOn;

    private void ShowCheckmark()
    {
        if (_checkmark is not null) _checkmark.Enabled = _isOn;
    }
}
