using System.Numerics;
using BenchmarkDotNet.Attributes;
using Vermal.Game.Board;
using Vermal.Testing;

namespace Vermal.Benchmarks.Board;

/// <summary>
/// Wall time of one whole throw in the game's tray: launch, tumbling, rest, and the published result.
/// </summary>
[MemoryDiagnoser]
public class DiceThrowBenchmark
{
    private TestWorld _world = null!;
    private DadoFisico _die = null!;

    [GlobalSetup]
    public void Setup()
    {
        _world = new TestWorld(3);
        _die = BandejaDado.Crear(Vector3.Zero).GetComponentInChildren<DadoFisico>()!;
        _world.Step(300);
    }

    [Benchmark]
    public int ThrowUntilResult()
    {
        _world.World.MakeCurrent();
        _die.HacerLanzamiento();
        var frames = 0;
        // Only these ticks move the throw on, so the count returned is its length in SixtyFps
        // frames.
        while (!_die.LanzamientoListo)
        {
            _world.World.Tick(TestWorld.SixtyFps);
            frames++;
        }
        return frames;
    }

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();
}
