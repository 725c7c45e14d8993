/*
 * Moves the camera a little before each measured frame. BenchmarkDotNet runs the setup whose
 * Target names the benchmark, outside the timing, and the benchmark then runs one frame; the base
 * suite calls Prepare before that, so both camera objects are already found.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Vermal.Engine.Cameras;

namespace Vermal.Benchmarks.Frames;

/// <summary>A frame while the player turns, pans or zooms the board: the whole still board is drawn from a new view.</summary>
public class BoardMovingFrameBenchmark : GameFrameSuite
{
    private Vermal.Engine.Scenes.Transform _pivot = null!;
    private VirtualCamera _view = null!;
    private int _frame;

    protected override void Prepare()
    {
        _pivot = Find<Vermal.Engine.Scenes.Transform>("Pivote camara");
        _view = Find<VirtualCamera>("Camara tablero");
    }

    [IterationSetup(Target = nameof(Turning))]
    public void Turn() => _pivot.Rotation = Vermal.Engine.Mathematics.Rotations.Euler(0f, 0.5f, 0f) * _pivot.Rotation;

    /// <summary>
    /// The increment is evaluated first, so both axes use the same count; x stays within 3 of zero,
    /// z within 2.
    /// </summary>
    [IterationSetup(Target = nameof(Panning))]
    public void Pan() => _pivot.Position = new Vector3(MathF.Sin(++_frame * 0.02f) * 3f, 0f, MathF.Cos(_frame * 0.013f) * 2f);

    /// <summary>
    /// The size swings between 5 and 11, so it stays positive.
    /// </summary>
    [IterationSetup(Target = nameof(Zooming))]
    public void Zoom() => _view.OrthographicSize = 8f + MathF.Sin(++_frame * 0.03f) * 3f;

    [Benchmark]
    public void Turning() => RunFrame();

    [Benchmark]
    public void Panning() => RunFrame();

    [Benchmark]
    public void Zooming() => RunFrame();
}
