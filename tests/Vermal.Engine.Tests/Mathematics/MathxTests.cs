/*
 * Pins the angle and smoothing helpers of Mathx. The damping tests act as a frame loop of 60 steps
 * a second: each result and the ref velocity go into the next call, so velocity must survive
 * between calls.
 */
using Vermal.Engine.Mathematics;

namespace Vermal.Engine.Tests.Mathematics;

public class MathxTests
{
    /// <summary>
    /// Half a turn could go either way and comes out as +180 for both 180 and -180.
    /// </summary>
    [Theory]
    [InlineData(10, 350, -20)]
    [InlineData(350, 10, 20)]
    [InlineData(0, 180, 180)]
    [InlineData(0, -180, 180)]
    [InlineData(720, 45, 45)]
    [InlineData(90, 90, 0)]
    public void Delta_angle_is_the_short_way_round(float current, float target, float expected) =>
        Assert.Equal(expected, Mathx.DeltaAngle(current, target), 3);

    [Fact]
    public void Smooth_damp_angle_crosses_360_the_short_way_and_settles_on_the_target()
    {
        var angle = 350f;
        var velocity = 0f;
        var farthest = 350f;
        for (var frame = 0; frame < 240; frame++)
        {
            // The target 10 lies 20 degrees ahead of 350, so the angle climbs to an unwrapped 370
            // and never dips below its start.
            angle = Mathx.SmoothDampAngle(angle, 10f, ref velocity, 0.3f, 1f / 60f);
            farthest = MathF.Min(farthest, angle);
        }

        Assert.Equal(370f, angle, 2);
        Assert.Equal(350f, farthest);
        Assert.Equal(0f, velocity, 2);
    }

    [Fact]
    public void Smooth_damp_never_overshoots_and_keeps_its_speed_limit()
    {
        var value = 0f;
        var velocity = 0f;
        for (var frame = 0; frame < 120; frame++)
        {
            var before = value;
            value = Mathx.SmoothDamp(value, 10f, ref velocity, 0.2f, 20f, 1f / 60f);
            Assert.InRange(value, before, 10f);
            // A limit of 20 a second allows a third of a unit per frame; 1e-4 absorbs rounding.
            Assert.True(value - before <= 20f / 60f + 1e-4f);
        }
        Assert.Equal(10f, value, 3);
    }

    [Theory]
    [InlineData(370, 360, 10)]
    [InlineData(-10, 360, 350)]
    [InlineData(360, 360, 0)]
    public void Repeat_wraps_into_the_length(float value, float length, float expected) =>
        Assert.Equal(expected, Mathx.Repeat(value, length), 3);
}
