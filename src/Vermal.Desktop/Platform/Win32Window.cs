using System.Drawing;
using System.Runtime.InteropServices;
using System.Runtime.Versioning;

namespace Vermal.Desktop.Platform;

/// <summary>What Windows says of a window: the work area of its screen and the frame round the window.</summary>
[SupportedOSPlatform("windows")]
internal static partial class Win32Window
{
    private const uint MonitorDefaultToNearest = 2;

    /// <summary>The screen the window is mostly on, less the task bar and docked bars.</summary>
    public static Rectangle? WorkArea(IntPtr window)
    {
        var info = new MonitorInfo { Size = (uint)Marshal.SizeOf<MonitorInfo>() };
        var monitor = MonitorFromWindow(window, MonitorDefaultToNearest);
        return monitor != IntPtr.Zero && GetMonitorInfoW(monitor, ref info) ? info.Work.ToRectangle() : null;
    }

    /// <summary>The title bar and borders round the client area.</summary>
    public static FrameExtents? Frame(IntPtr window)
    {
        if (!GetWindowRect(window, out var outer) || !GetClientRect(window, out var client)) return null;
        var origin = new Corner();
        if (!ClientToScreen(window, ref origin)) return null;
        return new FrameExtents(origin.X - outer.Left, origin.Y - outer.Top, outer.Right - (origin.X + client.Right),
            outer.Bottom - (origin.Y + client.Bottom));
    }

    [LibraryImport("user32.dll")]
    private static partial IntPtr MonitorFromWindow(IntPtr window, uint flags);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetMonitorInfoW(IntPtr monitor, ref MonitorInfo info);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetWindowRect(IntPtr window, out Edges rect);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool GetClientRect(IntPtr window, out Edges rect);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool ClientToScreen(IntPtr window, ref Corner point);

    /// <summary>A RECT: the four edges, right and bottom one past the last pixel.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Edges
    {
        public int Left;
        public int Top;
        public int Right;
        public int Bottom;

        public readonly Rectangle ToRectangle() => Rectangle.FromLTRB(Left, Top, Right, Bottom);
    }

    /// <summary>A POINT.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct Corner
    {
        public int X;
        public int Y;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct MonitorInfo
    {
        public uint Size;
        public Edges Monitor;
        public Edges Work;
        public uint Flags;
    }
}
