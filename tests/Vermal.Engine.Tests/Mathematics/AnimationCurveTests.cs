/*
 * Pins how AnimationCurve evaluates: cubic Hermite between neighbouring keys, shaped by their
 * tangents, with the nearest end key's value held outside them. The tests compare samples with
 * values worked out by hand.
 */
using Vermal.Engine.Mathematics;

namespace Vermal.Engine.Tests.Mathematics;

public class AnimationCurveTests
{
    /// <summary>
    /// With flat tangents the curve is 3t² - 2t³, so 0.25 gives 0.1875 - 0.03125 = 0.15625.
    /// </summary>
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(0, 0)]
    [InlineData(0.5, 0.5)]
    [InlineData(0.25, 0.15625)]
    [InlineData(1, 1)]
    [InlineData(8, 1)]
    public void Ease_in_out_is_a_flat_tangent_hermite_held_at_both_ends(float time, float expected) =>
        Assert.Equal(expected, AnimationCurve.EaseInOut(0, 0, 1, 1).Evaluate(time), 5);

    /// <summary>
    /// The slope is (30 - 10) / (6 - 2) = 5, so 5.5 gives 10 + 3.5 * 5 = 27.5.
    /// </summary>
    [Theory]
    [InlineData(2, 10)]
    [InlineData(3, 15)]
    [InlineData(5.5, 27.5)]
    [InlineData(6, 30)]
    [InlineData(9, 30)]
    public void A_linear_curve_is_a_straight_line_between_its_keys(float time, float expected) =>
        Assert.Equal(expected, AnimationCurve.Linear(2, 10, 6, 30).Evaluate(time), 4);

    [Fact]
    public void Tangents_shape_the_segment_and_keys_are_taken_in_time_order()
    {
        // Between 0 (leaving with slope 2) and 1 (arriving flat): 0.5 of the rise plus 0.125 of the slope at the
        // middle.
        var curve = new AnimationCurve(new Keyframe(1, 1, 0, 0), new Keyframe(0, 0, 0, 2), new Keyframe(2, 0, -1, 0));

        Assert.Equal(0.75f, curve.Evaluate(0.5f), 5);
        Assert.Equal(1f, curve.Evaluate(1f), 5);
        // Halfway down from 1 to 0 is 0.5, and arriving with slope -1 lifts that by 0.125 to
        // 0.625.
        Assert.Equal(0.5f - 0.125f * -1f, curve.Evaluate(1.5f), 5);
        Assert.Equal(0f, curve.Evaluate(5f));
        Assert.Equal([0f, 1f, 2f], curve.Keys.Select(k => k.Time));
    }

    [Fact]
    public void An_empty_curve_is_zero_and_a_single_key_is_constant()
    {
        Assert.Equal(0f, new AnimationCurve().Evaluate(3f));
        Assert.Equal(4f, new AnimationCurve(new Keyframe(1, 4, 9, 9)).Evaluate(-2f));
        Assert.Equal(4f, new AnimationCurve(new Keyframe(1, 4, 9, 9)).Evaluate(7f));
    }
}
