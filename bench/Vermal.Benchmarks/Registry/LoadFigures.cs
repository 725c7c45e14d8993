namespace Vermal.Benchmarks.Registry;

/// <summary>The latencies of one load run, in milliseconds, and how many requests did not succeed.</summary>
public sealed class LoadFigures
{
    private readonly double[] _sorted;

    public LoadFigures(IEnumerable<double> latencies, int errors, TimeSpan elapsed)
    {
        _sorted = latencies.Order().ToArray();
        Errors = errors;
        PerSecond = _sorted.Length / elapsed.TotalSeconds;
    }

    public int Count => _sorted.Length;

    public int Errors { get; }

    public double PerSecond { get; }

    /// <summary>The latency that this share of requests stayed within (nearest rank).</summary>
    public double Percentile(double share) =>
        _sorted.Length == 0 ? 0
            : _sorted[Math.Clamp((int)Math.Ceiling(share * _sorted.Length) - 1, 0, _sorted.Length - 1)];
}
