using System.Drawing;
using System.Runtime.InteropServices;

namespace Vermal.Desktop.Platform;

/// <summary>What an X window manager publishes of the desktop: the area it leaves to windows, between its panels.</summary>
internal static partial class X11Desktop
{
    private const nint Cardinal = 6;

    /// <summary>The current desktop's work area (the screens less panels and docks), or null where none is published.</summary>
    public static Rectangle? WorkArea()
    {
        try
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display == IntPtr.Zero) return null;
            try
            {
                var root = XDefaultRootWindow(display);
                var areas = Cardinals(display, root, "_NET_WORKAREA");
                var desktop = Cardinals(display, root, "_NET_CURRENT_DESKTOP") is [var current] ? (int)current : 0;
                if (desktop < 0 || areas.Length < (desktop + 1) * 4) desktop = 0;
                if (areas.Length < 4) return null;
                var at = desktop * 4;
                return new Rectangle((int)areas[at], (int)areas[at + 1], (int)areas[at + 2], (int)areas[at + 3]);
            }
            finally
            {
                // The window library holds its own connection, so this one is not the display's last.
                _ = XCloseDisplay(display);
            }
        }
        catch (DllNotFoundException)
        {
            return null;
        }
    }

    /// <summary>A root window property of 32-bit numbers (each held in a C long), or none.</summary>
    private static long[] Cardinals(IntPtr display, nint window, string name)
    {
        var atom = XInternAtom(display, name, onlyIfExists: 1);
        if (atom == 0) return [];
        var status = XGetWindowProperty(display, window, atom, 0, 64, 0, Cardinal, out var type, out var format,
            out var count, out _, out var data);
        if (status != 0 || data == IntPtr.Zero) return [];
        try
        {
            if (type != Cardinal || format != 32) return [];
            var values = new long[(int)count];
            Marshal.Copy(data, values, 0, values.Length);
            return values;
        }
        finally
        {
            _ = XFree(data);
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial nint XDefaultRootWindow(IntPtr display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(IntPtr display, string name, int onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XGetWindowProperty(IntPtr display, nint window, nint property, nint offset, nint length,
        int delete, nint type, out nint actualType, out int actualFormat, out nuint count, out nuint bytesAfter,
        out IntPtr data);

    [LibraryImport("libX11.so.6")]
    private static partial int XFree(IntPtr data);
}
