namespace Vermal.Engine.UI;

/// <summary>
/// One laid-out line of a label: its text and where it starts, from the rectangle's top left, y down.
/// </summary>
public readonly record struct TextLine(string Text, float X, float Y, float Width);
