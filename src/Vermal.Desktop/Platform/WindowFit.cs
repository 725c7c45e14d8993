using System.Drawing;

namespace Vermal.Desktop.Platform;

/// <summary>Where a window goes in the work area of its screen: at its own size where that fits, smaller where not.</summary>
internal static class WindowFit
{
    /// <summary>
    /// The drawn part of the window (position and size), centred in the work area with its frame round it. A work area
    /// of no size (a screen that could not be read) leaves the wanted size where the window already is.
    /// </summary>
    public static Rectangle Inside(Size wanted, Rectangle workArea, FrameExtents frame, Point current)
    {
        if (workArea.Width <= 0 || workArea.Height <= 0) return new Rectangle(current, wanted);
        var room = new Size(Math.Max(1, workArea.Width - frame.Horizontal), Math.Max(1, workArea.Height - frame.Vertical));
        var size = new Size(Math.Min(wanted.Width, room.Width), Math.Min(wanted.Height, room.Height));
        return new Rectangle(workArea.X + frame.Left + (room.Width - size.Width) / 2,
            workArea.Y + frame.Top + (room.Height - size.Height) / 2, size.Width, size.Height);
    }
}
