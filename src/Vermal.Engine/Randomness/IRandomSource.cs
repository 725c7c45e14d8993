using System.Numerics;

namespace Vermal.Engine.Randomness;

/// <summary>The world's source of uniform random numbers.</summary>
public interface IRandomSource
{
    /// <summary>
    /// An integer from <paramref name="minInclusive"/> up to but not including <paramref name="maxExclusive"/>; min
    /// when the range is empty.
    /// </summary>
    int Range(int minInclusive, int maxExclusive);

    /// <summary>A float between both bounds, both included.</summary>
    float Range(float minInclusive, float maxInclusive);

    /// <summary>A float between 0 and 1, both included.</summary>
    float Value { get; }

    /// <summary>A point inside the sphere of radius 1.</summary>
    Vector3 InsideUnitSphere { get; }
}
