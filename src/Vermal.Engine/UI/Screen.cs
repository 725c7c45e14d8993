namespace Vermal.Engine.UI;

/// <summary>The size of the window the world is shown in, in pixels, and its pixel density.</summary>
public sealed class Screen
{
    public const float DefaultDpi = 96f;

    public int Width { get; set; } = 1280;

    public int Height { get; set; } = 720;

    /// <summary>Dots per inch of the display; desktops report about 96.</summary>
    public float Dpi { get; set; } = DefaultDpi;

    public float Aspect => Height <= 0 ? 1f : (float)Width / Height;
}
