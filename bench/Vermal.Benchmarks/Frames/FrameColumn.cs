/*
 * Adds two columns to the BenchmarkDotNet table through one class: the flag given to the private
 * constructor decides which figure GetValue computes. Both take their sorted frame times from
 * FrameTimes, and the ratio also looks up the baseline case of the same suite.
 */
using System.Globalization;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Vermal.Benchmarks.Frames;

/// <summary>
/// A figure of the frame times themselves, each iteration being one frame: the median over the empty frame's median,
/// or the 99th percentile in milliseconds. BenchmarkDotNet's own ratio compares means, which a few slow frames sway.
/// </summary>
internal sealed class FrameColumn : IColumn
{
    private readonly bool _ratio;

    private FrameColumn(bool ratio, string name, string legend)
    {
        _ratio = ratio;
        ColumnName = name;
        Legend = legend;
    }

    public static FrameColumn MedianRatio { get; } = new(true, "Median/empty", "Median frame over the empty frame's median");

    public static FrameColumn P99 { get; } = new(false, "P99 ms", "99th percentile of the frame times, in milliseconds");

    public string Id => ColumnName;

    public string ColumnName { get; }

    public bool AlwaysShow => true;

    public ColumnCategory Category => ColumnCategory.Custom;

    /// <summary>
    /// Puts the ratio before the percentile among the custom columns.
    /// </summary>
    public int PriorityInCategory => _ratio ? 0 : 1;

    public bool IsNumeric => true;

    public UnitType UnitType => UnitType.Dimensionless;

    public string Legend { get; }

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => GetValue(summary, benchmarkCase, summary.Style);

    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style)
    {
        var times = FrameTimes.Of(summary, benchmarkCase);
        // A case with no report or no result measurements has no times, and Quantile needs at
        // least one.
        if (times is null) return "NA";
        // With 600 frames the index is floor(0.99 * 600) = 594, the 595th fastest frame.
        if (!_ratio) return FrameTimes.Quantile(times, 0.99).ToString("0.00", CultureInfo.InvariantCulture);
        var baseline = FrameTimes.BaselineOf(summary, benchmarkCase);
        var empty = baseline is null ? null : FrameTimes.Of(summary, baseline);
        if (empty is null) return "NA";
        // Medians of 3 ms and 1.5 ms give 2.00; the baseline's own row gives 1.00.
        return (FrameTimes.Quantile(times, 0.5) / FrameTimes.Quantile(empty, 0.5)).ToString("0.00", CultureInfo.InvariantCulture);
    }

    public bool IsAvailable(Summary summary) => true;

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;
}
