/*
 * Throws a physical die in its tray through a simulated world and judges where, how fast and on
 * which face it comes to rest. Each test finds the die under the tray, listens to its result event
 * and steps the world until that event arrives. One test gathers statistics over many throws in a
 * single world, so each throw starts from where the last one ended. The other builds the tray away
 * from the origin and reads the die's local position, so the same bounds hold there.
 */
using System.Numerics;
using Vermal.Engine.Objects;
using Vermal.Engine.Physics;
using Vermal.Game.Board;
using Vermal.Testing;
using Xunit.Abstractions;

namespace Vermal.Game.Tests.Game.Board;

public class BandejaDadoTests(ITestOutputHelper output)
{
    private const int Throws = 1000;

    [Fact]
    public void Throws_in_the_tray_settle_quickly_lie_flat_and_show_every_face_fairly()
    {
        using var test = new TestWorld(7);
        var bandeja = BandejaDado.Crear(new Vector3(0f, 0f, 0f));
        var dado = bandeja.GetComponentInChildren<DadoFisico>()!;
        var cuerpo = dado.GetComponent<RigidBody>()!;
        var published = 0;
        var last = 0;
        dado._resultadoLanzamiento.AddListener(face =>
        {
            published++;
            last = face;
        });
        // Letting the die fall asleep first keeps its initial settling out of the first throw's
        // time.
        Assert.True(test.StepUntil(cuerpo.IsSleeping, 600));

        var seconds = new List<double>(Throws);
        // Indexed by face, so slot 0 stays unused and is cut off when the counts are printed.
        var counts = new int[7];
        var tilted = 0;
        var escaped = 0;
        for (var i = 0; i < Throws; i++)
        {
            var before = published;
            var start = test.World.Time.TimeAsDouble;
            dado.HacerLanzamiento();
            Assert.True(test.StepUntil(() => published > before, 60 * 60), $"throw {i} never ended");
            seconds.Add(test.World.Time.TimeAsDouble - start);
            counts[last]++;
            var t = dado.Transform;
            // A cube lying flat has one of its axes along world Y, which makes the largest of
            // these values 1. The limit of 0.99 allows a tilt of about 8 degrees.
            if (MathF.Max(MathF.Abs(t.Up.Y), MathF.Max(MathF.Abs(t.Right.Y), MathF.Abs(t.Forward.Y))) < 0.99f) tilted++;
            var p = t.LocalPosition;
            if (MathF.Abs(p.X) > BandejaDado.MedioInterior || MathF.Abs(p.Z) > BandejaDado.MedioInterior || p.Y < 0f)
                escaped++;
        }

        seconds.Sort();
        // With 1000 sorted times the median is the mean of indices 499 and 500.
        var median = (seconds[Throws / 2 - 1] + seconds[Throws / 2]) / 2;
        var slowest = seconds[^1];
        var expected = Throws / 6.0;
        var chiSquare = 0.0;
        // About 166.7 throws are expected per face; a face seen 180 times would add 13.3² / 166.7,
        // roughly 1.07.
        for (var face = 1; face <= 6; face++) chiSquare += Math.Pow(counts[face] - expected, 2) / expected;
        output.WriteLine(
            $"median {median:F3} s, slowest {slowest:F3} s, faces 1-6: {string.Join(" ", counts[1..])}, chi² {chiSquare:F2}");

        Assert.True(median <= 1.5, $"median {median:F3} s");
        Assert.True(slowest <= 4.0, $"slowest {slowest:F3} s");
        Assert.Equal(0, tilted);
        Assert.Equal(0, escaped);
        // Five degrees of freedom: 11.07 is the 5 % critical value.
        Assert.True(chiSquare < 11.07, $"chi² {chiSquare:F2}");
        Assert.Empty(test.Errors);
    }

    [Fact]
    public void A_tray_built_with_a_scene_rests_its_die_inside_wherever_it_stands()
    {
        using var test = new TestWorld(2);
        var bandeja = new Prefab("mesa", () => BandejaDado.Crear(new Vector3(10f, 2f, -6f))).Instantiate();
        var dado = bandeja.GetComponentInChildren<DadoFisico>()!;
        var results = new List<int>();
        dado._resultadoLanzamiento.AddListener(results.Add);
        test.Step();

        dado.HacerLanzamiento();
        Assert.True(test.StepUntil(() => results.Count == 1, 600));
        var local = dado.Transform.LocalPosition;
        // A die lying flat on the tray's floor has its centre half an edge up, near 0.5.
        Assert.InRange(local.Y, 0.45f, 0.55f);
        Assert.InRange(MathF.Abs(local.X), 0f, BandejaDado.MedioInterior);
        Assert.InRange(MathF.Abs(local.Z), 0f, BandejaDado.MedioInterior);
    }
}
