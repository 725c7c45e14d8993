using BenchmarkDotNet.Attributes;
using Vermal.Engine.Cameras;
using Vermal.Game.Board;

namespace Vermal.Benchmarks.Frames;

/// <summary>
/// A frame while the die flies, followed by its close-up camera as in a turn; thrown again a few frames after it
/// lands. Its result goes nowhere, so the turn does not go on to walk the pawn.
/// </summary>
public class DieFlyingFrameBenchmark : GameFrameSuite
{
    private const int FramesAtRest = 3;

    private DadoFisico _die = null!;
    private System.Numerics.Vector3 _last;
    private int _still;

    protected override void Prepare()
    {
        _die = Find<DadoFisico>("Dado");
        _die._resultadoLanzamiento = new();
        Find<VirtualCamera>("Camara dado").Priority = 100;
        _die.HacerLanzamiento();
    }

    [IterationSetup(Target = nameof(DieFlying))]
    public void ThrowWhenLanded()
    {
        var position = _die.Transform.Position;
        _still = position == _last ? _still + 1 : 0;
        _last = position;
        if (_still < FramesAtRest) return;
        _die.HacerLanzamiento();
        _still = 0;
    }

    [Benchmark]
    public void DieFlying() => RunFrame();
}
