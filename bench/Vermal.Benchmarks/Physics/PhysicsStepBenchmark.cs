using System.Numerics;
using BenchmarkDotNet.Attributes;
using Vermal.Engine.Physics;
using Vermal.Game.Board;
using Vermal.Testing;

namespace Vermal.Benchmarks.Physics;

/// <summary>
/// One fixed physics step of the game's tray with the die tumbling (contacts begin and end), and one whole frame with
/// the die at rest, the game's idle state while it waits for a throw. Both should allocate nothing.
/// </summary>
[MemoryDiagnoser]
public class PhysicsStepBenchmark
{
    private TestWorld _rolling = null!;
    private RigidBody _rollingDie = null!;
    private TestWorld _resting = null!;
    private int _kicks;

    [GlobalSetup]
    public void Setup()
    {
        _resting = new TestWorld(1);
        BandejaDado.Crear(Vector3.Zero);
        _resting.Step(300);

        _rolling = new TestWorld(2);
        _rollingDie = BandejaDado.Crear(Vector3.Zero).GetComponentInChildren<RigidBody>()!;
        _rolling.Step(300);
    }

    [Benchmark]
    public void StepWhileRolling()
    {
        _rolling.World.MakeCurrent();
        if (_rollingDie.IsSleeping())
        {
            // Keep it tumbling: a new spin each time it settles, varied without allocating.
            _kicks++;
            _rollingDie.Velocity = new Vector3(3f, 6f, (_kicks % 5) - 2f);
            _rollingDie.AngularVelocity = new Vector3(8f, (_kicks % 7) - 3f, -6f);
        }
        _rolling.World.Physics.Simulate(PhysicsWorld.FixedStep);
    }

    [Benchmark]
    public void FrameWithDieAtRest() => _resting.World.Tick(TestWorld.SixtyFps);

    [GlobalCleanup]
    public void Cleanup()
    {
        _rolling.Dispose();
        _resting.Dispose();
    }
}
