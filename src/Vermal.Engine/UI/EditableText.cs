using System.Text;
using Vermal.Engine.Events;

namespace Vermal.Engine.UI;

/// <summary>
/// The text of a one-line field with its caret and selection, and the edits a text box makes on them: typing over the
/// selection, deleting on either side of the caret, moving the caret. The caret never splits a character written as
/// two (beyond the basic plane). Knows nothing of keys or drawing.
/// </summary>
internal sealed class EditableText
{
    private int _limit;

    public string Value { get; private set; } = string.Empty;

    public int Caret { get; private set; }

    /// <summary>The other end of the selection; equal to the caret when nothing is selected.</summary>
    public int Anchor { get; private set; }

    /// <summary>The most characters the text holds; 0 for no limit. The next edit cuts a text that is longer.</summary>
    public int Limit
    {
        get => _limit;
        set => _limit = Math.Max(0, value);
    }

    public bool HasSelection => Anchor != Caret;

    public (int Start, int End) Selection => (Math.Min(Caret, Anchor), Math.Max(Caret, Anchor));

    public string SelectedText
    {
        get
        {
            var (start, end) = Selection;
            return Value[start..end];
        }
    }

    public bool IsOverLimit => _limit > 0 && Value.Length > _limit;

    /// <summary>Puts in a whole new text, cut to the limit, with the caret and selection kept inside it.</summary>
    /// <returns>Whether the text is now different.</returns>
    public bool Replace(string value)
    {
        if (_limit > 0 && value.Length > _limit) value = value[.._limit];
        Caret = Math.Min(Caret, value.Length);
        Anchor = Math.Min(Anchor, value.Length);
        if (value == Value) return false;
        Value = value;
        return true;
    }

    public void SelectAll()
    {
        Anchor = 0;
        Caret = Value.Length;
    }

    /// <summary>Puts the caret at a position with nothing selected.</summary>
    public void PlaceCaret(int position) => Caret = Anchor = Math.Clamp(position, 0, Value.Length);

    public void ClearSelection() => Anchor = Caret;

    public void MoveCaret(int position, bool extendSelection)
    {
        if (!extendSelection && HasSelection)
        {
            // An arrow with a selection lands on the selection's end in that direction, as text boxes do.
            var (start, end) = Selection;
            position = position < Caret ? start : end;
        }
        Caret = Math.Clamp(position, 0, Value.Length);
        if (!extendSelection) Anchor = Caret;
    }

    /// <summary>The position one character back, never inside a character written as two.</summary>
    public int Before(int position) =>
        position >= 2 && char.IsLowSurrogate(Value[position - 1])
            && char.IsHighSurrogate(Value[position - 2]) ? position - 2 : position - 1;

    /// <summary>The position one character on, never inside a character written as two.</summary>
    public int After(int position) =>
        position + 1 < Value.Length && char.IsHighSurrogate(Value[position])
            && char.IsLowSurrogate(Value[position + 1]) ? position + 2 : position + 1;

    /// <summary>
    /// Types over the selection what the field takes of <paramref name="typed"/>, up to the limit. A character the
    /// text cannot show goes to <paramref name="refused"/>; one the content type does not take is left out.
    /// </summary>
    /// <returns>Whether anything was typed or deleted; the text can still read as before.</returns>
    public bool Insert(ReadOnlySpan<char> typed, InputContentType contentType, BoundEvent<string> refused)
    {
        var (start, end) = Selection;
        var current = Value.Remove(start, end - start);
        var caret = start;
        var changed = start != end;
        foreach (var rune in typed.EnumerateRunes())
        {
            var length = rune.Utf16SequenceLength;
            if (_limit > 0 && current.Length + length > _limit) break;
            if (!Rune.IsControl(rune) && !TextRepertoire.Contains(rune))
            {
                refused.Invoke(rune.ToString());
                continue;
            }
            if (!InputCharacterFilter.Accepts(contentType, current, caret, rune)) continue;
            current = current.Insert(caret, rune.ToString());
            caret += length;
            changed = true;
        }
        if (!changed) return false;
        Caret = Anchor = caret;
        Replace(current);
        return true;
    }

    /// <returns>Whether the text changed.</returns>
    public bool DeleteBackward() =>
        HasSelection ? DeleteSelection() : Caret > 0 && Remove(Before(Caret), Caret);

    /// <returns>Whether the text changed.</returns>
    public bool DeleteForward() =>
        HasSelection ? DeleteSelection() : Caret < Value.Length && Remove(Caret, After(Caret));

    /// <returns>Whether the text changed.</returns>
    public bool DeleteSelection()
    {
        var (start, end) = Selection;
        return Remove(start, end);
    }

    private bool Remove(int start, int end)
    {
        Caret = Anchor = start;
        return Replace(Value.Remove(start, end - start));
    }
}
