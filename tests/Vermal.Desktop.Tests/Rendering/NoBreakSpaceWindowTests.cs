using Vermal.Desktop.Tests.Support;
using Vermal.Engine.Scenes;

namespace Vermal.Desktop.Tests.Rendering;

/// <summary>The space that keeps a figure with its unit on one line is drawn as wide as a space.</summary>
[Collection(WindowCollection.Name)]
public sealed class NoBreakSpaceWindowTests(XServer x)
{
    [Theory]
    [InlineData("15", "%")]
    [InlineData("1", "mes")]
    public void A_figure_and_its_unit_stand_a_space_apart_in_the_window_font(string figure, string unit)
    {
        var scenes = new GameScenes("Vacía", [new KeyValuePair<string, Action<Scene>>("Vacía", _ => { })]);
        using var window = new PresentationWindow(x.Display, scenes);
        var measurer = window.World.EventSystem.TextMeasurer;

        var joined = measurer.MeasureWidth(figure + '\u00A0' + unit, 20f);

        Assert.Equal(measurer.MeasureWidth(figure + ' ' + unit, 20f), joined, 0.01f);
        Assert.True(joined > measurer.MeasureWidth(figure + unit, 20f) + 2f, $"{joined}");
    }
}
