using System.Runtime.InteropServices;

namespace Vermal.Desktop.Platform;

/// <summary>
/// Whether a window can open. Opening one without a usable X display kills the process outright, so this is asked
/// first and the answer is a plain sentence.
/// </summary>
internal static partial class Display
{
    /// <summary>
    /// The connection the check opened, held for the rest of the process. Closing it could make this process's
    /// window-to-be the display's last client gone: a server that resets then (Xvfb without -noreset) tears down
    /// its OpenGL set-up under a window opening at that moment, which crashes inside the window library.
    /// </summary>
    private static IntPtr _held;

    public static string? WhyNoWindow()
    {
        // Windows and macOS open their windows without an X server.
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD()) return null;
        var x11 = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        if (string.IsNullOrEmpty(x11))
        {
            return string.IsNullOrEmpty(wayland)
                ? "Vermal necesita una pantalla gráfica: no hay DISPLAY ni WAYLAND_DISPLAY definidos."
                : "Vermal necesita X11 (XWayland): WAYLAND_DISPLAY está definido pero DISPLAY no.";
        }
        if (_held != IntPtr.Zero) return null;
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return $"Vermal no puede abrir la pantalla '{x11}'.";
            _held = display;
            return null;
        }
        catch (DllNotFoundException)
        {
            return "Vermal necesita la biblioteca libX11 para abrir su ventana.";
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);
}
