using System.Numerics;
using Vermal.Engine.Events;
using Vermal.Engine.Input;
using Vermal.Engine.Scenes;

namespace Vermal.Engine.UI;

/// <summary>
/// A one-line text entry. When selected it takes typed characters, moves its caret, deletes with backspace and delete,
/// selects everything with Ctrl+A and submits with Enter, which moves on to the next control. A character the text
/// cannot show is refused, and <see cref="OnCharacterRefused"/> tells the screen so it can mark the field.
/// </summary>
public sealed class InputField : Selectable
{
    private const double BlinkPeriod = 1.06;

    /// <summary>Canvas units kept clear at the field's right edge for the caret drawn after the last character.</summary>
    private const float CaretRoom = 3f;

    private readonly EditableText _text = new();
    private readonly CaretGeometry _caret = new();
    private bool _focused;
    private double _lastEdit;
    private Label? _textComponent;
    private Graphic? _placeholder;
    private InputContentType _contentType;
    private float _scroll;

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
        get => _text.Limit;
        set
        {
            _text.Limit = value;
            // Cut to the new limit.
            if (_text.IsOverLimit) SetText(_text.Value, notify: true);
        }
    }

    public BoundEvent<string> OnValueChanged { get; } = new();

    /// <summary>Raised with the text when the field stops being edited.</summary>
    public BoundEvent<string> OnEndEdit { get; } = new();

    /// <summary>Raised with the text when the player presses Enter in the field.</summary>
    public BoundEvent<string> OnSubmit { get; } = new();

    /// <summary>
    /// Raised with a typed or pasted character the text cannot show (one outside <see cref="TextRepertoire"/>).
    /// </summary>
    public BoundEvent<string> OnCharacterRefused { get; } = new();

    public string Text
    {
        get => _text.Value;
        set => SetText(value ?? string.Empty, notify: true);
    }

    public bool IsFocused => _focused;

    public int CaretPosition => _text.Caret;

    public bool HasSelection => _text.HasSelection;

    /// <summary>
    /// Caret and selection ends, in canvas units from the text's left edge, as the last layout measured them.
    /// </summary>
    public float CaretOffset => Measured().CaretOffset;

    public float SelectionStartOffset => Measured().SelectionStartOffset;

    public float SelectionEndOffset => Measured().SelectionEndOffset;

    /// <summary>
    /// How far the text is slid left under the field so the caret stays in sight, in canvas units; 0 while the text
    /// fits or the field is not being edited.
    /// </summary>
    public float ScrollOffset => _scroll;

    /// <summary>Whether the blinking caret is shown now.</summary>
    public bool CaretVisible =>
        _focused && (GameObject.World.Time.TimeAsDouble - _lastEdit) % BlinkPeriod < BlinkPeriod / 2;

    public void SelectAll()
    {
        _text.SelectAll();
        MarkEdit();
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
        _text.PlaceCaret(_text.Value.Length);
        MarkEdit();
    }

    /// <summary>Puts the caret at the character nearest the point clicked.</summary>
    internal override void HandlePointerDown(Vector2 windowPoint, EventSystem events)
    {
        if (_textComponent is null) return;
        _text.PlaceCaret(CaretGeometry.NearestCaret(_textComponent, windowPoint, events.TextMeasurer));
        MarkEdit();
    }

    internal override void HandleSubmit()
    {
        OnSubmit.Invoke(_text.Value);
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
        _text.ClearSelection();
        // Left alone, a long text shows from its start again.
        _textComponent?.Invalidate();
        OnEndEdit.Invoke(_text.Value);
    }

    internal override void HandleKeyboard(IInputSource input, EventSystem events)
    {
        var shift = input.IsKeyDown(Key.LeftShift) || input.IsKeyDown(Key.RightShift);
        var control = input.IsKeyDown(Key.LeftControl) || input.IsKeyDown(Key.RightControl);
        if (control && input.WasKeyPressed(Key.A)) SelectAll();
        if (control && input.WasKeyPressed(Key.C)) Copy(events.Clipboard);
        if (control && input.WasKeyPressed(Key.X)) Cut(events.Clipboard);
        if (control && input.WasKeyPressed(Key.V)) Paste(events.Clipboard);
        if (input.WasKeyPressed(Key.Backspace) && _text.DeleteBackward()) TextEdited();
        if (input.WasKeyPressed(Key.Delete) && _text.DeleteForward()) TextEdited();
        if (input.WasKeyPressed(Key.Left)) MoveCaret(_text.Before(_text.Caret), shift);
        if (input.WasKeyPressed(Key.Right)) MoveCaret(_text.After(_text.Caret), shift);
        if (input.WasKeyPressed(Key.Home)) MoveCaret(0, shift);
        if (input.WasKeyPressed(Key.End)) MoveCaret(_text.Value.Length, shift);
        var typed = input.TypedText;
        if (!control && typed.Length > 0) Insert(typed);
    }

    /// <summary>
    /// The label asks, as it lays the text out, how far to slide it: just enough to keep the caret between the field's
    /// edges, and no further than the text's end.
    /// </summary>
    internal float Scroll(ITextMeasurer measurer, float fontSize, float viewWidth, float textWidth)
    {
        var room = viewWidth - CaretRoom;
        if (!_focused || textWidth <= viewWidth || _textComponent is null) return _scroll = 0f;
        var shown = _textComponent.Text.AsSpan();
        var caret = measurer.MeasureWidth(shown[..Math.Min(_text.Caret, shown.Length)], fontSize);
        if (caret - _scroll > room) _scroll = caret - room;
        if (caret < _scroll) _scroll = caret;
        return _scroll = Math.Clamp(_scroll, 0f, textWidth - room);
    }

    private CaretGeometry Measured()
    {
        if (_textComponent is not null)
            _caret.Measure(_textComponent, _text.Caret, _text.Anchor, GameObject.World.EventSystem.TextMeasurer);
        return _caret;
    }

    private void Insert(ReadOnlySpan<char> typed)
    {
        var before = _text.Value;
        if (!_text.Insert(typed, _contentType, OnCharacterRefused)) return;
        // Typing over a selection what it held leaves the text as it was: the caret moves, no one is told.
        if (_text.Value == before) MarkEdit();
        else TextEdited();
    }

    private void Copy(IClipboard clipboard)
    {
        // A password never leaves its field.
        if (!_text.HasSelection || _contentType == InputContentType.Password) return;
        clipboard.SetText(_text.SelectedText);
    }

    private void Cut(IClipboard clipboard)
    {
        if (!_text.HasSelection || _contentType == InputContentType.Password) return;
        Copy(clipboard);
        if (_text.DeleteSelection()) TextEdited();
    }

    /// <summary>Pastes as if typed, so the content type and the limit hold; line breaks become spaces.</summary>
    private void Paste(IClipboard clipboard)
    {
        var text = clipboard.GetText();
        if (text.Length == 0) return;
        Insert(text.Replace("\r\n", " ").Replace('\n', ' ').Replace('\r', ' ').AsSpan());
    }

    private void MoveCaret(int position, bool extendSelection)
    {
        _text.MoveCaret(position, extendSelection);
        MarkEdit();
    }

    private void SetText(string value, bool notify)
    {
        MarkEdit();
        if (!_text.Replace(value)) return;
        ShowText();
        if (notify) OnValueChanged.Invoke(_text.Value);
    }

    /// <summary>
    /// After an edit that changed the text: it shows, the caret blinks anew and the listeners hear of it.
    /// </summary>
    private void TextEdited()
    {
        MarkEdit();
        ShowText();
        OnValueChanged.Invoke(_text.Value);
    }

    private void ShowText()
    {
        var text = _text.Value;
        if (_textComponent is not null)
            _textComponent.Text = _contentType == InputContentType.Password ? new string('*', text.Length) : text;
        if (_placeholder is not null) _placeholder.Enabled = text.Length == 0;
    }

    /// <summary>The caret moved or the text changed: it blinks anew, and the label looks again at what to show.</summary>
    private void MarkEdit()
    {
        var world = World.CurrentOrNull;
        if (world is not null) _lastEdit = world.Time.TimeAsDouble;
        _textComponent?.Invalidate();
    }
}
