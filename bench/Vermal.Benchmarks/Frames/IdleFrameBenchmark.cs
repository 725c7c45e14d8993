using BenchmarkDotNet.Attributes;

namespace Vermal.Benchmarks.Frames;

/// <summary>A frame of the board waiting for the throw: nothing moves, the frame before is shown again.</summary>
public class IdleFrameBenchmark : GameFrameSuite
{
    [Benchmark]
    public void Idle() => RunFrame();
}
