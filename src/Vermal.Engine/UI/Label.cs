namespace Vermal.Engine.UI;

/// <summary>A line or block of text drawn on a canvas.</summary>
public class Label : Behaviour
{
    public string Text { get; set; } = string.Empty;
}
