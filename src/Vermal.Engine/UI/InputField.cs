using System.Text;

namespace Vermal.Engine.UI;

/// <summary>
/// A one-line text entry. When selected it takes typed characters, moves its caret, deletes with backspace and delete,
/// selects everything with Ctrl+A and submits with Enter, which moves on to the next control. A character the text
/// cannot show is refused, and <see cref="OnCharacterRefused"/> tells the screen so it can mark the field.
/// </summary>
public sealed class InputField : Selectable
{
    private const double BlinkPeriod = 1.06;

    private string _text = string.Empty;
    private int _characterLimit;
    private bool _focused;
    private float _measuredSize;
    private bool _caretDirty = true;
    private double _lastEdit;
    private float _caretOffset;
    private float _selectionStartOffset;
    private float _selectionEndOffset;
    private Label? _textComponent;
    private Graphic? _placeholder;
    private InputContentType _contentType;

    /// <summary>The label that shows the text; the field writes it.</summary>
    public Label? TextComponent
    {
        get => _textComponent;
        set
        {
            if (_textComponent is not null && _textComponent.EditingField == this) _textComponent.EditingField = null;
            _textComponent = value;
            if (value is not null)
            {
                value.EditingField = this;
                // One line that never spills out of the field.
                value.WordWrap = false;
                value.Overflow = TextOverflow.Truncate;
            }
            ShowText();
        }
    }

    /// <summary>Shown while the text is empty.</summary>
    public Graphic? Placeholder
    {
        get => _placeholder;
        set
        {
            _placeholder = value;
            ShowText();
        }
    }

    public InputContentType ContentType
    {
        get => _contentType;
        set
        {
            _contentType = value;
            ShowText();
        }
    }

    /// <summary>The most characters the field holds; 0 for no limit.</summary>
    public int CharacterLimit
    {
        get => _characterLimit;
        set
        {
            _characterLimit = Math.Max(0, value);
            if (_characterLimit > 0 && _text.Length > _characterLimit) SetText(_text[.._characterLimit], notify: true);
        }
    }

    public BoundEvent<string> OnValueChanged { get; } = new();

    /// <summary>Raised with the text when the field stops being edited.</summary>
    public BoundEvent<string> OnEndEdit { get; } = new();

    /// <summary>Raised with the text when the player presses Enter in the field.</summary>
    public BoundEvent<string> OnSubmit { get; } = new();

    /// <summary>Raised with a typed or pasted character the text cannot show (one outside <see cref="TextRepertoire"/>).</summary>
    public BoundEvent<string> OnCharacterRefused { get; } = new();

    public string Text
    {
        get => _text;
        set => SetText(value ?? string.Empty, notify: true);
    }

    public bool IsFocused => _focused;

    public int CaretPosition { get; private set; }

    /// <summary>The other end of the selection; equal to the caret when nothing is selected.</summary>
    public int SelectionAnchor { get; private set; }

    public bool HasSelection => SelectionAnchor != CaretPosition;

    /// <summary>Caret and selection ends, in canvas units from the text's left edge, as the last layout measured them.</summary>
    public float CaretOffset => Measured()._caretOffset;

    public float SelectionStartOffset => Measured()._selectionStartOffset;

    public float SelectionEndOffset => Measured()._selectionEndOffset;

    /// <summary>Whether the blinking caret is shown now.</summary>
    public bool CaretVisible => _focused && (GameObject.World.Time.TimeAsDouble - _lastEdit) % BlinkPeriod < BlinkPeriod / 2;

    public void SetTextWithoutNotify(string value) => SetText(value ?? string.Empty, notify: false);

    public void SelectAll()
    {
        SelectionAnchor = 0;
        CaretPosition = _text.Length;
        _caretDirty = true;
    }

    /// <summary>Gives the field the keyboard, as a click on it does.</summary>
    public void Focus() => GameObject.World.EventSystem.Select(this);

    protected override void Awake()
    {
        base.Awake();
        ShowText();
    }

    internal override void HandleSelect()
    {
        _focused = true;
        CaretPosition = SelectionAnchor = _text.Length;
        _caretDirty = true;
        MarkEdit();
    }

    /// <summary>Puts the caret at the character nearest the point clicked.</summary>
    internal override void HandlePointerDown(System.Numerics.Vector2 windowPoint, EventSystem events)
    {
        if (_textComponent is null) return;
        var rect = _textComponent.RectTransform.ScreenRect;
        var scale = _textComponent.RectTransform.ScreenScale.X;
        var lineX = _textComponent.Lines.Count > 0 ? _textComponent.Lines[0].X : 0f;
        var x = (windowPoint.X - rect.X) / (scale > 0f ? scale : 1f) - lineX;
        var shown = _textComponent.Text.AsSpan();
        var size = _textComponent.ShownFontSize;
        var caret = 0;
        while (caret < shown.Length)
        {
            var before = events.TextMeasurer.MeasureWidth(shown[..caret], size);
            var after = events.TextMeasurer.MeasureWidth(shown[..(caret + 1)], size);
            if (x < (before + after) * 0.5f) break;
            caret++;
        }
        CaretPosition = SelectionAnchor = Math.Min(caret, _text.Length);
        _caretDirty = true;
    }

    internal override void HandleSubmit()
    {
        OnSubmit.Invoke(_text);
        var events = GameObject.World.EventSystem;
        if (events.Selected != this) return;
        events.FocusNext(backwards: false);
        // A lone field has nowhere to go on to: editing ends.
        if (events.Selected == this) events.Select(null);
    }

    /// <summary>The caret keys stay in the field; up and down move on.</summary>
    internal override bool KeepsKey(Key key) => key is Key.Left or Key.Right or Key.Home or Key.End;

    internal override void HandleDeselect()
    {
        if (!_focused) return;
        _focused = false;
        SelectionAnchor = CaretPosition;
        OnEndEdit.Invoke(_text);
    }

    internal override void HandleKeyboard(IInputSource input, EventSystem events)
    {
        var shift = input.IsKeyDown(Key.LeftShift) || input.IsKeyDown(Key.RightShift);
        var control = input.IsKeyDown(Key.LeftControl) || input.IsKeyDown(Key.RightControl);
        if (control && input.WasKeyPressed(Key.A)) SelectAll();
        if (control && input.WasKeyPressed(Key.C)) Copy(events.Clipboard);
        if (control && input.WasKeyPressed(Key.X)) Cut(events.Clipboard);
        if (control && input.WasKeyPressed(Key.V)) Paste(events.Clipboard);
        if (input.WasKeyPressed(Key.Backspace)) DeleteBackward();
        if (input.WasKeyPressed(Key.Delete)) DeleteForward();
        if (input.WasKeyPressed(Key.Left)) MoveCaret(StepLeft(CaretPosition), shift);
        if (input.WasKeyPressed(Key.Right)) MoveCaret(StepRight(CaretPosition), shift);
        if (input.WasKeyPressed(Key.Home)) MoveCaret(0, shift);
        if (input.WasKeyPressed(Key.End)) MoveCaret(_text.Length, shift);
        var typed = input.TypedText;
        if (!control && typed.Length > 0) Insert(typed);
    }

    private InputField Measured()
    {
        if (_textComponent is null) return this;
        var size = _textComponent.ShownFontSize;
        // A change of text scale moves the caret as much as an edit does.
        if (!_caretDirty && size == _measuredSize) return this;
        _caretDirty = false;
        _measuredSize = size;
        var measurer = GameObject.World.EventSystem.TextMeasurer;
        var shown = _textComponent.Text.AsSpan();
        _caretOffset = measurer.MeasureWidth(shown[..Math.Min(CaretPosition, shown.Length)], size);
        var start = Math.Min(Math.Min(CaretPosition, SelectionAnchor), shown.Length);
        var end = Math.Min(Math.Max(CaretPosition, SelectionAnchor), shown.Length);
        _selectionStartOffset = measurer.MeasureWidth(shown[..start], size);
        _selectionEndOffset = measurer.MeasureWidth(shown[..end], size);
        return this;
    }

    private void Insert(ReadOnlySpan<char> typed)
    {
        var (start, end) = SelectionRange();
        var current = _text.Remove(start, end - start);
        var caret = start;
        var changed = start != end;
        foreach (var rune in typed.EnumerateRunes())
        {
            var length = rune.Utf16SequenceLength;
            if (_characterLimit > 0 && current.Length + length > _characterLimit) break;
            if (!Rune.IsControl(rune) && !TextRepertoire.Contains(rune))
            {
                OnCharacterRefused.Invoke(rune.ToString());
                continue;
            }
            if (!InputCharacterFilter.Accepts(_contentType, current, caret, rune)) continue;
            current = current.Insert(caret, rune.ToString());
            caret += length;
            changed = true;
        }
        if (!changed) return;
        CaretPosition = SelectionAnchor = caret;
        SetText(current, notify: true);
    }

    private void Copy(IClipboard clipboard)
    {
        // A password never leaves its field.
        if (!HasSelection || _contentType == InputContentType.Password) return;
        var (start, end) = SelectionRange();
        clipboard.SetText(_text[start..end]);
    }

    private void Cut(IClipboard clipboard)
    {
        if (!HasSelection || _contentType == InputContentType.Password) return;
        Copy(clipboard);
        DeleteSelection();
    }

    /// <summary>Pastes as if typed, so the content type and the limit hold; line breaks become spaces.</summary>
    private void Paste(IClipboard clipboard)
    {
        var text = clipboard.GetText();
        if (text.Length == 0) return;
        Insert(text.Replace("\r\n", " ").Replace('\n', ' ').Replace('\r', ' ').AsSpan());
    }

    private void DeleteBackward()
    {
        if (HasSelection) DeleteSelection();
        else if (CaretPosition > 0) RemoveRange(StepLeft(CaretPosition), CaretPosition);
    }

    private void DeleteForward()
    {
        if (HasSelection) DeleteSelection();
        else if (CaretPosition < _text.Length) RemoveRange(CaretPosition, StepRight(CaretPosition));
    }

    private void DeleteSelection()
    {
        var (start, end) = SelectionRange();
        RemoveRange(start, end);
    }

    private void RemoveRange(int start, int end)
    {
        CaretPosition = SelectionAnchor = start;
        SetText(_text.Remove(start, end - start), notify: true);
    }

    private void MoveCaret(int position, bool extendSelection)
    {
        if (!extendSelection && HasSelection)
        {
            // An arrow with a selection lands on the selection's end in that direction, as text boxes do.
            var (start, end) = SelectionRange();
            position = position < CaretPosition ? start : end;
        }
        CaretPosition = Math.Clamp(position, 0, _text.Length);
        if (!extendSelection) SelectionAnchor = CaretPosition;
        _caretDirty = true;
        MarkEdit();
    }

    /// <summary>One character back or forward, never splitting a character written as two (beyond the basic plane).</summary>
    private int StepLeft(int position) =>
        position >= 2 && char.IsLowSurrogate(_text[position - 1]) && char.IsHighSurrogate(_text[position - 2]) ? position - 2 : position - 1;

    private int StepRight(int position) =>
        position + 1 < _text.Length && char.IsHighSurrogate(_text[position]) && char.IsLowSurrogate(_text[position + 1]) ? position + 2 : position + 1;

    private (int Start, int End) SelectionRange() => (Math.Min(CaretPosition, SelectionAnchor), Math.Max(CaretPosition, SelectionAnchor));

    private void SetText(string value, bool notify)
    {
        if (_characterLimit > 0 && value.Length > _characterLimit) value = value[.._characterLimit];
        CaretPosition = Math.Min(CaretPosition, value.Length);
        SelectionAnchor = Math.Min(SelectionAnchor, value.Length);
        _caretDirty = true;
        MarkEdit();
        if (value == _text) return;
        _text = value;
        ShowText();
        if (notify) OnValueChanged.Invoke(value);
    }

    private void ShowText()
    {
        if (_textComponent is not null)
            _textComponent.Text = _contentType == InputContentType.Password ? new string('*', _text.Length) : _text;
        if (_placeholder is not null) _placeholder.Enabled = _text.Length == 0;
    }

    private void MarkEdit()
    {
        var world = World.CurrentOrNull;
        if (world is not null) _lastEdit = world.Time.TimeAsDouble;
    }
}
