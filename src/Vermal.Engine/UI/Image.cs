namespace Vermal.Engine.UI;

/// <summary>A rectangle filled with a colour, or a picture tinted by that colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Rounded corners, in canvas units; 0 for square ones.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Keeps the picture's proportions inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }
}
