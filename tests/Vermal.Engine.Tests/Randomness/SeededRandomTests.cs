/*
 * Pins the contract of SeededRandom: integer ranges exclude their top, floats and sphere points
 * stay within bounds, and equal seeds give equal sequences. The seeds are fixed, so each run
 * repeats the same draws.
 */
using Vermal.Engine.Randomness;

namespace Vermal.Engine.Tests.Randomness;

public class SeededRandomTests
{
    [Theory]
    [InlineData(1, 7)]
    [InlineData(0, 2)]
    [InlineData(-3, 3)]
    public void Integer_ranges_reach_every_value_below_the_top_and_never_the_top(int min, int maxExclusive)
    {
        var random = new SeededRandom(42);
        var seen = new HashSet<int>();
        // With at most six possible values, 2000 draws leave hardly any chance of missing one.
        for (var i = 0; i < 2000; i++) seen.Add(random.Range(min, maxExclusive));

        Assert.Equal(Enumerable.Range(min, maxExclusive - min).ToHashSet(), seen);
    }

    /// <summary>
    /// Both an empty range and a reversed one return min instead of throwing.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(5, 4)]
    public void An_empty_integer_range_gives_its_bottom(int min, int maxExclusive) =>
        Assert.Equal(min, new SeededRandom(1).Range(min, maxExclusive));

    [Fact]
    public void Float_ranges_stay_inside_both_bounds_and_points_inside_the_unit_sphere()
    {
        var random = new SeededRandom(3);
        for (var i = 0; i < 5000; i++)
        {
            // InRange includes both ends, so a draw equal to the top passes.
            Assert.InRange(random.Range(-2f, 3f), -2f, 3f);
            Assert.InRange(random.Value, 0f, 1f);
            Assert.True(random.InsideUnitSphere.LengthSquared() <= 1f);
        }
    }

    [Fact]
    public void The_same_seed_gives_the_same_sequence()
    {
        var first = new SeededRandom(9);
        var second = new SeededRandom(9);

        for (var i = 0; i < 50; i++)
        {
            // Mixing both kinds of draw shows that they stay in step together.
            Assert.Equal(first.Range(0, 1000), second.Range(0, 1000));
            Assert.Equal(first.Value, second.Value);
        }
    }
}
