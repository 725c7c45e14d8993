using System.Drawing;
using Raylib_cs;

using static Raylib_cs.Raylib;
using Rectangle = System.Drawing.Rectangle;

namespace Vermal.Desktop.Platform;

/// <summary>
/// Opens the window inside the work area of the screen it is on (the screen less task bars, docks and panels, and
/// less the window's own title bar and borders), at the size asked for where that fits and smaller where not.
/// </summary>
internal static class WindowPlacement
{
    /// <summary>
    /// Where the system tells no frame before the window shows: room for a title bar of the usual height. A frame of
    /// another size that the system then fits to the screen reaches the game as a resize.
    /// </summary>
    private static readonly FrameExtents TitleBarRoom = new(0, 40, 0, 0);

    /// <summary>Opens the window; the game lays out at the size it got, which the window library then reports.</summary>
    public static void Open(int width, int height, string title)
    {
        // Made hidden, so whatever the system does to it as it shows happens with the window library listening.
        SetConfigFlags(ConfigFlags.HiddenWindow);
        InitWindow(width, height, title);
        var (workArea, frame) = Surroundings();
        var position = GetWindowPosition();
        var fit = WindowFit.Inside(new Size(width, height), workArea, frame, new Point((int)position.X, (int)position.Y));
        // Windows shrinks a window taller than its screen as it makes it, before the library listens, and the library
        // hears only a size other than the one it last heard: the fit, which leaves room for the frame inside the work
        // area, is always smaller than that, so the library hears it and lays out at the size the window has.
        SetWindowSize(fit.Width, fit.Height);
        SetWindowPosition(fit.X, fit.Y);
        ClearWindowState(ConfigFlags.HiddenWindow);
    }

    private static (Rectangle WorkArea, FrameExtents Frame) Surroundings()
    {
        var monitor = Monitor();
        if (OperatingSystem.IsWindows())
        {
            var window = Handle();
            return (Win32Window.WorkArea(window) ?? monitor, Win32Window.Frame(window) ?? TitleBarRoom);
        }
        if (OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD())
        {
            // A window manager that publishes a work area also frames the windows; without one there is no frame.
            if (X11Desktop.WorkArea() is not { } published) return (monitor, default);
            var inside = Rectangle.Intersect(monitor, published);
            return (inside.IsEmpty ? monitor : inside, TitleBarRoom);
        }
        // macOS fits a titled window under its menu bar as it shows it.
        return (monitor, TitleBarRoom);
    }

    private static Rectangle Monitor()
    {
        var monitor = GetCurrentMonitor();
        var corner = GetMonitorPosition(monitor);
        return new Rectangle((int)corner.X, (int)corner.Y, GetMonitorWidth(monitor), GetMonitorHeight(monitor));
    }

    private static unsafe IntPtr Handle() => (IntPtr)GetWindowHandle();
}
