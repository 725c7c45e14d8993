/*
 * Tests the die whose result comes from a simulated body: how a pose maps to a face, how a throw
 * starts, and how it ends. A throw spins and pushes the body, waits for it to rest, and then
 * publishes the face that points up. The later tests disturb that path with a die on its edge, a
 * fall off the table, a body that never rests and a missing body. Helpers build a unit die and a
 * floor whose top lies at y = 0, so a die lying flat has its centre at 0.5.
 */
using System.Numerics;
using Vermal.Engine.Mathematics;
using Vermal.Engine.Physics;
using Vermal.Engine.Scenes;
using Vermal.Game.Board;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Board;

public class DadoFisicoTests
{
    /// <summary>
    /// DadoFisico is added last, so the collider and the body it works with are already on the
    /// object.
    /// </summary>
    private static DadoFisico Die(Vector3 position, Quaternion rotation)
    {
        var go = new GameObject("dado");
        go.Transform.Position = position;
        go.Transform.Rotation = rotation;
        go.AddComponent<BoxCollider>();
        go.AddComponent<RigidBody>();
        return go.AddComponent<DadoFisico>();
    }

    /// <summary>
    /// The box is one unit high and centred at -0.5, which puts its top at y = 0.
    /// </summary>
    private static GameObject Floor(float size = 20f)
    {
        var floor = new GameObject("suelo");
        floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider>().Size = new Vector3(size, 1f, size);
        return floor;
    }

    /// <summary>
    /// Gives 1 for a die lying flat on any face and about 0.71 for one balanced on an edge at 45
    /// degrees.
    /// </summary>
    private static float Flatness(Transform die) =>
        MathF.Max(MathF.Abs(die.Up.Y), MathF.Max(MathF.Abs(die.Right.Y), MathF.Abs(die.Forward.Y)));

    [Theory]
    [InlineData(0f, 0f, 0f, 1)]
    [InlineData(180f, 0f, 0f, 6)]
    [InlineData(0f, 0f, 90f, 3)]
    [InlineData(0f, 0f, -90f, 4)]
    [InlineData(-90f, 0f, 0f, 5)]
    [InlineData(90f, 0f, 0f, 2)]
    [InlineData(-100f, 37f, 8f, 5)]
    public void The_face_pointing_most_nearly_up_gives_the_result(float x, float y, float z, int face)
    {
        using var test = new TestWorld();
        var target = new GameObject("t").Transform;
        target.Rotation = Rotations.Euler(new Vector3(x, y, z));
        var die = new GameObject("dado").AddComponent<DadoFisico>();
        Assert.Equal(face, die.DefinirCaraLanzamiento(target));
    }

    [Theory]
    [InlineData(0f, 0f, 0.38268343f, 0.9238795f, 1)]
    [InlineData(0f, 0f, 0.9238795f, 0.38268343f, 6)]
    [InlineData(0f, 0.38268343f, 0.9238795f, 0f, 6)]
    [InlineData(0f, 0.5f, -0.70710677f, -0.5f, 3)]
    [InlineData(0f, 0.5f, 0.70710677f, -0.5f, 4)]
    public void On_an_exact_edge_the_earlier_axis_in_reading_order_wins(float x, float y, float z, float w, int face)
    {
        using var test = new TestWorld();
        var target = new GameObject("t").Transform;
        target.Rotation = new Quaternion(x, y, z, w);
        var die = new GameObject("dado").AddComponent<DadoFisico>();

        var heights =
            new[] { target.Up.Y, -target.Up.Y, target.Right.Y, -target.Right.Y, target.Forward.Y, -target.Forward.Y };
        // Makes sure the rotation gives an exact tie in floating point. A tiny difference would
        // let the higher axis win, and the order would go untested.
        Assert.Equal(2, heights.Count(h => h == heights.Max()));
        Assert.Equal(face, die.DefinirCaraLanzamiento(target));
    }

    [Fact]
    public void A_throw_publishes_once_a_quarter_second_after_rest_and_a_second_throw_publishes_again()
    {
        using var test = new TestWorld(3);
        Floor();
        var die = Die(new Vector3(0f, 0.5f, 0f), Quaternion.Identity);
        var body = die.GetComponent<RigidBody>()!;
        die._lanzamientoHaciaAdelante = 300f;
        var results = new List<(int Face, double At, bool Ready, int Stored)>();
        // Records what the die itself reports while its event is being raised, to compare with its
        // state afterwards.
        die._resultadoLanzamiento.AddListener(face =>
            results.Add((face, test.World.Time.TimeAsDouble, die.LanzamientoListo, die.ObtenerLanzamiento())));
        double? restedAt = null;
        test.Step();

        die.HacerLanzamiento();
        Assert.False(die.LanzamientoListo);
        Assert.True(test.StepUntil(() =>
        {
            // Keeps the first moment the body is seen asleep; the wait before publishing is
            // measured from there.
            if (restedAt is null && body.IsSleeping() && test.World.Time.FrameCount > 1)
                restedAt = test.World.Time.TimeAsDouble;
            return results.Count > 0;
        }, 1200));

        var (face, at, ready, stored) = results[0];
        Assert.NotNull(restedAt);
        // The wait is noticed only when a frame runs, so the result may come up to one frame after
        // the quarter second. The 1e-6 absorbs rounding.
        Assert.InRange(at - restedAt!.Value, 0.25 - 1e-6, 0.25 + TestWorld.SixtyFps + 1e-6);
        // Inside the event the face is already stored but the throw is not yet marked as ready;
        // that happens after the listeners have run.
        Assert.False(ready);
        Assert.Equal(face, stored);
        Assert.True(die.LanzamientoListo);
        Assert.Equal(face, die.Lanzamiento);
        Assert.Equal(face, die.DefinirCaraLanzamiento(die.Transform));
        test.StepSeconds(2f);
        Assert.Single(results);

        die.HacerLanzamiento();
        test.Step(10);
        // Thrown again while the previous throw is still under way. Both publish, so with the
        // first result the total is 1 + 2 = 3.
        die.HacerLanzamiento();
        Assert.True(test.StepUntil(() => results.Count == 3, 1200));
        test.StepSeconds(2f);
        Assert.Equal(3, results.Count);
    }

    [Fact]
    public void Without_a_launch_point_the_die_is_pushed_straight_up_from_where_it_stands()
    {
        using var test = new TestWorld(5);
        // Without gravity and damping, the velocity after one step comes from the throw's push
        // alone.
        test.World.Physics.Gravity = Vector3.Zero;
        var die = Die(new Vector3(2f, 3f, -1f), Quaternion.Identity);
        var body = die.GetComponent<RigidBody>()!;
        body.Mass = 2f;
        body.LinearDamping = 0f;
        test.Step();

        die.HacerLanzamiento();
        // The spin is set within the call itself, before any frame runs.
        Assert.NotEqual(Vector3.Zero, body.AngularVelocity);
        Assert.InRange(body.AngularVelocity.Length(), 0f, 14.55f);
        test.Step();

        Assert.Equal(0f, body.Velocity.X, 4);
        Assert.Equal(0f, body.Velocity.Z, 4);
        // Force times time divided by mass: 500 acts for one fixed step on a mass of 2. The zero X
        // and Z velocities show that it acts straight up.
        Assert.Equal(500f * PhysicsWorld.FixedStep / 2f, body.Velocity.Y, 3);
        Assert.Equal(2f, body.Position.X, 3);
        Assert.Equal(-1f, body.Position.Z, 3);
    }

    [Fact]
    public void A_die_left_on_an_edge_is_nudged_until_it_lies_flat()
    {
        using var test = new TestWorld(11);
        // A unit cube on its edge has its centre √0.5, about 0.707, above the floor; starting
        // 0.005 lower makes it touch at once.
        Floor();
        // Balanced on an edge, it would fall asleep there if left alone.
        var die = Die(new Vector3(0f, MathF.Sqrt(0.5f) - 0.005f, 0f), Rotations.Euler(new Vector3(0f, 0f, 45f)));
        // With no push and no spin the throw itself leaves the die on its edge, so only the nudges
        // can lay it flat.
        die._lanzamientoHaciaAdelante = 0f;
        die._fuerzaGiro = 0f;
        var body = die.GetComponent<RigidBody>()!;
        // The shorter sleep time lets the body come to rest sooner while it is still tilted.
        body.SleepTime = 0.3f;
        var results = new List<int>();
        die._resultadoLanzamiento.AddListener(results.Add);
        test.Step();

        die.HacerLanzamiento();
        Assert.True(test.StepUntil(() => results.Count > 0, 60 * 40));
        Assert.True(Flatness(die.Transform) >= 0.99f, $"left tilted: {Flatness(die.Transform)}");
        // The published face has to match the final pose, not the tilted one the die started from.
        Assert.Equal(die.DefinirCaraLanzamiento(die.Transform), results[0]);
    }

    [Fact]
    public void A_die_that_falls_off_the_table_is_thrown_again_from_the_launch_point()
    {
        using var test = new TestWorld(13);
        var floor = Floor(6f);
        var launch = new GameObject("lanzamiento").Transform;
        launch.Position = new Vector3(0f, 2f, 0f);
        // Turning it -90 degrees about X points its forward axis straight up.
        launch.Rotation = Rotations.Euler(new Vector3(-90f, 0f, 0f));
        var die = Die(new Vector3(0f, 0.5f, 0f), Quaternion.Identity);
        die._posicionLanzamiento = launch;
        var results = new List<int>();
        die._resultadoLanzamiento.AddListener(results.Add);
        test.Step();

        die.HacerLanzamiento();
        test.Step(5);
        // Removing the floor shortly after the throw makes the die fall past the table, wherever
        // the throw was heading.
        floor.SetActive(false);
        test.StepSeconds(3f);
        Assert.True(die.Transform.Position.Y < -5f, $"y {die.Transform.Position.Y}");
        // The floor must be back before the repeated throw comes down, or that one would be lost
        // too.
        floor.SetActive(true);

        Assert.True(test.StepUntil(() => results.Count > 0, 60 * 20));
        Assert.InRange(die.Transform.Position.Y, 0.45f, 0.55f);
        Assert.True(Flatness(die.Transform) >= 0.99f);
        // Leaves time for a second result to appear; the lost throw and its repeat together
        // publish one.
        test.StepSeconds(7f);
        Assert.Single(results);
    }

    [Fact]
    public void A_die_that_never_comes_to_rest_still_ends_its_throw()
    {
        using var test = new TestWorld(17);
        // There is no floor, so gravity keeps the die falling and it never sleeps. The throw has
        // to end within 1800 frames all the same, with a valid face.
        var die = Die(Vector3.Zero, Quaternion.Identity);
        var results = new List<int>();
        die._resultadoLanzamiento.AddListener(results.Add);
        test.Step();

        die.HacerLanzamiento();
        Assert.True(test.StepUntil(() => results.Count > 0, 60 * 30));
        Assert.Single(results);
        Assert.InRange(results[0], 1, 6);
    }

    [Fact]
    public void Touching_another_body_raises_the_knock_event()
    {
        using var test = new TestWorld();
        Floor();
        var die = Die(new Vector3(0f, 2f, 0f), Quaternion.Identity);
        var knocks = 0;
        die._alColisionar.AddListener(() => knocks++);
        Assert.True(test.StepUntil(die.GetComponent<RigidBody>()!.IsSleeping, 600));
        // The die stays in contact with the floor over many frames, but the event is raised only
        // when the touch begins.
        Assert.Equal(1, knocks);
    }

    [Fact]
    public void Without_a_rigid_body_it_reports_the_error_and_a_throw_does_nothing()
    {
        using var test = new TestWorld();
        var die = new GameObject("dado").AddComponent<DadoFisico>();
        var results = new List<int>();
        die._resultadoLanzamiento.AddListener(results.Add);

        die.HacerLanzamiento();
        // Gives a throw time to publish if it had started. The missing body is reported once and
        // the request adds no second error.
        test.Step(60);
        Assert.Empty(results);
        Assert.Equal(["Para poder lanzar el dado físico es necesario tener un componente de rigidbody"], test.Errors);
    }
}
