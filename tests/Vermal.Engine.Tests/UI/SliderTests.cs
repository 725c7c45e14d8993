/*
 * Drives a slider by keys, pointer and code, and checks its value, its focus and the changes it
 * reports. Build makes the slider with its fill and handle and collects each OnValueChanged value
 * in a list, so a test can compare the whole sequence, including the absence of repeats. Input is
 * set on the TestWorld first and takes effect in the Step after it.
 */
using System.Numerics;
using Vermal.Engine.Input;
using Vermal.Engine.UI;
using Vermal.Testing;
using static Vermal.Engine.Tests.UI.UiFixture;

namespace Vermal.Engine.Tests.UI;

public class SliderTests
{
    // 400 wide, centred on the canvas: its left edge at window x 440, its right at 840.
    private static (Slider Slider, RectTransform Fill, RectTransform Handle, List<float> Changes) Build(int steps)
    {
        // The listener is attached last, so nothing raised while the parts and the step count are
        // being set gets into the list.
        var slider = Add<Slider>(Canvas(), "slider", Vector2.Zero, new Vector2(400f, 40f));
        slider.GameObject.AddComponent<Image>();
        var fill = Add<Image>(slider, "fill", Vector2.Zero, new Vector2(0f, 10f)).RectTransform;
        var handle = Add<Image>(slider, "handle", Vector2.Zero, new Vector2(24f, 24f)).RectTransform;
        slider.Fill = fill;
        slider.Handle = handle;
        slider.Steps = steps;
        var changes = new List<float>();
        slider.OnValueChanged.AddListener(changes.Add);
        return (slider, fill, handle, changes);
    }

    [Fact]
    public void While_focused_the_arrows_move_it_a_step_and_keep_the_focus_and_it_stays_between_0_and_1()
    {
        using var test = new TestWorld();
        var (slider, fill, handle, changes) = Build(steps: 4);
        // Build does not return its canvas, so it is reached through the slider's parent. The
        // button must share that canvas and lie below the slider to be where Down leads.
        var other = Add<Button>(slider.Transform.Parent!.GetComponent<Canvas>()!, "other", new Vector2(0f, -100f),
            new Vector2(100f, 40f));
        other.GameObject.AddComponent<Image>();
        test.Step();
        test.World.EventSystem.Select(slider);

        Press(test, Key.Right);
        Press(test, Key.Right);
        Assert.Equal(0.5f, slider.Value);
        // Half of the 400 unit track: the fill's width and the handle's offset both follow the
        // value.
        Assert.Equal((200f, 200f), (fill.SizeDelta.X, handle.AnchoredPosition.X));
        Press(test, Key.Left);
        Press(test, Key.Left);
        Press(test, Key.Left);
        Assert.Equal(0f, slider.Value);
        Assert.Same(slider, test.World.EventSystem.Selected);
        // At the end already, a further press changes nothing and says nothing.
        Assert.Equal([0.25f, 0.5f, 0.25f, 0f], changes);

        // Down is not its key: the focus goes on.
        Press(test, Key.Down);
        Assert.Same(other, test.World.EventSystem.Selected);
    }

    [Fact]
    public void A_press_puts_it_under_the_pointer_and_a_drag_carries_it_on_a_step_past_either_end()
    {
        using var test = new TestWorld();
        var (slider, _, _, changes) = Build(steps: 20);
        test.Step();

        // 300 of the 400 pixels give 0.75, which is already a multiple of the 0.05 step. The later
        // point at 102 gives 0.255 and snaps to 0.25.
        test.Input.PointerDown(new Vector2(440f + 300f, 360f));
        test.Step();
        Assert.Equal(0.75f, slider.Value);
        Assert.True(slider.IsDragging);

        // Off the slider and beyond its left end, still held: it follows to 0.
        test.Input.PointerPosition = new Vector2(440f + 102f, 500f);
        test.Step();
        Assert.Equal(0.25f, slider.Value);
        test.Input.PointerPosition = new Vector2(100f, 500f);
        test.Step();
        Assert.Equal(0f, slider.Value);

        test.Input.PointerUp();
        test.Step();
        Assert.False(slider.IsDragging);
        // The right end would mean 1, so a value still at 0 shows that the release ended the drag.
        test.Input.PointerPosition = new Vector2(840f, 360f);
        test.Step();
        Assert.Equal(0f, slider.Value);
        Assert.Equal([0.75f, 0.25f, 0f], changes);
    }

    /// <summary>
    /// Five steps are 0.2 apart: 0.37 is nearest to 0.4. Values outside the range go to its nearer
    /// end, and NaN becomes 0.
    /// </summary>
    [Theory]
    [InlineData(0.37f, 0.4f)]
    [InlineData(-3f, 0f)]
    [InlineData(7f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void A_value_set_from_code_lands_on_a_step_inside_the_range(float value, float shown)
    {
        using var test = new TestWorld();
        var (slider, _, _, _) = Build(steps: 5);
        // Starting from 0.6 makes the rows that expect 0 prove a write, since a new slider already
        // stands at 0.
        slider.SetValueWithoutNotify(0.6f);
        slider.Value = value;
        Assert.Equal(shown, slider.Value, 5);
    }
}
