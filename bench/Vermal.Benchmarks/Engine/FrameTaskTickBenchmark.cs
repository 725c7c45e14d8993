using System.Collections;
using BenchmarkDotNet.Attributes;
using Vermal.Engine.Scenes;
using Vermal.Engine.Tasks;
using Vermal.Testing;

namespace Vermal.Benchmarks.Engine;

/// <summary>
/// One frame with a thousand frame tasks waiting (on a condition, or a frame at a time): the scheduler's cost.
/// </summary>
[MemoryDiagnoser]
public class FrameTaskTickBenchmark
{
    private TestWorld _world = null!;

    [GlobalSetup]
    public void Setup()
    {
        _world = new TestWorld();
        // Like a die waiting for a throw that does not come.
        var waitForThrow = new WaitUntil(static () => false);
        for (var i = 0; i < 500; i++)
        {
            var host = new GameObject($"waiting {i}").AddComponent<Host>();
            host.StartTask(Wait(waitForThrow));
            host.StartTask(EveryFrame());
        }
        _world.Step(10);
    }

    [Benchmark]
    public void Tick() => _world.World.Tick(TestWorld.SixtyFps);

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();

    private static IEnumerator Wait(WaitUntil condition)
    {
        yield return condition;
    }

    private static IEnumerator EveryFrame()
    {
        while (true) yield return null;
    }

    private sealed class Host : Behaviour
    {
    }
}
