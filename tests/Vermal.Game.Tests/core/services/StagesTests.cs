/*
 * Checks a set of stages held as bit flags in one nullable value, where null means that no stage
 * has been set. The Stages class records each value passed to its setter, so the tests can tell a
 * real change from a call that leaves the value alone. Make applies the starting value through
 * that setter and then clears the record.
 */
using Vermal.Core.Services;
using Vermal.Engine.Scenes;
using Vermal.Testing;

namespace Vermal.Game.Tests.Core.Services;

public class StagesTests
{
    [Flags]
    public enum Stage : long
    {
        A = 0b0001,
        B = 0b0010,
        C = 0b0100,
        D = 0b1000,
        /// <summary>
        /// Uses the sign bit of long, so the bit operations are also tried on a negative value.
        /// </summary>
        Top = long.MinValue,
    }

    private sealed class Stages : AbstractStages<Stage>
    {
        public List<Stage?> Seen { get; } = new();

        public override Stage? ActualStage
        {
            get => actualStage;
            set
            {
                Seen.Add(value);
                actualStage = value;
            }
        }
    }

    private static Stages Make(long? start)
    {
        var stages = new GameObject("stages").AddComponent<Stages>();
        // A null start skips the setter and leaves the field as constructed.
        if (start is { } bits) stages.ActualStage = (Stage)bits;
        stages.Seen.Clear();
        return stages;
    }

    /// <summary>
    /// Removal needs every bit of the argument to be present: 0101 without 0110 stays 0101, but
    /// without 0100 becomes 0001. Toggling flips each bit, so 0001 with 0011 gives 0010. Adding or
    /// toggling on null starts from no bits, while removing from null leaves null.
    /// </summary>
    [Theory]
    [InlineData("add", 0b0001L, 0b0100L, 0b0101L)]
    [InlineData("add", null, 0b0100L, 0b0100L)]
    [InlineData("remove", 0b0101L, 0b0110L, 0b0101L)]
    [InlineData("remove", 0b0101L, 0b0100L, 0b0001L)]
    [InlineData("remove", null, 0b0100L, null)]
    [InlineData("toggle", 0b0001L, 0b0011L, 0b0010L)]
    [InlineData("toggle", null, 0b0011L, 0b0011L)]
    [InlineData("add", 0b0001L, long.MinValue, long.MinValue | 0b0001L)]
    public void Changing_one_stage(string operation, long? start, long argument, long? expected)
    {
        using var test = new TestWorld();
        var stages = Make(start);

        switch (operation)
        {
            case "add": stages.AddStage((Stage)argument); break;
            case "remove": stages.RemoveStage((Stage)argument); break;
            default: stages.ToggleStage((Stage)argument); break;
        }

        Assert.Equal((Stage?)expected, stages.ActualStage);
        // When the result equals the start, the setter must not have been called. Two nulls
        // compare as equal here, which covers removing from null.
        Assert.Equal(expected == start ? 0 : 1, stages.Seen.Count);
    }

    [Fact]
    public void Adding_a_list_goes_through_the_setter_for_each_element()
    {
        using var test = new TestWorld();
        var stages = Make(null);

        stages.AddStage([Stage.B, Stage.D, Stage.A]);
        stages.AddStage([]);

        Assert.Equal([Stage.B, Stage.B | Stage.D, Stage.A | Stage.B | Stage.D], stages.Seen);
    }

    [Fact]
    public void Removing_a_list_skips_elements_whose_bits_are_not_all_present()
    {
        using var test = new TestWorld();
        var stages = Make(0b1011);

        // From 1011, removing A gives 1010, C is absent and skipped, and B with D together gives
        // 0. The result is a zero stage and not null.
        stages.RemoveStage([Stage.A, Stage.C, Stage.B | Stage.D]);

        Assert.Equal([Stage.B | Stage.D, (Stage)0], stages.Seen);
    }

    /// <summary>
    /// A zero argument asks for no bits, so a set stage of 0101 holds it, but a null stage still
    /// answers false.
    /// </summary>
    [Theory]
    [InlineData(null, 0b0000L, false)]
    [InlineData(null, 0b0001L, false)]
    [InlineData(0b0101L, 0b0101L, true)]
    [InlineData(0b0101L, 0b0100L, true)]
    [InlineData(0b0101L, 0b0110L, false)]
    [InlineData(0b0101L, 0b0000L, true)]
    public void Has_stage_needs_a_stage_holding_every_bit(long? start, long argument, bool expected)
    {
        using var test = new TestWorld();

        Assert.Equal(expected, Make(start).HasStage((Stage)argument));
    }

    [Fact]
    public void Lists_of_stages_are_all_or_any_with_the_empty_cases()
    {
        using var test = new TestWorld();
        var stages = Make(0b0101);

        // With no elements, the check for all has nothing to fail on and the check for any has
        // nothing to succeed on.
        Assert.True(stages.HasStageAnd([]));
        Assert.False(stages.HasStageOr([]));
        Assert.True(stages.HasStageAnd([Stage.A, Stage.C]));
        Assert.False(stages.HasStageAnd([Stage.A, Stage.B]));
        Assert.True(stages.HasStageOr([Stage.B, Stage.C]));
        Assert.False(stages.HasStageOr([Stage.B, Stage.D]));
    }
}
