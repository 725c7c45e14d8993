using BenchmarkDotNet.Attributes;
using Vermal.Engine.Scenes;
using Vermal.Testing;

namespace Vermal.Benchmarks.Engine;

/// <summary>One frame of a world holding a thousand idle behaviours: the cost of the loop itself.</summary>
[MemoryDiagnoser]
public class WorldTickBenchmark
{
    private TestWorld _world = null!;

    [GlobalSetup]
    public void Setup()
    {
        _world = new TestWorld();
        for (var i = 0; i < 1000; i++) new GameObject($"idle {i}").AddComponent<IdleBehaviour>();
        _world.Step(10);
    }

    [Benchmark]
    public void Tick() => _world.World.Tick(TestWorld.SixtyFps);

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();

    private sealed class IdleBehaviour : Behaviour
    {
        private int _frames;

        protected override void Update() => _frames++;
    }
}
