using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Jobs;

namespace Vermal.Benchmarks.Frames;

/// <summary>
/// One frame an iteration, so the statistics are those of frames: the median and the 99th percentile say how smooth
/// the window feels, which the mean of many frames hides. Allocations and collections are counted too.
/// </summary>
internal sealed class FrameConfig : ManualConfig
{
    public FrameConfig()
    {
        AddJob(Job.Default.WithStrategy(RunStrategy.Monitoring).WithLaunchCount(1).WithWarmupCount(60).WithIterationCount(600)
            .WithInvocationCount(1).WithUnrollFactor(1));
        AddDiagnoser(MemoryDiagnoser.Default);
        AddColumn(FrameColumn.MedianRatio, FrameColumn.P99);
    }
}
