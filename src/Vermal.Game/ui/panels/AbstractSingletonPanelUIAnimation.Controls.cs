/*
 * Lets a panel read its input fields, toggles and dropdowns, and flag wrong ones, by object name.
 * The first request for a kind searches the panel's children and stores a map that later requests
 * reuse, so a control added or renamed after that is not picked up by these methods. Reads do not
 * throw for a missing name: they log it and return a fallback value, which callers have to check
 * for.
 */
using System.Globalization;
using System.Numerics;
using Vermal.Engine;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;

namespace Vermal.Ui.Panels;

/// <summary>The panel's own controls, read and marked by their objects' names.</summary>
public abstract partial class AbstractSingletonPanelUIAnimation<T>
{
    private const string IncorrectMarkName = "ImageX";
    /// <summary>
    /// These come back in place of a number, so test for them before calculating with the result.
    /// </summary>
    private const float FloatFailure = float.PositiveInfinity;
    private const int IntFailure = -1000000;

    public void GetInputsField() => dictionaryInputField ??= MapByName<InputField>();

    public void GetInputsToggle() => dictionaryInputToggle ??= MapByName<Toggle>();

    public void GetInputsDropDown() => dictionaryInputDropdown ??= MapByName<Dropdown>();

    /// <summary>
    /// Every control of a kind below the panel, active or not, by its object's name; the first of a name wins.
    /// </summary>
    private Dictionary<string, TControl> MapByName<TControl>() where TControl : Component
    {
        var controls = new List<TControl>();
        GameObject.GetComponentsInChildren(controls, includeInactive: true);
        // Names are compared exactly, so "Edad" and "edad" are different keys.
        var map = new Dictionary<string, TControl>(controls.Count, StringComparer.Ordinal);
        foreach (var control in controls) map.TryAdd(control.Name, control);
        return map;
    }

    /// <summary>
    /// Parsing uses the invariant culture, where the point is the decimal mark and the comma only
    /// groups digits: "2.5" gives 2.5, but "2,5" gives 25.
    /// </summary>
    public float GetInputField(string argInputName) =>
        GetInputNumber(argInputName, NumberStyles.Any, "float", FloatFailure);

    /// <summary>
    /// Only digits, a leading sign and surrounding spaces are accepted. "3.0", "1,000" and a value
    /// beyond the range of int, such as 3000000000, all yield the failure value.
    /// </summary>
    public int GetInputInt(string argInputName) =>
        GetInputNumber(argInputName, NumberStyles.Integer, "Int", IntFailure);

    /// <summary>The number a field of the panel holds, or the failure value when it has none or no such field.</summary>
    private TNumber GetInputNumber<TNumber>(string argInputName, NumberStyles styles, string kind, TNumber failure)
        where TNumber : INumberBase<TNumber>
    {
        GetInputsField();
        if (!dictionaryInputField!.TryGetValue(argInputName, out var field))
        {
            LogMissingInput(argInputName);
            return failure;
        }
        // Blank or unreadable text fails here and logs a warning, whereas a missing field logged
        // an error above; both return the same failure value.
        if (TNumber.TryParse(field.Text, styles, CultureInfo.InvariantCulture, out var value)) return value;
        World.Current.Log.Warning("El input con nombre : \"" + argInputName
            + "\" no es de tipo " + kind + " o el campo esta vacio", this);
        return failure;
    }

    public string GetInputString(string argInputName)
    {
        GetInputsField();
        if (dictionaryInputField!.TryGetValue(argInputName, out var field)) return field.Text;
        LogMissingInput(argInputName);
        return string.Empty;
    }

    /// <summary>
    /// A missing toggle reads as false, just like one that is off; only the logged error tells them
    /// apart.
    /// </summary>
    public bool GetInputToggle(string argInputToggleName)
    {
        GetInputsToggle();
        if (dictionaryInputToggle!.TryGetValue(argInputToggleName, out var toggle)) return toggle.IsOn;
        World.Current.Log.Error("El input Toggle con el nombre : \"" + argInputToggleName
            + "\" no existe en este panel", this);
        return false;
    }

    /// <summary>
    /// Returns the list's Value, or -1 when the panel has no dropdown of that name.
    /// </summary>
    public int GetInputDropDown(string argDropDownName)
    {
        GetInputsDropDown();
        if (dictionaryInputDropdown!.TryGetValue(argDropDownName, out var dropdown)) return dropdown.Value;
        LogMissingInput(argDropDownName);
        return -1;
    }

    /// <summary>
    /// Shows or hides the error mark of a control, which must be a direct child named as in
    /// IncorrectMarkName. Without such a child nothing changes and nothing is logged.
    /// </summary>
    public void SetInputIncorrect(string argInputName, bool argInputIsIncorrect)
    {
        // All three maps must exist before the lookups below, which do not check them for null.
        GetInputsField();
        GetInputsToggle();
        GetInputsDropDown();
        Component? control = dictionaryInputField!.GetValueOrDefault(argInputName);
        // Each kind is tried only if the previous ones found nothing, so when a field and a toggle
        // share a name, the field is marked.
        control ??= dictionaryInputToggle!.GetValueOrDefault(argInputName);
        control ??= dictionaryInputDropdown!.GetValueOrDefault(argInputName);
        if (control is null)
        {
            World.Current.Log.Error("El input field con el nombre : \"" + argInputName + "\" no existe en este panel",
                this);
            return;
        }
        var children = control.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Name != IncorrectMarkName) continue;
            children[i].GameObject.SetActive(argInputIsIncorrect);
            return;
        }
    }

    private void LogMissingInput(string name) =>
        World.Current.Log.Error("El input con el nombre : \"" + name + "\" no existe en este panel", this);
}
