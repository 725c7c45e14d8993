using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Diagnosers;
using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Jobs;

namespace Vermal.Benchmarks.Frames;

/// <summary>
/// One frame an iteration, so the statistics are those of frames: the median and the 99th percentile say how smooth
/// the window feels, which the mean of many frames hides. Allocations and collections are counted too. No collection
/// is forced between iterations: the game's frames never follow one, and a frame after it runs on cold caches.
/// </summary>
internal sealed class FrameConfig : ManualConfig
{
    public FrameConfig()
    {
        AddJob(Job.Default.WithStrategy(RunStrategy.Monitoring).WithLaunchCount(1).WithWarmupCount(60).WithIterationCount(600)
            .WithInvocationCount(1).WithUnrollFactor(1).WithGcForce(false));
        AddDiagnoser(MemoryDiagnoser.Default);
        AddColumn(FrameColumn.MedianRatio, FrameColumn.P99);
    }
}
