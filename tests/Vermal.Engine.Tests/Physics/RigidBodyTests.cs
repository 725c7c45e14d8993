/*
 * Pins how RigidBody and the world's physics behave: fixed steps driven by frame time and pace,
 * forces, sleeping and waking, and the link between a body and its Transform. Each test makes its
 * own TestWorld first and then fills it through Floor and Box, which create objects without being
 * handed a world. Frames last a sixtieth of a second unless FrameTime is changed, so one frame
 * normally runs one step.
 */
using System.Numerics;
using Vermal.Engine.Mathematics;
using Vermal.Engine.Physics;
using Vermal.Engine.Scenes;
using Vermal.Testing;

namespace Vermal.Engine.Tests.Physics;

public class RigidBodyTests
{
    /// <summary>
    /// The top face lies at y = 0. There is no RigidBody, so the floor stays put and does not start
    /// the simulation.
    /// </summary>
    private static GameObject Floor()
    {
        var floor = new GameObject("floor");
        floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider>().Size = new Vector3(20f, 1f, 20f);
        return floor;
    }

    private static RigidBody Box(string name, Vector3 position)
    {
        var box = new GameObject(name);
        box.Transform.Position = position;
        box.AddComponent<BoxCollider>();
        return box.AddComponent<RigidBody>();
    }

    [Fact]
    public void A_faster_pace_runs_the_same_steps_sooner_so_a_tumbling_box_comes_to_the_same_rest()
    {
        (Vector3 Position, Quaternion Rotation, long Steps) Tumble(float pace, int frames)
        {
            using var test = new TestWorld();
            Floor();
            var box = Box("box", new Vector3(0f, 3f, 0f));
            box.AngularVelocity = new Vector3(4f, 1f, -3f);
            box.Velocity = new Vector3(1.5f, 0f, 0.5f);
            test.World.Physics.Pace = pace;
            test.Step(frames);
            return (box.Position, box.Rotation, test.World.Physics.StepCount);
        }

        // 240 frames at pace 1 and 60 frames at pace 4 both run 240 steps. The comparison is
        // exact, so pace may change only how many steps a frame runs, not their length.
        var usual = Tumble(1f, 240);
        var hurried = Tumble(4f, 60);

        Assert.Equal(usual, hurried);
    }

    /// <summary>
    /// NaN falls back to 1, the lowest pace.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f)]
    [InlineData(20f, 8f)]
    [InlineData(float.NaN, 1f)]
    public void The_pace_stays_between_one_and_eight(float asked, float kept)
    {
        using var test = new TestWorld();
        test.World.Physics.Pace = asked;
        Assert.Equal(kept, test.World.Physics.Pace);
    }

    [Fact]
    public void The_simulation_exists_only_once_a_body_does_and_steps_at_a_fixed_rate()
    {
        using var test = new TestWorld();
        var physics = test.World.Physics;
        test.Step(3);
        Assert.False(physics.IsSimulating);

        Box("box", Vector3.Zero);
        Assert.True(physics.IsSimulating);
        test.Step(4);
        // The three frames before the box existed are not counted.
        Assert.Equal(4, physics.StepCount);

        test.FrameTime = 0.05f;
        test.Step(2);
        // A frame of 0.05 s holds three steps of 1/60 s, so two frames bring 4 to 10.
        Assert.Equal(10, physics.StepCount);

        test.FrameTime = 0.01f;
        test.Step(5);
        // A frame of 0.01 s is shorter than a step, so the remainder must carry over: five frames
        // make 0.05 s, three more steps.
        Assert.Equal(13, physics.StepCount);
    }

    [Theory]
    [InlineData(ForceMode.Force, 2f, 0f, 0.5f)]
    [InlineData(ForceMode.Impulse, 2f, 0.5f, 0.5f)]
    [InlineData(ForceMode.VelocityChange, 2f, 1f, 1f)]
    [InlineData(ForceMode.Force, 1f, 0f, 1f)]
    public void Force_modes_change_the_speed_as_their_names_say(ForceMode mode, float mass, float speedAtOnce,
        float speedAfterStep)
    {
        using var test = new TestWorld();
        test.World.Physics.Gravity = Vector3.Zero;
        var body = Box("box", new Vector3(0f, 5f, 0f));
        body.Mass = mass;
        // Damping would shave the speeds that are compared below.
        body.LinearDamping = 0f;
        test.Step();

        // A force of 60 over one step of 1/60 s adds up to an impulse of 1, or a speed of 0.5 at
        // mass 2. It shows only after the step, while the other modes act at once and
        // VelocityChange ignores the mass.
        var push = mode == ForceMode.Force ? 60f : 1f;
        body.AddForce(new Vector3(push, 0f, 0f), mode);
        Assert.Equal(speedAtOnce, body.Velocity.X, 3);
        test.Step();
        Assert.Equal(speedAfterStep, body.Velocity.X, 3);
        Assert.True(body.Transform.Position.X > 0f);
    }

    [Fact]
    public void A_dropped_box_comes_to_rest_on_the_floor_and_wakes_when_spun()
    {
        using var test = new TestWorld();
        Floor();
        var box = Box("box", new Vector3(0f, 2f, 0f));
        Assert.False(box.IsSleeping());

        Assert.True(test.StepUntil(box.IsSleeping, 600));
        // The centre rests about half a box above the floor's top at 0; the range allows it to
        // sink in by 0.02.
        Assert.InRange(box.Transform.Position.Y, 0.48f, 0.5f);
        Assert.Equal(box.Position, box.Transform.Position);

        box.AngularVelocity = new Vector3(0f, 5f, 0f);
        // Setting the spin wakes the body at once, before any step.
        Assert.False(box.IsSleeping());
        test.Step();
        Assert.False(box.IsSleeping());
        Assert.NotEqual(Quaternion.Identity, box.Transform.Rotation);
    }

    [Fact]
    public void Moving_the_transform_from_code_moves_the_body()
    {
        using var test = new TestWorld();
        // Without gravity only the assignment can move the box, so the positions can be compared
        // exactly.
        test.World.Physics.Gravity = Vector3.Zero;
        var box = Box("box", Vector3.Zero);
        test.Step();

        box.Transform.Position = new Vector3(3f, 1f, 0f);
        test.Step();
        Assert.Equal(new Vector3(3f, 1f, 0f), box.Position);
    }

    [Fact]
    public void A_box_on_a_child_object_rests_without_being_taken_for_moved()
    {
        using var test = new TestWorld();
        var table = new GameObject("table");
        table.Transform.Position = new Vector3(2f, 1f, -3f);
        table.Transform.Rotation = Rotations.Euler(new Vector3(0f, 30f, 0f));
        var floor = Floor();
        // Passing false keeps the local values, so the floor takes on the table's offset and its
        // 30 degree turn.
        floor.Transform.SetParent(table.Transform, false);
        var box = Box("box", Vector3.Zero);
        box.Transform.SetParent(table.Transform, false);
        box.Transform.LocalPosition = new Vector3(0f, 1f, 0f);
        box.Transform.LocalRotation = Rotations.Euler(new Vector3(0f, 10f, 0f));

        // Poses pass between world and local space here, and rounding on the way must not count as
        // a move made from code, or the box could be kept from falling asleep.
        Assert.True(test.StepUntil(box.IsSleeping, 600));
        Assert.InRange(box.Transform.LocalPosition.Y, 0.48f, 0.5f);
    }
}
