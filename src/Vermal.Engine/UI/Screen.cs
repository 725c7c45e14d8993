namespace Vermal.Engine.UI;

/// <summary>
/// The size of the window the world is shown in, in pixels, its pixel density and whether it fills the display.
/// </summary>
public sealed class Screen
{
    public const float DefaultDpi = 96f;

    private bool _fullscreen;

    public int Width { get; set; } = 1280;

    public int Height { get; set; } = 720;

    /// <summary>Dots per inch of the display; desktops report about 96.</summary>
    public float Dpi { get; set; } = DefaultDpi;

    public float Aspect => Height <= 0 ? 1f : (float)Width / Height;

    /// <summary>Whether the window should fill the display; the host makes the window follow it.</summary>
    public bool Fullscreen
    {
        get => _fullscreen;
        set
        {
            if (_fullscreen == value) return;
            _fullscreen = value;
            FullscreenChanged?.Invoke(value);
        }
    }

    /// <summary>
    /// Raised when <see cref="Fullscreen"/> changes, whether the game or the host (a key) changed it.
    /// </summary>
    public event Action<bool>? FullscreenChanged;
}
