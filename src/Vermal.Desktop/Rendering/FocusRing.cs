using Raylib_cs;
using Vermal.Engine.UI;

using static Raylib_cs.Raylib;
using Color = Raylib_cs.Color;
using Rect = Vermal.Engine.UI.Rect;

namespace Vermal.Desktop.Rendering;

/// <summary>
/// A ring round the control the keyboard acts on, drawn every frame outside the cached picture so moving the focus
/// redraws nothing else. A dark edge inside the bright one keeps it seen on light and dark panels alike.
/// </summary>
internal sealed class FocusRing
{
    private const float Gap = 4f;
    private const float Width = 3f;
    internal static readonly Color Bright = new(255, 196, 0, 255);
    private static readonly Color Shadow = new(20, 24, 32, 200);

    private Rect? _rect;

    /// <summary>Places the ring for this frame; true when it moved, came or went since the frame before.</summary>
    public bool Place(EventSystem events)
    {
        var rect = Around(events);
        var moved = rect != _rect;
        _rect = rect;
        return moved;
    }

    public void Draw()
    {
        if (_rect is not { } rect) return;
        var ring = new Rectangle(rect.X, rect.Y, rect.Width, rect.Height);
        var roundness = Math.Min(1f, 24f / Math.Min(ring.Width, ring.Height));
        DrawRectangleRoundedLinesEx(ring, roundness, 8, Width, Bright);
        var inner = new Rectangle(ring.X + Width, ring.Y + Width, ring.Width - 2f * Width, ring.Height - 2f * Width);
        DrawRectangleRoundedLinesEx(inner, roundness, 8, 1f, Shadow);
    }

    /// <summary>Where the ring goes this frame: round the focused control, if it takes input.</summary>
    private static Rect? Around(EventSystem events)
    {
        if (events.Selected is not { } focused || !events.TakesInput(focused)) return null;
        var rect = focused.RectTransform.ScreenRect;
        if (rect.Width <= 0f || rect.Height <= 0f) return null;
        return new Rect(rect.X - Gap, rect.Y - Gap, rect.Width + 2f * Gap, rect.Height + 2f * Gap);
    }
}
