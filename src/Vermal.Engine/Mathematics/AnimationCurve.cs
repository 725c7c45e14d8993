/*
 * Interpolates a value over time from keys sorted once at construction; Evaluate finds the pair
 * around the requested time and relies on that order.
 */
namespace Vermal.Engine.Mathematics;

/// <summary>A curve through keys, cubic Hermite between them and held flat beyond the first and last key.</summary>
public sealed class AnimationCurve
{
    private readonly Keyframe[] _keys;

    public AnimationCurve(params Keyframe[] keys)
    {
        // Sorting a copy leaves the caller's array in its own order; keys with equal times may end
        // up in either order.
        _keys = (Keyframe[])keys.Clone();
        Array.Sort(_keys, static (a, b) => a.Time.CompareTo(b.Time));
    }

    public IReadOnlyList<Keyframe> Keys => _keys;

    public int Length => _keys.Length;

    public Keyframe this[int index] => _keys[index];

    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        // Equal times get slope 0 instead of a division by zero.
        var slope = timeEnd == timeStart ? 0f : (valueEnd - valueStart) / (timeEnd - timeStart);
        return new AnimationCurve(
            new Keyframe(timeStart, valueStart, 0f, slope),
            new Keyframe(timeEnd, valueEnd, slope, 0f));
    }

    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    public float Evaluate(float time)
    {
        var keys = _keys;
        if (keys.Length == 0) return 0f;
        if (time <= keys[0].Time) return keys[0].Value;
        var last = keys[^1];
        if (time >= last.Time) return last.Value;
        // The checks above guarantee a later key exists, so the search stops within the array.
        var i = 1;
        while (keys[i].Time < time) i++;
        var k0 = keys[i - 1];
        var k1 = keys[i];
        var span = k1.Time - k0.Time;
        if (span <= 0f) return k1.Value;
        var s = (time - k0.Time) / span;
        var s2 = s * s;
        var s3 = s2 * s;
        // Tangents are per unit of time, hence the factor span. Linear from (0, 0) to (2, 10) has
        // slope 5; at time 0.5, s is 0.25 and the terms 0 + 1.40625 + 1.5625 - 0.46875 give 2.5.
        return (2f * s3 - 3f * s2 + 1f) * k0.Value
               + (s3 - 2f * s2 + s) * span * k0.OutTangent
               + (-2f * s3 + 3f * s2) * k1.Value
               + (s3 - s2) * span * k1.InTangent;
    }
}
