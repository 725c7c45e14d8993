/*
 * Drives the focus with simulated keys and checks which control holds it and which one answers.
 * The event system sends keys to the top open screen, and each test steps a frame after building,
 * showing or hiding one so that the focus can settle. ButtonGrid supplies the screens and counts
 * clicks by button, in order of creation, while the focus goes by place on the screen. Much of
 * what is checked concerns who gets the focus back: a control that was greyed out, a screen that
 * was covered, or one that was hidden and shown again.
 */
using System.Numerics;
using Vermal.Engine.Input;
using Vermal.Engine.UI;
using Vermal.Testing;

using static Vermal.Engine.Tests.UI.UiFixture;

namespace Vermal.Engine.Tests.UI;

/// <summary>The keyboard among the widgets: focus order, the arrows, Enter, Escape and the stack of screens.</summary>
public class FocusNavigationTests
{
    [Fact]
    public void A_control_greyed_out_lends_the_focus_which_Enter_ignores_and_takes_it_back_unless_the_player_moved_it()
    {
        using var test = new TestWorld();
        var grid = ButtonGrid.TwoByTwo(Canvas());
        var events = test.World.EventSystem;
        test.Step();
        // Button 1 sits at the top left, (-200, 100), which makes it first in reading order and
        // the one focused at the start.
        var own = grid.Buttons[1];
        Assert.Same(own, events.Selected);

        own.Interactable = false;
        test.Step();
        var standIn = events.Selected;
        Assert.NotNull(standIn);
        Assert.NotSame(own, standIn);
        // Enter on a stand-in nobody chose does nothing: a key pressed while the throw is greyed out opens no screen.
        Press(test, Key.Enter);
        Assert.All(grid.Clicks, clicks => Assert.Equal(0, clicks));
        own.Interactable = true;
        test.Step();
        Assert.Same(own, events.Selected);

        own.Interactable = false;
        test.Step();
        // Tab makes the new focus the player's own choice: Enter now works on it, and it stays put
        // when button 1 reacts again.
        Press(test, Key.Tab);
        var chosen = events.Selected;
        Press(test, Key.Enter);
        // Looked up by position in the array, so the test does not depend on which button Tab
        // reached.
        Assert.Equal(1, grid.Clicks[Array.IndexOf(grid.Buttons, chosen)]);
        own.Interactable = true;
        test.Step();
        Assert.Same(chosen, events.Selected);
    }

    [Fact]
    public void A_screen_coming_on_top_focuses_its_first_control_and_Tab_reads_on_wrapping_round()
    {
        using var test = new TestWorld();
        var grid = ButtonGrid.TwoByTwo(Canvas());
        var events = test.World.EventSystem;
        test.Step();
        Assert.Same(grid.Buttons[1], events.Selected);

        var order = new List<Button>();
        for (var i = 0; i < 4; i++)
        {
            Press(test, Key.Tab);
            order.Add((Button)events.Selected!);
        }
        // Top row first, left to right, then the bottom row: 1 is top left, 2 top right, 3 bottom
        // left, 0 bottom right. The fourth Tab wraps back to 1.
        Assert.Equal([grid.Buttons[2], grid.Buttons[3], grid.Buttons[0], grid.Buttons[1]], order);

        test.Input.HoldKey(Key.LeftShift, true);
        // Shift turns Tab round, and from the first control it wraps back to the last, button 0.
        Press(test, Key.Tab);
        Assert.Same(grid.Buttons[0], events.Selected);
    }

    /// <summary>
    /// Y grows upwards, so Down from button 1 at (-200, 100) gives button 3 at (-200, -100), and Up
    /// from button 0 at (200, -100) gives button 2 at (200, 100).
    /// </summary>
    [Theory]
    [InlineData(Key.Right, 1, 2)]
    [InlineData(Key.Down, 1, 3)]
    [InlineData(Key.Left, 2, 1)]
    [InlineData(Key.Up, 0, 2)]
    [InlineData(Key.Right, 2, 3)] // nothing further right: on in reading order
    public void Arrows_go_to_the_nearest_control_that_way(Key key, int from, int to)
    {
        using var test = new TestWorld();
        var grid = ButtonGrid.TwoByTwo(Canvas());
        test.Step();
        test.World.EventSystem.Select(grid.Buttons[from]);

        Press(test, key);

        Assert.Same(grid.Buttons[to], test.World.EventSystem.Selected);
    }

    [Fact]
    public void Enter_activates_the_focused_control_once_however_long_it_is_held()
    {
        using var test = new TestWorld();
        var grid = ButtonGrid.TwoByTwo(Canvas());
        test.Step();
        Press(test, Key.Tab);

        test.Input.HoldKey(Key.Enter, true);
        // Enter stays held through all five, so together they count as one activation.
        for (var i = 0; i < 5; i++) Press(test, Key.Enter);
        test.Input.HoldKey(Key.Enter, false);
        // A frame with the key up has to pass before another Enter counts as a new press.
        test.Step();
        Press(test, Key.Enter);

        // Two clicks on button 2: one for the whole hold and one for the press after the release.
        Assert.Equal([0, 0, 2, 0], grid.Clicks);
    }

    [Fact]
    public void Only_the_top_screen_takes_pointer_and_keys_and_Escape_closes_it_giving_the_focus_back()
    {
        using var test = new TestWorld();
        var under = ButtonGrid.TwoByTwo(Canvas("under", 0), "under");
        var over = new ButtonGrid(Canvas("over", 1), "over", (0, 250));
        var backs = 0;
        // Escape raises OnBack, and it is this listener that hides the screen.
        over.Layer.OnBack.AddListener(() =>
        {
            backs++;
            over.Layer.GameObject.SetActive(false);
        });
        var events = test.World.EventSystem;
        // Hidden at first so that the lower screen can take the focus and move it to button 2, the
        // place it must return to.
        over.Layer.GameObject.SetActive(false);
        test.Step();
        Press(test, Key.Tab);
        Assert.Same(under.Buttons[2], events.Selected);

        over.Layer.GameObject.SetActive(true);
        test.Step();
        Assert.Same(over.Layer, events.TopLayer);
        Assert.Same(over.Buttons[0], events.Selected);
        // A click on a control of the screen underneath, and keys, reach nothing there.
        Click(test, At(-200, 100));
        Press(test, Key.Down);
        Press(test, Key.Enter);
        Assert.Equal([0, 0, 0, 0], under.Clicks);
        // The one click comes from Enter; Down found no other control on this screen, so the focus
        // had stayed on its button.
        Assert.Equal([1], over.Clicks);
        Assert.False(events.TakesInput(under.Buttons[1]));

        Press(test, Key.Escape);
        test.Step();
        Assert.Equal(1, backs);
        Assert.Same(under.Layer, events.TopLayer);
        // A screen that was only covered keeps its focus: button 2 again, not its first control.
        Assert.Same(under.Buttons[2], events.Selected);
        Click(test, At(-200, 100));
        Assert.Equal([0, 1, 0, 0], under.Clicks);
    }

    [Fact]
    public void A_screen_shown_again_starts_on_its_first_choice_and_Enter_takes_it_though_the_last_one_is_greyed_out()
    {
        using var test = new TestWorld();
        ButtonGrid.TwoByTwo(Canvas("under", 0), "under");
        var card = new ButtonGrid(Canvas("card", 1), "card", (-100, 250), (100, 250));
        var events = test.World.EventSystem;
        test.Step();
        Press(test, Key.Right);
        Assert.Same(card.Buttons[1], events.Selected);

        // Hiding the card, unlike covering it, makes it forget its last focus.
        card.Layer.GameObject.SetActive(false);
        test.Step();
        card.Buttons[1].Interactable = false;
        card.Layer.GameObject.SetActive(true);
        test.Step();
        Assert.Same(card.Buttons[0], events.Selected);
        Press(test, Key.Enter);
        Assert.Equal([1, 0], card.Clicks);
    }

    [Fact]
    public void A_closing_screen_still_shows_but_takes_nothing_and_hands_the_keys_down()
    {
        using var test = new TestWorld();
        var under = ButtonGrid.TwoByTwo(Canvas("under", 0), "under");
        // Its button lies exactly over button 1 of the lower screen, so a click passing through
        // would be counted there.
        var over = new ButtonGrid(Canvas("over", 1), "over", (-200, 100));
        test.Step();
        // The object stays active and keeps its graphics, but the layer no longer counts as the
        // top one.
        over.Layer.IsOpen = false;
        test.Step();

        // Its own button, still drawn, does not answer; the keys act on the screen underneath.
        Click(test, At(-200, 100));
        Press(test, Key.Enter);

        Assert.Same(under.Layer, test.World.EventSystem.TopLayer);
        Assert.Equal([0], over.Clicks);
        // The single click is the one from Enter; if the pointer had got through as well, there
        // would be two.
        Assert.Equal([0, 1, 0, 0], under.Clicks);
    }

    [Fact]
    public void A_dropdown_opens_on_Enter_chooses_with_the_arrows_and_closes_on_Escape()
    {
        using var test = new TestWorld();
        var grid = new ButtonGrid(Canvas(), "ajustes", (0, 200));
        var list = Add<Dropdown>(grid.Layer, "volumen", new Vector2(0, 100), ButtonGrid.Size);
        list.GameObject.AddComponent<Image>();
        list.AddOptions(["0 %", "50 %", "100 %"]);
        // Starting on the middle option leaves a neighbour both above and below for the arrows to
        // reach.
        list.SetValueWithoutNotify(1);
        var events = test.World.EventSystem;
        test.Step();
        Press(test, Key.Tab);
        Assert.Same(list, events.Selected);

        Press(test, Key.Enter);
        test.Step();
        Assert.True(list.IsExpanded);
        // The open list acts as a screen of its own on top, so the arrows move among the options
        // and not among the grid's controls.
        Assert.NotSame(grid.Layer, events.TopLayer);
        Press(test, Key.Down);
        Press(test, Key.Enter);
        test.Step();
        Assert.Equal((false, 2), (list.IsExpanded, list.Value));
        Assert.Same(list, events.Selected);

        Press(test, Key.Enter);
        test.Step();
        Press(test, Key.Up);
        // Up had moved to the option with index 1, but Escape closes the list without choosing it,
        // so the value stays 2.
        Press(test, Key.Escape);
        test.Step();
        Assert.Equal((false, 2), (list.IsExpanded, list.Value));
        Assert.Same(grid.Layer, events.TopLayer);
        Assert.Equal([0], grid.Clicks);
    }

    [Fact]
    public void Enter_in_a_field_submits_and_moves_on_while_the_caret_keys_stay_in_it()
    {
        using var test = new TestWorld();
        var grid = new ButtonGrid(Canvas(), "registro", (0, -200));
        var name = Add<InputField>(grid.Layer, "nombre", new Vector2(0, 100), new Vector2(300, 40));
        name.GameObject.AddComponent<Image>();
        name.TextComponent = LabelOn(name, "");
        var submitted = new List<string>();
        name.OnSubmit.AddListener(submitted.Add);
        test.Step();
        Assert.Same(name, test.World.EventSystem.Selected);

        test.Input.Type("Ana");
        test.Step();
        Press(test, Key.Left);
        // The caret goes from 3 to 2 with Left and to 0 with Home; neither key moves the focus.
        Press(test, Key.Home);
        Assert.Same(name, test.World.EventSystem.Selected);
        Assert.Equal(0, name.CaretPosition);

        Press(test, Key.Enter);
        Assert.Equal(["Ana"], submitted);
        // The button below is the next control in reading order, so submitting hands it the focus.
        Assert.Same(grid.Buttons[0], test.World.EventSystem.Selected);
    }

    [Theory]
    [InlineData("😀", "")]
    [InlineData("日本", "")]
    [InlineData("Peña Ñandú", "Peña Ñandú")]
    [InlineData("Łódź Œuvre", "Łódź Œuvre")]
    [InlineData("a😀b", "ab")]
    public void A_field_keeps_what_the_font_draws_and_tells_of_each_character_it_refuses(string typed, string kept)
    {
        using var test = new TestWorld();
        var field = Add<InputField>(Canvas(), "nombre", Vector2.Zero, new Vector2(300, 40));
        field.TextComponent = LabelOn(field, "");
        var refused = new List<string>();
        field.OnCharacterRefused.AddListener(refused.Add);
        field.Focus();

        test.Input.Type(typed);
        test.Step();

        Assert.Equal(kept, field.Text);
        // Counted in runes because an emoji takes two chars but is refused once: "a😀b" has 3
        // runes, "ab" has 2, so one refusal is reported.
        Assert.Equal(typed.EnumerateRunes().Count() - kept.EnumerateRunes().Count(), refused.Count);
    }
}
