/*
 * Checks the colours a button shows in its states, on its graphic and on its caption. One test
 * compares the default tints of a new button. The other two build a grid, turn one button's
 * Interactable off, step the world and read the result, then turn it on and step again to see the
 * change undone.
 */
using Vermal.Engine.Input;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Testing;

using static Vermal.Engine.Tests.UI.UiFixture;

namespace Vermal.Engine.Tests.UI;

/// <summary>How a control shows each of its states, and a greyed-out one's caption and colours.</summary>
public class ControlStateLookTests
{
    [Fact]
    public void Every_state_of_a_control_is_a_clear_step_from_the_others()
    {
        using var test = new TestWorld();
        var button = new GameObject("boton").AddComponent<Button>();
        Color[] tints = [button.NormalColor, button.HighlightedColor, button.PressedColor, button.SelectedColor,
            button.DisabledColor];

        // Visits each pair of states once: ten pairs for five tints.
        for (var i = 0; i < tints.Length; i++)
            for (var j = i + 1; j < tints.Length; j++)
            {
                var (a, b) = (tints[i], tints[j]);
                // Red is weighed by alpha, so a fainter tint counts as darker: red 1 at alpha 1
                // against red 1 at alpha 0.5 differs by 0.5. Green and blue are not compared.
                var difference = MathF.Max(MathF.Abs(a.R * a.A - b.R * b.A), MathF.Abs(a.A - b.A));
                Assert.True(difference >= 0.08f, $"states {i} and {j} differ by {difference:0.00}");
            }
    }

    [Fact]
    public void A_control_that_does_not_react_fades_its_caption_with_it_and_is_passed_over()
    {
        using var test = new TestWorld();
        var grid = ButtonGrid.TwoByTwo(Canvas());
        var caption = LabelOn(grid.Buttons[2], "Continuar");
        grid.Buttons[2].Caption = caption;
        grid.Buttons[2].Interactable = false;
        test.Step();

        Assert.Equal(grid.Buttons[2].DisabledColor.A, caption.DrawColor.A, 3);
        // The focus starts on button 1, top left. Button 2 would be next in reading order, so
        // landing on 3 shows it was skipped.
        Press(test, Key.Tab);
        Assert.Same(grid.Buttons[3], test.World.EventSystem.Selected);

        grid.Buttons[2].Interactable = true;
        test.Step();
        Assert.Equal(1f, caption.DrawColor.A, 3);
    }

    [Fact]
    public void A_control_given_disabled_colours_shows_them_in_place_of_its_own_and_its_own_again_when_it_reacts()
    {
        using var test = new TestWorld();
        var grid = ButtonGrid.TwoByTwo(Canvas());
        // Button 1 takes the focus on the first step, so button 2 can come back to its normal look
        // and not the selected one.
        var button = grid.Buttons[2];
        var ground = button.GameObject.GetComponent<Image>()!;
        ground.Color = new Color(0.1f, 0.5f, 0.7f);
        var caption = LabelOn(button, "Continuar");
        button.Caption = caption;
        (button.DisabledGround, button.DisabledCaption) = (new Color(0.66f, 0.68f, 0.7f), new Color(0.2f, 0.23f, 0.26f));
        button.Interactable = false;
        test.Step();

        // The given colours are compared whole: they replace the control's colours and are not
        // multiplied by DisabledColor.
        Assert.Equal((button.DisabledGround.Value, button.DisabledCaption.Value), (ground.DrawColor, caption.DrawColor));
        button.Interactable = true;
        test.Step();
        Assert.Equal((new Color(0.1f, 0.5f, 0.7f), Color.White), (ground.DrawColor, caption.DrawColor));
    }
}
