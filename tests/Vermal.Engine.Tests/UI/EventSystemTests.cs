/*
 * Checks how pointer input finds its widget and what buttons, toggles and dropdowns do with it.
 * Hit tests go through the graphics from the front of the draw order to the back, and a click then
 * reaches the control that owns the graphic. Each test builds its widgets on a canvas inside a new
 * test world, moves or clicks the simulated pointer, and reads listeners or widget state. Tests
 * that never step a frame call RebuildLayout before they ask what is under a point.
 */
using System.Numerics;
using Vermal.Engine.UI;
using Vermal.Testing;

using static Vermal.Engine.Tests.UI.UiFixture;

namespace Vermal.Engine.Tests.UI;

public class EventSystemTests
{
    /// <summary>
    /// Centred on the origin, a widget of this size covers x -100..100 and y -50..50, which tells
    /// the points inside from those outside.
    /// </summary>
    private static readonly Vector2 Size = new(200, 100);

    [Fact]
    public void The_top_most_graphic_that_catches_the_pointer_wins()
    {
        using var test = new TestWorld();
        var back = Add<Image>(Canvas("back", order: 0), "back", Vector2.Zero, Size);
        var front = Canvas("front", order: 1);
        var lower = Add<Image>(front, "lower", Vector2.Zero, Size);
        var upper = Add<Image>(front, "upper", Vector2.Zero, Size);
        var label = LabelOn(upper, "texto");
        var events = test.World.EventSystem;
        // No frame is stepped in this test, so the layout is rebuilt by hand here and after each
        // change below.
        events.RebuildLayout();
        // The label is drawn over upper but does not catch the pointer, so the hit falls to upper.
        Assert.Same(upper, events.HitTest(At(0, 0)));

        upper.RaycastTarget = false;
        events.RebuildLayout();
        Assert.Same(lower, events.HitTest(At(0, 0)));

        // A group on the object itself takes it out of the hit test while its own RaycastTarget
        // stays as it was, which leaves the back canvas to answer.
        lower.GameObject.AddComponent<AlphaGroup>().BlocksRaycasts = false;
        events.RebuildLayout();
        Assert.Same(back, events.HitTest(At(0, 0)));

        back.GameObject.SetActive(false);
        events.RebuildLayout();
        Assert.Null(events.HitTest(At(0, 0)));
        Assert.False(events.IsPointerOverWidget(At(0, 0)));
        Assert.False(label.CatchesPointer);
    }

    [Fact]
    public void Canvas_order_decides_over_creation_order()
    {
        using var test = new TestWorld();
        var top = Add<Image>(Canvas("top", order: 5), "top", Vector2.Zero, Size);
        Add<Image>(Canvas("bottom", order: -1), "bottom", Vector2.Zero, Size);
        test.World.EventSystem.RebuildLayout();

        Assert.Same(top, test.World.EventSystem.HitTest(At(0, 0)));
        // DrawOrder runs from back to front, so its last entry is the top-most graphic.
        Assert.Same(top, test.World.EventSystem.DrawOrder[^1]);
    }

    [Fact]
    public void Pointer_over_widget_follows_the_pointer_each_frame()
    {
        using var test = new TestWorld();
        Add<Image>(Canvas(), "panel", Vector2.Zero, Size);
        test.Input.PointerPosition = At(0, 0);
        test.Step();
        Assert.True(test.World.EventSystem.IsPointerOverWidget());

        // The panel ends at x = 100, so the pointer has now left it.
        test.Input.PointerPosition = At(300, 0);
        test.Step();
        Assert.False(test.World.EventSystem.IsPointerOverWidget());
    }

    [Fact]
    public void A_press_and_release_over_a_button_clicks_it_once()
    {
        using var test = new TestWorld();
        var button = Add<Button>(Canvas(), "ok", Vector2.Zero, Size);
        // The image gives the button a graphic for the pointer to hit.
        button.GameObject.AddComponent<Image>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        Click(test, At(10, 10));
        Assert.Equal(1, clicks);

        // Press on the button, release 400 units to the right, with a step between so that the two
        // fall in different frames. The count stays at 1 because a click needs both ends on the
        // button.
        test.Input.PointerDown(At(10, 10));
        test.Step();
        test.Input.PointerPosition = At(400, 0);
        test.Input.PointerUp();
        test.Step();
        Assert.Equal(1, clicks);
    }

    public static TheoryData<string> Blockers =>
        new() { "not interactable", "group not interactable", "covered", "inactive" };

    [Theory]
    [MemberData(nameof(Blockers))]
    public void A_button_that_cannot_react_is_not_clicked(string blocker)
    {
        using var test = new TestWorld();
        var canvas = Canvas();
        var button = Add<Button>(canvas, "ok", Vector2.Zero, Size);
        var image = button.GameObject.AddComponent<Image>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        // Four ways to block the same click: the control's own switch, a group's switch, a graphic
        // of equal size created later and so drawn on top, and an inactive object.
        switch (blocker)
        {
            case "not interactable": button.Interactable = false; break;
            case "group not interactable": button.GameObject.AddComponent<AlphaGroup>().Interactable = false; break;
            case "covered": Add<Image>(canvas, "cover", Vector2.Zero, Size); break;
            case "inactive": button.GameObject.SetActive(false); break;
        }

        Click(test, At(0, 0));

        Assert.Equal(0, clicks);
        // The disabled button alone has two more rules to keep: its image takes the disabled tint
        // though TargetGraphic was not set here, and Click called from code does nothing.
        if (blocker != "not interactable") return;
        Assert.Equal(button.DisabledColor, image.Tint);
        button.Click();
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_click_on_a_label_inside_a_button_clicks_the_button()
    {
        using var test = new TestWorld();
        var button = Add<Button>(Canvas(), "ok", Vector2.Zero, Size);
        button.GameObject.AddComponent<Image>();
        // As a raycast target the label becomes the top-most hit, so the click has to go up from
        // it to the parent button.
        LabelOn(button, "Aceptar").RaycastTarget = true;
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);

        Click(test, At(0, 0));

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_button_tints_its_graphic_by_state()
    {
        using var test = new TestWorld();
        var button = Add<Button>(Canvas(), "ok", Vector2.Zero, Size);
        var image = button.GameObject.AddComponent<Image>();
        button.TargetGraphic = image;
        test.Input.PointerPosition = At(0, 0);
        test.Step();
        Assert.Equal(button.HighlightedColor, image.Tint);

        // No release follows, so the button is still held when its tint is read.
        test.Input.PointerDown(At(0, 0));
        test.Step();
        Assert.Equal(button.PressedColor, image.Tint);
    }

    [Fact]
    public void A_failing_click_handler_is_logged_and_the_frame_goes_on()
    {
        using var test = new TestWorld();
        var button = Add<Button>(Canvas(), "ok", Vector2.Zero, Size);
        button.GameObject.AddComponent<Image>();
        button.OnClick.AddListener(() => throw new InvalidOperationException("boom"));

        Click(test, At(0, 0));

        Assert.Contains(test.Errors, e => e.Contains("boom"));
        // The exception was caught inside the frame and written to the errors; a further frame
        // must run without throwing.
        test.Step();
    }

    [Fact]
    public void A_toggle_flips_on_click_and_shows_its_mark_only_when_on()
    {
        using var test = new TestWorld();
        var toggle = Add<Toggle>(Canvas(), "musica", Vector2.Zero, Size);
        toggle.GameObject.AddComponent<Image>();
        var mark = Add<Image>(toggle, "mark", Vector2.Zero, new Vector2(20, 20));
        toggle.Checkmark = mark;
        var changes = new List<bool>();
        toggle.OnValueChanged.AddListener(changes.Add);
        // Assigning the mark hides it at once, with no step between, because the toggle starts
        // off.
        Assert.False(mark.Enabled);

        Click(test, At(0, 0));
        Assert.True(toggle.IsOn);
        Assert.True(mark.Enabled);

        Click(test, At(0, 0));
        // One entry for each click, holding the new state: on, then off.
        Assert.Equal([true, false], changes);
        Assert.False(mark.Enabled);
    }

    [Fact]
    public void A_dropdown_opens_on_click_and_a_chosen_option_becomes_its_value()
    {
        using var test = new TestWorld();
        var dropdown = Add<Dropdown>(Canvas(), "genero", new Vector2(0, 100), new Vector2(200, 40));
        dropdown.GameObject.AddComponent<Image>();
        dropdown.CaptionLabel = LabelOn(dropdown, "");
        dropdown.AddOptions(["Masculino", "Femenino", "Otro"]);
        var values = new List<int>();
        dropdown.OnValueChanged.AddListener(values.Add);
        // Value 0 stands for the first option, so the caption shows that text before any choice is
        // made.
        Assert.Equal("Masculino", dropdown.CaptionLabel.Text);

        Click(test, At(0, 100));
        Assert.True(dropdown.IsExpanded);

        // Options hang below the control, one control height each: the second one's centre is 80 units lower.
        Click(test, At(0, 100 - 80));

        Assert.False(dropdown.IsExpanded);
        // Listeners get the index of the option, not its text, and opening the list reports
        // nothing.
        Assert.Equal([1], values);
        Assert.Equal("Femenino", dropdown.CaptionLabel.Text);
    }

    [Fact]
    public void A_click_outside_an_open_dropdown_closes_it_and_reaches_nothing_behind()
    {
        using var test = new TestWorld();
        var canvas = Canvas();
        var behind = Add<Button>(canvas, "behind", new Vector2(400, -200), Size);
        behind.GameObject.AddComponent<Image>();
        var clicks = 0;
        behind.OnClick.AddListener(() => clicks++);
        var dropdown = Add<Dropdown>(canvas, "genero", Vector2.Zero, new Vector2(200, 40));
        dropdown.GameObject.AddComponent<Image>();
        dropdown.AddOptions(["a", "b"]);
        // Opens the list, which hangs below the control between x -100 and 100; the button behind
        // lies clear of it, from x 300 to 500.
        Click(test, At(0, 0));

        Click(test, At(400, -200));

        Assert.False(dropdown.IsExpanded);
        // The click that closes the list is used up by it, so the button does not see it, and the
        // value keeps its 0 because nothing was chosen.
        Assert.Equal(0, clicks);
        Assert.Equal(0, dropdown.Value);
    }

    /// <summary>
    /// Values out of range are clamped, not refused: three options have the indices 0 to 2, so -3
    /// becomes 0 and 7 becomes 2.
    /// </summary>
    [Theory]
    [InlineData(-3, 0)]
    [InlineData(7, 2)]
    public void A_dropdown_value_stays_inside_its_options(int asked, int kept)
    {
        using var test = new TestWorld();
        var dropdown = Add<Dropdown>(Canvas(), "d", Vector2.Zero, Size);
        dropdown.AddOptions(["a", "b", "c"]);

        dropdown.Value = asked;

        Assert.Equal(kept, dropdown.Value);
    }
}
