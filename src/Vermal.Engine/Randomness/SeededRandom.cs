using System.Numerics;

namespace Vermal.Engine.Randomness;

/// <summary>A reproducible random source: the same seed gives the same sequence.</summary>
public sealed class SeededRandom : IRandomSource
{
    private readonly Random _random;

    public SeededRandom(int seed) => _random = new Random(seed);

    /// <summary>Draws from the given generator, which a caller may keep to watch or replay it.</summary>
    public SeededRandom(Random random) => _random = random;

    public int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : _random.Next(minInclusive, maxExclusive);

    public float Range(float minInclusive, float maxInclusive) =>
        minInclusive + (maxInclusive - minInclusive) * Value;

    /// <summary>
    /// Picks k / 2^24 with k from 0 to 2^24, each exact in a float, so 1 itself can come up.
    /// </summary>
    public float Value => (float)(_random.Next(0, (1 << 24) + 1) / (double)(1 << 24));

    public Vector3 InsideUnitSphere
    {
        get
        {
            // Redraws cube points outside the sphere to keep the spread uniform, so a call uses
            // three draws or a multiple.
            while (true)
            {
                var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1f) return point;
            }
        }
    }
}
