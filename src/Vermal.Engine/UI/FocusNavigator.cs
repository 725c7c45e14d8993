using System.Numerics;

namespace Vermal.Engine.UI;

/// <summary>
/// Chooses where the keyboard focus goes among the controls a screen shows: in reading order (rows top to bottom,
/// each left to right) for Tab, and to the nearest control in a direction for the arrows.
/// </summary>
public static class FocusNavigator
{
    // Controls whose centres lie this close in height read as one row.
    private const float RowTolerance = 8f;

    /// <summary>The first control in reading order that passes <paramref name="accepts"/>, if any.</summary>
    public static Selectable? First(IReadOnlyList<Selectable> controls, Func<Selectable, bool> accepts) =>
        Extreme(controls, accepts, last: false);

    /// <summary>The control after (or before) <paramref name="from"/> in reading order, wrapping round.</summary>
    public static Selectable? Step(IReadOnlyList<Selectable> controls, Selectable? from, bool backwards,
        Func<Selectable, bool> accepts)
    {
        if (from is null) return backwards ? Last(controls, accepts) : First(controls, accepts);
        Selectable? best = null;
        for (var i = 0; i < controls.Count; i++)
        {
            var candidate = controls[i];
            if (candidate == from || !accepts(candidate)) continue;
            var beyond = backwards ? ReadsBefore(candidate, from) : ReadsBefore(from, candidate);
            if (!beyond) continue;
            if (best is null || (backwards ? ReadsBefore(best, candidate) : ReadsBefore(candidate, best)))
                best = candidate;
        }
        return best ?? (backwards ? Last(controls, accepts) : First(controls, accepts));
    }

    /// <summary>
    /// The nearest control whose centre lies in <paramref name="direction"/> (window axes, y down), favouring those
    /// straight ahead; when none does, the next or previous one in reading order.
    /// </summary>
    public static Selectable? Towards(IReadOnlyList<Selectable> controls, Selectable? from, Vector2 direction,
        Func<Selectable, bool> accepts)
    {
        var forward = direction.X > 0f || direction.Y > 0f;
        if (from is null) return Step(controls, null, !forward, accepts);
        var origin = from.RectTransform.ScreenRect.Center;
        Selectable? best = null;
        var bestScore = float.MaxValue;
        for (var i = 0; i < controls.Count; i++)
        {
            var candidate = controls[i];
            if (candidate == from || !accepts(candidate)) continue;
            var delta = candidate.RectTransform.ScreenRect.Center - origin;
            var along = Vector2.Dot(delta, direction);
            if (along <= 1f) continue;
            var across = MathF.Abs(direction.X * delta.Y - direction.Y * delta.X);
            var score = along + 2f * across;
            if (score < bestScore)
            {
                bestScore = score;
                best = candidate;
            }
        }
        return best ?? Step(controls, from, !forward, accepts);
    }

    private static Selectable? Last(IReadOnlyList<Selectable> controls, Func<Selectable, bool> accepts) =>
        Extreme(controls, accepts, last: true);

    /// <summary>The first or the last control in reading order that passes <paramref name="accepts"/>.</summary>
    private static Selectable? Extreme(IReadOnlyList<Selectable> controls, Func<Selectable, bool> accepts, bool last)
    {
        Selectable? best = null;
        for (var i = 0; i < controls.Count; i++)
        {
            var candidate = controls[i];
            if (!accepts(candidate)) continue;
            if (best is null || (last ? ReadsBefore(best, candidate) : ReadsBefore(candidate, best))) best = candidate;
        }
        return best;
    }

    private static bool ReadsBefore(Selectable a, Selectable b)
    {
        var ca = a.RectTransform.ScreenRect.Center;
        var cb = b.RectTransform.ScreenRect.Center;
        if (MathF.Abs(ca.Y - cb.Y) > RowTolerance) return ca.Y < cb.Y;
        return ca.X < cb.X;
    }
}
