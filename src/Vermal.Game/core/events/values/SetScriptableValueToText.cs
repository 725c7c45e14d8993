/*
 * Keeps a label in step with a shared integer: enabling subscribes SetValueToText to the value's
 * change event, and disabling removes it. Both references must be assigned beforehand.
 */
using System.Globalization;
using Vermal.Engine;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;

namespace Vermal.Core.Events.Values;

/// <summary>Shows a shared integer in a label, with a fixed text before or after it.</summary>
[KeptUnused("it writes 1000 into its value when enabled, which would corrupt any game value it showed; the screens format their own figures")]
public class SetScriptableValueToText : Behaviour
{
    internal ScriptableValueInt? quantityScriptableValue;
    internal Label? textQuantity;

    /// <summary>Complementary text</summary>
    internal bool setTextBeforeQuantity;

    internal string textComplementary = string.Empty;

    protected override void OnEnable()
    {
        // Subscribed before the write below, so that write can already refresh the label; it
        // announces only if notifyValueChanged is set and previusValue is not 1000.
        quantityScriptableValue!.OnValueChanged.AddListener(SetValueToText);
        quantityScriptableValue.Value = 1000;
    }

    protected override void OnDisable() => quantityScriptableValue!.OnValueChanged.RemoveListener(SetValueToText);

    public void SetValueToText()
    {
        var number = quantityScriptableValue!.Value.ToString(CultureInfo.InvariantCulture);
        // With 7 and "x", true gives "7x" and false gives "x7".
        textQuantity!.Text = setTextBeforeQuantity ? number + textComplementary : textComplementary + number;
    }
}
