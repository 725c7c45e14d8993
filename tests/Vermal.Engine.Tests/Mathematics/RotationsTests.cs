/*
 * Pins the conventions of Rotations: a left-handed frame with Y up and Z forward, angles in
 * degrees, and Euler turns applied Z, then X, then Y. Most checks rotate a unit axis and compare
 * where it lands through Near, because one rotation can be written as different angles or
 * quaternions.
 */
using System.Numerics;
using Vermal.Engine.Mathematics;

namespace Vermal.Engine.Tests.Mathematics;

public class RotationsTests
{
    private static void Near(Vector3 expected, Vector3 actual, float tolerance = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// Each row turns +Z: a positive x pitches it down, a positive y swings it to +X, and z leaves
    /// it alone. In the last row the pitch comes first and puts it on the Y axis, where the yaw can
    /// no longer move it.
    /// </summary>
    [Theory]
    [InlineData(90, 0, 0, 0, -1, 0)]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(0, -90, 0, -1, 0, 0)]
    [InlineData(0, 0, 90, 0, 0, 1)]
    [InlineData(-90, 0, 0, 0, 1, 0)]
    [InlineData(90, 90, 0, 0, -1, 0)]
    public void Euler_turns_forward_in_the_left_handed_y_up_frame(float x, float y, float z, float fx, float fy,
        float fz) =>
        Near(new Vector3(fx, fy, fz), Vector3.Transform(Vector3.UnitZ, Rotations.Euler(x, y, z)));

    [Fact]
    public void Euler_applies_z_then_x_then_y()
    {
        var combined = Rotations.Euler(30, 40, 50);
        // A quaternion product applies its right operand first, so Z stands last.
        var stepwise = Rotations.Euler(0, 40, 0) * Rotations.Euler(30, 0, 0) * Rotations.Euler(0, 0, 50);
        var up = Vector3.Transform(Vector3.UnitY, combined);

        Near(Vector3.Transform(Vector3.UnitY, stepwise), up);
        // Z first tips up toward -X; X then tilts it; Y last swings it round.
        Near(Vector3.Transform(Vector3.Transform(Vector3.Transform(Vector3.UnitY, Rotations.Euler(0, 0, 50)),
            Rotations.Euler(30, 0, 0)), Rotations.Euler(0, 40, 0)), up);
    }

    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(0, 270, 0)]
    [InlineData(80, 359, 1)]
    [InlineData(300, 45, 200)]
    [InlineData(0, 0, 0)]
    public void To_euler_gives_back_the_angles_in_0_to_360(float x, float y, float z)
    {
        var euler = Rotations.ToEuler(Rotations.Euler(x, y, z));

        // The angles are compared as plain numbers, so 359.99 in place of 0 would fail.
        Near(new Vector3(x, y, z), euler, 1e-2f);
        Assert.InRange(euler.X, 0f, 360f);
    }

    /// <summary>
    /// With a pitch of 90 or 270, yaw and roll turn about the same axis and many angle triples name
    /// one rotation, so the rotations are compared and not the angles.
    /// </summary>
    [Theory]
    [InlineData(90, 30, 0)]
    [InlineData(270, 10, 0)]
    public void To_euler_at_the_poles_still_rebuilds_the_same_rotation(float x, float y, float z)
    {
        var rotation = Rotations.Euler(x, y, z);

        Assert.True(Rotations.Angle(rotation, Rotations.Euler(Rotations.ToEuler(rotation))) < 0.1f);
    }

    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(1, 0, 0)]
    [InlineData(-3, 2, 5)]
    [InlineData(0, 0, -1)]
    [InlineData(0, 1, 0)]
    public void Look_rotation_points_forward_along_the_direction_and_keeps_up_upward(float x, float y, float z)
    {
        var direction = Vector3.Normalize(new Vector3(x, y, z));
        var rotation = Rotations.LookRotation(direction);

        Near(direction, Vector3.Transform(Vector3.UnitZ, rotation));
        var right = Vector3.Transform(Vector3.UnitX, rotation);
        Assert.True(MathF.Abs(right.Y) < 1e-4f, $"right {right} leans");
        // Looking straight up or down leaves the up axis horizontal, so only other directions can
        // demand an upward one.
        if (MathF.Abs(direction.Y) < 0.99f) Assert.True(Vector3.Transform(Vector3.UnitY, rotation).Y > 0f);
    }

    /// <summary>
    /// From 10 to 350 is 20 degrees across zero, not 340.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, 90, 0, 90)]
    [InlineData(0, 10, 0, 0, 350, 0, 20)]
    [InlineData(0, 0, 0, 180, 0, 0, 180)]
    [InlineData(30, 40, 50, 30, 40, 50, 0)]
    public void Angle_between_rotations_is_the_shortest_turn(float ax, float ay, float az, float bx, float by, float bz,
        float expected) =>
        Assert.Equal(expected, Rotations.Angle(Rotations.Euler(ax, ay, az), Rotations.Euler(bx, by, bz)), 2);

    [Fact]
    public void Rotate_towards_turns_at_most_the_step_and_lands_on_the_target()
    {
        var from = Quaternion.Identity;
        var to = Rotations.Euler(0, 90, 0);

        Assert.Equal(30f, Rotations.Angle(from, Rotations.RotateTowards(from, to, 30f)), 2);
        // A step of 120 is more than the 90 between the two, so the turn must stop at the target.
        Assert.Equal(0f, Rotations.Angle(to, Rotations.RotateTowards(from, to, 120f)), 2);
    }
}
