using BenchmarkDotNet.Attributes;
using Vermal.Game.Board;

namespace Vermal.Benchmarks.Frames;

/// <summary>A frame while the pawn walks from square to square round the board, with its walking animation.</summary>
public class PawnWalkingFrameBenchmark : GameFrameSuite
{
    private JugadorComponente _pawn = null!;
    private TableroComponente _board = null!;
    private int _square;

    protected override void Prepare()
    {
        _pawn = Find<JugadorComponente>("Peon");
        _board = Find<TableroComponente>("Tablero");
    }

    [IterationSetup(Target = nameof(PawnWalking))]
    public void WalkOnWhenArrived()
    {
        if (_pawn.EstaEnMovimiento()) return;
        _square = (_square + 1) % _board.TotalCasillas();
        _pawn.MoverA(_board.ObtenerCasilla(_square)!.Posicion, null);
    }

    [Benchmark]
    public void PawnWalking() => RunFrame();
}
