namespace Vermal.Desktop;

/// <summary>
/// The host's log lines that the window tests wait for, each written from here and found by the same name; a line
/// that ends in a space, a quote or an opening bracket is followed by what it reports.
/// </summary>
internal static class LogLines
{
    /// <summary>Followed by the picture's path and a closing quote.</summary>
    public const string ScreenCaptureSaved = "Captura guardada en '";

    public const string Fullscreen = "Pantalla completa";
    public const string Windowed = "Ventana";

    public const string NoSoundDevice = "No sound device: the game plays silently.";

    public const string DemoReady = "Escena lista";

    /// <summary>Followed by how many times the demo's button has been pressed.</summary>
    public const string DemoPressed = "Botón pulsado ";

    /// <summary>Followed by what the demo's field holds.</summary>
    public const string DemoTyped = "Texto: ";

    /// <summary>The font the text is drawn in: only the file's name, never where it lies.</summary>
    public static string TextFont(string file, bool bundled) => $"Text font: {file} ({(bundled ? "bundled" : "system")})";
}
