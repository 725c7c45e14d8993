/*
 * Runs whole walks on the fixture's board and compares the complete event log with the expected
 * one. A walk is a chain of single steps made by the movement controller, framed by "inicio" and
 * "fin". The tests start one either from the stored throw result or with a number of squares, then
 * step the world until the last log entry is a "fin". The remaining cases cover requests that
 * overlap, are empty or are negative.
 */
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Board;

public class ControladorJugadaTests
{
    /// <summary>
    /// Each row holds the starting square, the number of squares and the expected log. The second
    /// row goes 3 to 4, 4 to 0 and 0 to 1: the lap is announced before the pawn leaves c4, and that
    /// step points along -X because c0 lies behind it.
    /// </summary>
    public static TheoryData<int, int, string[]> Walks => new()
    {
        {
            1, 1,
            [
                "inicio", "valor c2", "direccion 1,0,0", "salir c1", "salir c1 enlazado", "progreso", "casilla",
                "progreso", "entrar c2 (indice 1)", "entrar c2 enlazado", "fin en 2",
            ]
        },
        {
            3, 3,
            [
                "inicio",
                "valor c4", "direccion 1,0,0", "salir c3", "salir c3 enlazado", "progreso", "casilla", "progreso",
                "entrar c4 (indice 3)", "entrar c4 enlazado",
                "vuelta", "valor c0", "direccion -1,0,0", "salir c4", "salir c4 enlazado", "progreso", "casilla",
                "progreso", "entrar c0 (indice 4)", "entrar c0 enlazado",
                "valor c1", "direccion 1,0,0", "salir c0", "salir c0 enlazado", "progreso", "casilla", "progreso",
                "entrar c1 (indice 0)", "entrar c1 enlazado",
                "fin en 1",
            ]
        },
    };

    [Theory]
    [MemberData(nameof(Walks))]
    public void A_walk_raises_every_moment_of_every_step_in_order(int start, int squares, string[] expected)
    {
        using var test = new TestWorld();
        var board = new BoardFixture(5, start);
        // RealizarJugada takes the length of the walk from this value.
        board.Resultado.Value = squares;

        board.Jugada.RealizarJugada();
        Assert.True(test.StepUntil(() => board.Log[^1].StartsWith("fin", StringComparison.Ordinal), 60 * 10));

        Assert.Equal(expected, board.Log);
        Assert.Same(board.Square(board.Movimiento.IndiceCasillaActual), board.Casilla.Value);
        Assert.Equal(board.Casilla.Value!.Posicion, board.Jugador.Posicion);
    }

    [Fact]
    public void A_walk_asked_for_during_a_walk_only_announces_its_start()
    {
        using var test = new TestWorld();
        var board = new BoardFixture(5, logProgress: false);
        board.Jugada.RealizarMovimientos(2);
        // Clears the entries of the first walk's opening, so what follows shows just what the
        // second request adds.
        board.Log.Clear();

        board.Jugada.RealizarMovimientos(3);
        Assert.Equal(["inicio"], board.Log);
        Assert.True(test.StepUntil(() => board.Log[^1].StartsWith("fin", StringComparison.Ordinal), 60 * 10));
        // Gives a wrongly queued second walk time to show itself; the pawn must still be on square
        // 2 with a single "fin".
        test.StepSeconds(4f);
        Assert.Equal(2, board.Movimiento.IndiceCasillaActual);
        Assert.Single(board.Log, "fin en 2");
    }

    [Theory]
    [InlineData(0, new[] { "inicio", "fin en 0" })]
    [InlineData(-2, new[] { "inicio" })]
    public void An_empty_walk_ends_inside_the_call_and_a_negative_one_never_starts(int squares, string[] expected)
    {
        using var test = new TestWorld();
        var board = new BoardFixture(5, logProgress: false);

        board.Jugada.RealizarMovimientos(squares);
        // Compared before any frame is stepped, which proves that a walk of zero squares ends
        // within the call.
        Assert.Equal(expected, board.Log);
        test.StepSeconds(2f);
        Assert.Equal(expected, board.Log);
    }
}
