/*
 * Checks how GenericPanel reads and marks form controls, which it looks up by the name of their
 * game object. A shared form with two input fields, a toggle and a dropdown is built for each
 * test, filled in and queried through the typed getters. A getter that cannot deliver returns a
 * fixed failure value: -1000000, positive infinity, an empty string, false or -1. Text that does
 * not parse logs a warning, whereas a name that is not found logs an error.
 */
using Vermal.Engine.UI;
using Vermal.Testing;
using Vermal.Ui.Panels;
using static Vermal.Game.Tests.Ui.PanelFixture;

namespace Vermal.Game.Tests.Ui.Panels;

public class PanelInputTests
{
    private static GenericPanel FormPanel()
    {
        var panel = Generic(Canvas(), "form");
        Child<InputField>(panel, "edad");
        Child<InputField>(panel, "monto");
        Child<Toggle>(panel, "acepto").IsOn = true;
        var dropdown = Child<Dropdown>(panel, "genero");
        dropdown.AddOptions(["Masculino", "Femenino"]);
        // Selects the second option by its zero-based index, so a correct read gives 1 and differs
        // from the failure value -1.
        dropdown.Value = 1;
        // The error mark is a child of the field and starts hidden, so a test can see it being
        // switched on.
        Child<Image>(panel.Transform.Find("edad")!.GetComponent<InputField>()!, "ImageX").GameObject.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Looks the field up under the panel by name. A name missing from the form throws here instead
    /// of reaching the getter under test.
    /// </summary>
    private static void Type(GenericPanel panel, string name, string text) =>
        panel.Transform.Find(name)!.GetComponent<InputField>()!.Text = text;

    /// <summary>
    /// Surrounding spaces are accepted, but empty text and a decimal are not integers. The expected
    /// value -1000000 also tells the test to demand a warning, so it cannot serve as an ordinary
    /// number in a row.
    /// </summary>
    [Theory]
    [InlineData("42", 42)]
    [InlineData("  -7 ", -7)]
    [InlineData("", -1000000)]
    [InlineData("4.5", -1000000)]
    public void Integer_values_and_their_failure(string text, int expected)
    {
        using var test = new TestWorld();
        var panel = FormPanel();
        Type(panel, "edad", text);

        Assert.Equal(expected, panel.GetInputInt("edad"));
        var warnings = test.Warnings.ToArray();
        if (expected == -1000000)
            Assert.Equal("El input con nombre : \"edad\" no es de tipo Int o el campo esta vacio",
                Assert.Single(warnings));
        else Assert.Empty(warnings);
    }

    /// <summary>
    /// Commas count as thousands separators, parentheses make a number negative and exponents are
    /// allowed: "3e2" gives 300.
    /// </summary>
    [Theory]
    [InlineData("1,234.5", 1234.5f)]
    [InlineData(" (12.5) ", -12.5f)]
    [InlineData("3e2", 300f)]
    [InlineData("abc", float.PositiveInfinity)]
    public void Float_values_accept_separators_and_signs(string text, float expected)
    {
        using var test = new TestWorld();
        var panel = FormPanel();
        Type(panel, "monto", text);

        Assert.Equal(expected, panel.GetInputField("monto"));
        if (float.IsPositiveInfinity(expected))
            Assert.Equal("El input con nombre : \"monto\" no es de tipo float o el campo esta vacio",
                Assert.Single(test.Warnings));
    }

    [Fact]
    public void Unknown_names_log_an_error_and_give_the_failure_values()
    {
        using var test = new TestWorld();
        var panel = FormPanel();

        Assert.Equal(-1000000, panel.GetInputInt("nada"));
        Assert.Equal(float.PositiveInfinity, panel.GetInputField("nada"));
        Assert.Equal(string.Empty, panel.GetInputString("nada"));
        Assert.False(panel.GetInputToggle("nada"));
        Assert.Equal(-1, panel.GetInputDropDown("nada"));

        var missing = "El input con el nombre : \"nada\" no existe en este panel";
        // Errors are compared in call order, one for each getter. Only the toggle has its own
        // wording.
        Assert.Equal(
            new[] { missing, missing, missing, "El input Toggle con el nombre : \"nada\" no existe en este panel",
                missing }, test.Errors);
    }

    [Fact]
    public void Known_controls_give_their_values_also_when_inactive()
    {
        using var test = new TestWorld();
        var panel = FormPanel();
        Type(panel, "edad", "hola");

        Assert.Equal("hola", panel.GetInputString("edad"));
        Assert.True(panel.GetInputToggle("acepto"));
        Assert.Equal(1, panel.GetInputDropDown("genero"));
        Assert.Empty(test.Errors);
    }

    [Fact]
    public void Error_mark_follows_the_flag_and_an_unknown_control_is_reported()
    {
        using var test = new TestWorld();
        var panel = FormPanel();
        var mark = panel.Transform.Find("edad/ImageX")!.GameObject;

        panel.SetInputIncorrect("edad", true);
        Assert.True(mark.ActiveSelf);
        panel.SetInputIncorrect("edad", false);
        Assert.False(mark.ActiveSelf);
        // The toggle has no mark, and the call must pass silently: the single error expected below
        // belongs to the unknown name.
        panel.SetInputIncorrect("acepto", true);

        panel.SetInputIncorrect("nada", true);
        Assert.Equal("El input field con el nombre : \"nada\" no existe en este panel", Assert.Single(test.Errors));
    }

    /// <summary>
    /// The first read builds the name maps, so a field added afterwards is not found. An empty
    /// result alone would not show this, since an untouched field also reads as empty; the logged
    /// error tells them apart.
    /// </summary>
    [Fact]
    public void Name_maps_are_built_once()
    {
        using var test = new TestWorld();
        var panel = FormPanel();
        Assert.Equal(string.Empty, panel.GetInputString("edad"));
        Child<InputField>(panel, "tarde");

        Assert.Equal(string.Empty, panel.GetInputString("tarde"));
        Assert.Single(test.Errors);
    }
}
