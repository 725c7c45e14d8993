using BenchmarkDotNet.Engines;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Vermal.Benchmarks.Frames;

/// <summary>The measured frames of a case, one a workload iteration, in milliseconds and sorted.</summary>
internal static class FrameTimes
{
    public static double[]? Of(Summary summary, BenchmarkCase benchmarkCase)
    {
        var report = summary[benchmarkCase];
        if (report is null) return null;
        var times = report.AllMeasurements
            .Where(m => m.IterationMode == IterationMode.Workload && m.IterationStage == IterationStage.Result)
            .Select(m => m.Nanoseconds / m.Operations / 1e6)
            .OrderBy(t => t)
            .ToArray();
        return times.Length == 0 ? null : times;
    }

    public static double Quantile(double[] sorted, double q) => sorted[Math.Min(sorted.Length - 1, (int)Math.Floor(q * sorted.Length))];

    /// <summary>The empty frame the case is measured beside: the baseline of its own suite.</summary>
    public static BenchmarkCase? BaselineOf(Summary summary, BenchmarkCase benchmarkCase) =>
        summary.BenchmarksCases.FirstOrDefault(c => c.Descriptor.Baseline && c.Descriptor.Type == benchmarkCase.Descriptor.Type);
}
