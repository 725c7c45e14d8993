/*
 * Checks text editing in an input field: caret, selection, filters, clipboard, focus changes and
 * the sideways slide of long text. Tests focus a field by click, Tab or Focus, send keys and typed
 * text through the simulated input, and step a frame so that the field takes them in. Caret
 * positions count UTF-16 chars, while caret and selection offsets are distances along the drawn
 * text. At font size 20 each character here is 10 units wide, which is where the expected
 * distances come from.
 */
using System.Numerics;
using Vermal.Engine.Input;
using Vermal.Engine.UI;
using Vermal.Testing;

using static Vermal.Engine.Tests.UI.UiFixture;

namespace Vermal.Engine.Tests.UI;

public class InputFieldTests
{
    /// <summary>
    /// Builds a field 300 wide and 40 high, centred at x = 0, so it spans x -150..150 and 20 units
    /// above and below y. The image gives clicks something to hit, and the empty label is where the
    /// field writes what it shows.
    /// </summary>
    private static InputField Field(Canvas canvas, string name, float y)
    {
        var field = Add<InputField>(canvas, name, new Vector2(0, y), new Vector2(300, 40));
        field.GameObject.AddComponent<Image>();
        field.TextComponent = LabelOn(field, "");
        return field;
    }

    [Fact]
    public void A_click_focuses_the_field_and_typed_text_goes_in()
    {
        using var test = new TestWorld();
        var field = Field(Canvas(), "nombre", 0);

        Click(test, At(0, 0));
        test.Input.Type("José Muñoz");
        test.Step();

        Assert.True(field.IsFocused);
        Assert.Equal("José Muñoz", field.Text);
        Assert.Equal("José Muñoz", field.TextComponent!.Text);
        // The caret ends after the last of the 10 characters, the space included.
        Assert.Equal(10, field.CaretPosition);
    }

    [Fact]
    public void Editing_keys_move_the_caret_and_delete_around_it()
    {
        using var test = new TestWorld();
        var field = Field(Canvas(), "nombre", 0);
        field.Text = "abcd";
        // Focus puts the caret at the end and selects nothing, so the keys below start from
        // position 4.
        field.Focus();

        Press(test, Key.Backspace);
        Press(test, Key.Left);
        Press(test, Key.Left);
        // After Backspace the text is "abc"; two steps left put the caret at 1, and Delete takes
        // the "b" after it, leaving "ac".
        Press(test, Key.Delete);
        test.Input.Type("X");
        test.Step();
        Press(test, Key.Home);
        test.Input.Type("<");
        test.Step();

        Assert.Equal("<aXc", field.Text);
        // The X went in at 1 to give "aXc"; Home and "<" then put one character in front, with the
        // caret just behind it.
        Assert.Equal(1, field.CaretPosition);
    }

    [Fact]
    public void Backspace_and_arrows_never_split_a_two_part_character()
    {
        using var test = new TestWorld();
        var field = Field(Canvas(), "nombre", 0);
        field.Text = "a😀b😀";
        field.Focus();

        // The emoji is two chars long, a surrogate pair, and Backspace has to remove both; half of
        // one would be broken text.
        Press(test, Key.Backspace);
        Assert.Equal("a😀b", field.Text);
        Press(test, Key.Left);
        Press(test, Key.Delete);
        Assert.Equal("a😀", field.Text);
        Press(test, Key.Home);
        Press(test, Key.Right);
        Press(test, Key.Right);
        // The first Right passes "a" and reaches 1; the second passes both halves of the emoji and
        // reaches 3, never 2.
        Assert.Equal(3, field.CaretPosition);
    }

    [Fact]
    public void Control_A_selects_everything_and_typing_replaces_it()
    {
        using var test = new TestWorld();
        var field = Field(Canvas(), "correo", 0);
        field.Text = "viejo@correo.com";
        field.Focus();

        test.Input.HoldKey(Key.LeftControl, true);
        Press(test, Key.A);
        // Control is released before typing so that the "n" arrives as plain text.
        test.Input.HoldKey(Key.LeftControl, false);
        Assert.True(field.HasSelection);
        test.Input.Type("n");
        test.Step();

        Assert.Equal("n", field.Text);
        Assert.False(field.HasSelection);
    }

    [Fact]
    public void The_character_limit_holds_for_typing_and_for_code()
    {
        using var test = new TestWorld();
        var field = Field(Canvas(), "codigo", 0);
        field.CharacterLimit = 4;
        field.Focus();

        test.Input.Type("123456");
        test.Step();
        Assert.Equal("1234", field.Text);

        // Assigning Text cuts at the same limit, in the setter itself and with no frame needed.
        field.Text = "abcdefgh";
        Assert.Equal("abcd", field.Text);
    }

    /// <summary>
    /// Refused characters drop out and the rest close up. An integer keeps a minus only at the
    /// front, a decimal only its first point, and an address loses the space and the second @.
    /// </summary>
    [Theory]
    [InlineData(InputContentType.IntegerNumber, "-12a-3.4", "-1234")]
    [InlineData(InputContentType.DecimalNumber, "1.5.2x-", "1.52")]
    [InlineData(InputContentType.EmailAddress, "ana @b@c.co", "ana@bc.co")]
    [InlineData(InputContentType.Standard, "¿Qué tal?", "¿Qué tal?")]
    public void The_content_type_filters_typed_characters(InputContentType type, string typed, string kept)
    {
        using var test = new TestWorld();
        var field = Field(Canvas(), "campo", 0);
        field.ContentType = type;
        field.Focus();

        test.Input.Type(typed);
        test.Step();

        Assert.Equal(kept, field.Text);
    }

    [Fact]
    public void A_password_field_shows_stars_and_keeps_the_text()
    {
        using var test = new TestWorld();
        var field = Field(Canvas(), "clave", 0);
        field.ContentType = InputContentType.Password;
        field.Text = "secreto";

        // One star for each of the seven characters; only the label is masked, while Text returns
        // the real content.
        Assert.Equal("*******", field.TextComponent!.Text);
        Assert.Equal("secreto", field.Text);
    }

    [Fact]
    public void Tab_moves_to_the_next_field_in_order_and_wraps_round()
    {
        using var test = new TestWorld();
        var canvas = Canvas();
        var first = Field(canvas, "nombre", 100);
        var second = Field(canvas, "correo", 0);
        var third = Field(canvas, "municipio", -100);
        // With the last field disabled, Tab from the second has to skip it and wrap to the first.
        third.Interactable = false;
        var ended = new List<string>();
        first.OnEndEdit.AddListener(ended.Add);
        first.Text = "Ana";
        first.Focus();

        Press(test, Key.Tab);
        Assert.True(second.IsFocused);
        // Leaving the field by Tab ends its edit and reports the text it held.
        Assert.Equal(["Ana"], ended);

        Press(test, Key.Tab);
        Assert.True(first.IsFocused);
        // Arriving by Tab selects the whole text, whereas Focus called from code leaves the caret
        // at the end.
        Assert.True(first.HasSelection);
    }

    [Fact]
    public void Enter_submits_and_a_click_elsewhere_ends_editing()
    {
        using var test = new TestWorld();
        var canvas = Canvas();
        var field = Field(canvas, "nombre", 0);
        var submitted = new List<string>();
        var ended = new List<string>();
        field.OnSubmit.AddListener(submitted.Add);
        field.OnEndEdit.AddListener(ended.Add);

        Click(test, At(0, 0));
        test.Input.Type("Ana");
        test.Step();
        Press(test, Key.Enter);
        Assert.Equal(["Ana"], submitted);
        // There is no other control to move on to, so Enter simply lets go of the focus.
        Assert.False(field.IsFocused);

        Click(test, At(0, 0));
        Click(test, At(500, 300));
        // One entry from Enter and one from the click outside; the second comes although the text
        // was not changed on that visit.
        Assert.Equal(["Ana", "Ana"], ended);
        Assert.Null(test.World.EventSystem.Selected);
    }

    [Fact]
    public void The_placeholder_shows_only_while_the_text_is_empty()
    {
        using var test = new TestWorld();
        var field = Field(Canvas(), "nombre", 0);
        var placeholder = LabelOn(field, "Escribe tu nombre");
        field.Placeholder = placeholder;
        // Assigning the placeholder sets its visibility at once, and so does assigning Text below.
        Assert.True(placeholder.Enabled);

        field.Text = "Ana";
        Assert.False(placeholder.Enabled);
    }

    [Fact]
    public void The_caret_offset_is_measured_up_to_the_caret()
    {
        using var test = new TestWorld();
        var field = Field(Canvas(), "nombre", 0);
        field.TextComponent!.FontSize = 20;
        field.Text = "abcd";
        field.Focus();
        Press(test, Key.Left);

        // One step left of the end leaves three characters before the caret, 10 units each.
        Assert.Equal(3 * 10f, field.CaretOffset);
    }

    [Fact]
    public void The_selection_offsets_follow_the_selection_and_the_text_scale()
    {
        using var test = new TestWorld();
        var field = Field(Canvas(), "nombre", 0);
        field.TextComponent!.FontSize = 20;
        field.Text = "abcd";
        field.Focus();
        test.Input.HoldKey(Key.LeftShift, true);
        Press(test, Key.Left);
        Press(test, Key.Left);
        // Shift with two Lefts selects "cd": the caret is at the start of the selection, after 2
        // characters, and the end stays after 4.
        Assert.Equal((20f, 20f, 40f), (field.CaretOffset, field.SelectionStartOffset, field.SelectionEndOffset));

        test.World.EventSystem.TextScale = 2f;
        // The scale changes the measured widths, so the layout is rebuilt before the offsets are
        // read again.
        test.World.EventSystem.RebuildLayout();

        Assert.Equal((40f, 40f, 80f), (field.CaretOffset, field.SelectionStartOffset, field.SelectionEndOffset));
    }

    [Fact]
    public void Typing_over_a_selection_what_it_held_moves_the_caret_on_and_reports_no_change()
    {
        using var test = new TestWorld();
        var field = Field(Canvas(), "nombre", 0);
        field.Text = "ab";
        field.Focus();
        var changes = new List<string>();
        field.OnValueChanged.AddListener(changes.Add);
        test.Input.HoldKey(Key.LeftShift, true);
        // Selects the "b" and leaves the caret at 1, in front of it.
        Press(test, Key.Left);
        test.Input.HoldKey(Key.LeftShift, false);

        test.Input.Type("b");
        test.Step();

        // The caret still moves from 1 to 2 and the selection goes, though the text is the same as
        // before; listeners hear only of real changes.
        Assert.Equal(("ab", 2, false), (field.Text, field.CaretPosition, field.HasSelection));
        Assert.Empty(changes);
    }

    [Fact]
    public void Copy_cut_and_paste_go_through_the_clipboard_and_paste_obeys_the_field()
    {
        using var test = new TestWorld();
        var canvas = Canvas();
        var from = Field(canvas, "origen", 100);
        var to = Field(canvas, "destino", 0);
        to.ContentType = InputContentType.IntegerNumber;
        to.CharacterLimit = 3;
        from.Text = "12a345";
        from.Focus();

        // Control stays down for A, X and V, also while the focus passes to the other field.
        test.Input.HoldKey(Key.LeftControl, true);
        Press(test, Key.A);
        Press(test, Key.X);
        Assert.Equal("", from.Text);
        Assert.Equal("12a345", test.World.EventSystem.Clipboard.GetText());

        to.Focus();
        Press(test, Key.V);
        // The filter comes before the limit: the "a" is dropped and then three digits are kept.
        // Cutting "12a345" to three characters first would leave only "12".
        Assert.Equal("123", to.Text);
    }

    [Fact]
    public void A_password_is_never_copied()
    {
        using var test = new TestWorld();
        var field = Field(Canvas(), "clave", 0);
        field.ContentType = InputContentType.Password;
        field.Text = "secreto";
        field.Focus();

        test.Input.HoldKey(Key.LeftControl, true);
        Press(test, Key.A);
        Press(test, Key.C);

        Assert.Equal("", test.World.EventSystem.Clipboard.GetText());
    }

    [Fact]
    public void A_click_puts_the_caret_at_the_nearest_character()
    {
        using var test = new TestWorld();
        var field = Field(Canvas(), "nombre", 0);
        field.TextComponent!.FontSize = 20;
        field.Text = "abcdef";
        // Lays the text out before the click, which needs character positions to find the nearest
        // gap.
        test.Step();

        // The field spans x -150..150 on the canvas; each character is 10 wide, so 24 units in is nearest the gap after
        // "ab".
        Click(test, At(-150 + 24, 0));

        Assert.Equal(2, field.CaretPosition);
    }

    [Fact]
    public void A_text_longer_than_the_field_slides_to_keep_the_caret_in_sight_and_shows_its_start_when_left()
    {
        using var test = new TestWorld();
        var field = Field(Canvas(), "nombre", 0);
        var label = field.TextComponent!;
        label.FontSize = 20;
        Click(test, At(0, 0));
        // What the field shows is laid out as the window draws it.
        float Desplazado()
        {
            // The offset is settled by the layout, so it is rebuilt on each call before being
            // read.
            test.World.EventSystem.RebuildLayout();
            return field.ScrollOffset;
        }

        // Forty characters of 10 units in a field 300 wide: the caret after the last one sits at the right edge.
        test.Input.Type("María Fernanda de los Ángeles Restrepo V");
        test.Step();
        // The caret is kept no further than 297 units into the field, so a caret at 400 slides the
        // text by 103.
        Assert.Equal(400f - 297f, Desplazado(), 3);
        Assert.Equal(-field.ScrollOffset, label.Lines[0].X, 3);
        // CaretOffset is measured from the start of the text and ignores the slide; adding the
        // line's X of -103 gives 297, inside the field.
        Assert.InRange(label.Lines[0].X + field.CaretOffset, 0f, 300f);

        Press(test, Key.Home);
        // Tuple items are evaluated left to right, so the layout is rebuilt before the line's X is
        // read.
        Assert.Equal((0f, 0f), (Desplazado(), label.Lines[0].X));
        // Moving right inside what shows slides nothing; going past the right edge slides just enough.
        for (var i = 0; i < 29; i++) Press(test, Key.Right);
        // After 29 steps the caret is at 290, still within 297, so nothing has moved.
        Assert.Equal(0f, Desplazado());
        Press(test, Key.Right);
        Press(test, Key.Right);
        // Two more steps take the caret to 310, which is 13 past the limit.
        Assert.Equal(310f - 297f, Desplazado(), 3);
        // A click lands on the character shown under it, wherever the text has slid.
        Click(test, At(-150 + 24, 0));
        // The click is 24 units into the field and the text has slid by 13, so it falls at 37
        // along the text, nearest the gap after the fourth character.
        Assert.Equal(4, field.CaretPosition);

        Press(test, Key.End);
        Click(test, At(0, 200));
        Assert.False(field.IsFocused);
        // The caret was at the end, so the text had slid again; losing the focus brings its start
        // back into view.
        Assert.Equal((0f, 0f), (Desplazado(), label.Lines[0].X));
    }
}
