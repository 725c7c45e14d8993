/*
 * Names the states from which Selectable.SetState picks a control's tint.
 */
namespace Vermal.Engine.UI;

public enum SelectionState
{
    Normal,
    Highlighted,
    Pressed,
    Selected,
    Disabled,
}
