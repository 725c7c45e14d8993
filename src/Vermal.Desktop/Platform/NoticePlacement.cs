using System.Numerics;
using Vermal.Engine.UI;

namespace Vermal.Desktop.Platform;

/// <summary>
/// Where a notice drawn over the finished frame covers nothing the player reads: the first of a few places along the
/// window's edges that lies over no text and no control of the screen on top (of any screen, when none is open), or,
/// when every one of them does, the one over the least.
/// </summary>
internal static class NoticePlacement
{
    private const int Places = 7;

    /// <summary>Where the board's notice has always been: between its buttons, above the keys' help line.</summary>
    private const float AboveBottom = 82f;

    public static Rect Place(EventSystem events, Vector2 size, int width, int height, float scale)
    {
        var best = Candidate(0, size, width, height, scale);
        var least = float.MaxValue;
        for (var i = 0; i < Places; i++)
        {
            var spot = Candidate(i, size, width, height, scale);
            var covered = Covered(events, spot);
            if (covered <= 0f) return spot;
            if (covered < least) (best, least) = (spot, covered);
        }
        return best;
    }

    private static Rect Candidate(int place, Vector2 size, int width, int height, float scale)
    {
        var margin = 6f * scale;
        var (left, middle, right) = (margin, (width - size.X) * 0.5f, width - size.X - margin);
        var (top, bottom) = (margin, height - size.Y - margin);
        var (x, y) = place switch
        {
            0 => (middle, height - AboveBottom * scale),
            1 => (middle, bottom),
            2 => (left, top),
            3 => (right, top),
            4 => (left, bottom),
            5 => (right, bottom),
            _ => (middle, top),
        };
        return new Rect(x, y, size.X, size.Y);
    }

    /// <summary>How much of the spot lies over the lines of text and the controls the player reads now.</summary>
    private static float Covered(EventSystem events, Rect spot)
    {
        var top = events.TopLayer?.Transform;
        var covered = 0f;
        var controls = events.Shown;
        for (var i = 0; i < controls.Count; i++)
            if (top is null || controls[i].Transform.IsChildOf(top))
                covered += Overlap(spot, controls[i].RectTransform.ScreenRect);
        var graphics = events.DrawOrder;
        for (var i = 0; i < graphics.Count; i++)
        {
            if (graphics[i] is not Label label || label.DrawColor.A <= 0f || (top is not null && !label.Transform.IsChildOf(top)))
                continue;
            var rect = label.RectTransform.ScreenRect;
            var scale = label.RectTransform.ScreenScale;
            var lines = label.Lines;
            for (var j = 0; j < lines.Count; j++)
            {
                if (lines[j].Text.Length == 0) continue;
                covered += Overlap(spot, new Rect(rect.X + lines[j].X * scale.X, rect.Y + lines[j].Y * scale.Y,
                    lines[j].Width * scale.X, label.LineHeight * scale.Y));
            }
        }
        return covered;
    }

    private static float Overlap(Rect a, Rect b) =>
        MathF.Max(0f, MathF.Min(a.XMax, b.XMax) - MathF.Max(a.X, b.X)) *
        MathF.Max(0f, MathF.Min(a.YMax, b.YMax) - MathF.Max(a.Y, b.Y));
}
