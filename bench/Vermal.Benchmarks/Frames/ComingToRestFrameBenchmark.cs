using BenchmarkDotNet.Attributes;
using Vermal.Engine.Mathematics;

namespace Vermal.Benchmarks.Frames;

/// <summary>
/// The player turns the board half a degree and lets it rest, again and again: of every cycle's frames, one draws the
/// turned picture, the rest wait for the view to rest and then draw it finished, twice as fine; the 99th percentile is
/// the dearest of those.
/// </summary>
public class ComingToRestFrameBenchmark : GameFrameSuite
{
    /// <summary>A turn, the frames of waiting for rest and of finishing the picture, and a few copies after.</summary>
    private const int Cycle = 20;

    private Vermal.Engine.Scenes.Transform _pivot = null!;
    private int _frame;

    protected override void Prepare() => _pivot = Find<Vermal.Engine.Scenes.Transform>("Pivote camara");

    [IterationSetup(Target = nameof(ComingToRest))]
    public void TurnNowAndThen()
    {
        if (_frame++ % Cycle == 0) _pivot.Rotation = Rotations.Euler(0f, 0.5f, 0f) * _pivot.Rotation;
    }

    [Benchmark]
    public void ComingToRest() => RunFrame();
}
