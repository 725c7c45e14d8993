/*
 * Exercises single moves of the pawn: one step forward or back, and a jump to a given index. A
 * request announces the new square, the direction and the departure at once, while the current
 * index changes only on arrival, so the tests check the log both right after the call and after
 * the pawn has stopped. Requests that cannot be carried out must leave the board value, the pawn
 * and the log untouched.
 */
using System.Numerics;
using Vermal.Engine.Scenes;
using Vermal.Game.Board;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Board;

public class ControladorMovimientoTests
{
    [Fact]
    public void A_backward_step_from_the_first_square_completes_a_lap_backwards_and_reaches_the_last()
    {
        using var test = new TestWorld();
        var board = new BoardFixture(5, logProgress: false);

        board.Movimiento.MoverACasillaAnterior();
        // Going back from 0 wraps to 4, and the lap is announced first. The direction is +X
        // because c4 stands at x = 8, ahead of c0.
        Assert.Equal(["vuelta atras", "valor c4", "direccion 1,0,0", "salir c0", "salir c0 enlazado"], board.Log);
        // The pawn is still on its way, so the index keeps naming the square it left.
        Assert.Equal(0, board.Movimiento.IndiceCasillaActual);
        Assert.True(test.StepUntil(() => !board.Movimiento.JugadorEnMovimiento(), 120));
        Assert.Equal(4, board.Movimiento.IndiceCasillaActual);
    }

    [Fact]
    public void On_a_board_of_one_square_every_forward_step_completes_a_lap()
    {
        using var test = new TestWorld();
        var board = new BoardFixture(1, logProgress: false);
        // The next square is the one the pawn stands on, so every step wraps from 0 to 0 and has
        // no direction. Each move must finish before the next request, or that request would be
        // dropped.
        for (var i = 0; i < 3; i++)
        {
            board.Movimiento.MoverACasillaSiguiente();
            Assert.True(test.StepUntil(() => !board.Movimiento.JugadorEnMovimiento(), 120));
        }
        Assert.Equal(3, board.Log.Count(l => l == "vuelta"));
        Assert.Equal(3, board.Log.Count(l => l == "entrar c0 enlazado"));
        Assert.Contains("direccion 0,0,0", board.Log);
    }

    [Fact]
    public void Moving_by_index_drops_the_pawn_onto_the_square_from_above_without_a_lap()
    {
        using var test = new TestWorld();
        var board = new BoardFixture(5, start: 4, logProgress: false);
        test.Step();

        board.Movimiento.MoverACasilla(2);
        var target = board.Square(2).Posicion;
        // No frame has been stepped since the call, so this is the position the move sets at once:
        // already over the target in X, and just under one unit above it.
        var afterFirstFrame = board.Jugador.Posicion;
        Assert.Equal(target.X, afterFirstFrame.X, 4);
        Assert.InRange(afterFirstFrame.Y, 0.99f, 1f);
        Assert.Equal(["valor c2", "direccion -1,0,0", "salir c4", "salir c4 enlazado"], board.Log);

        // Requests while the pawn moves are dropped.
        board.Movimiento.MoverACasillaSiguiente();
        board.Movimiento.MoverACasilla(0);
        Assert.True(test.StepUntil(() => !board.Movimiento.JugadorEnMovimiento(), 120));

        // The two dropped requests add nothing to the log. The entry event still shows index 4,
        // the square left behind.
        Assert.Equal(
            ["valor c2", "direccion -1,0,0", "salir c4", "salir c4 enlazado", "entrar c2 (indice 4)",
                "entrar c2 enlazado"], board.Log);
        Assert.Equal(2, board.Movimiento.IndiceCasillaActual);
        Assert.Equal(target, board.Jugador.Posicion);
    }

    [Theory]
    [InlineData(5, -1)]
    [InlineData(5, 5)]
    [InlineData(5, int.MaxValue)]
    [InlineData(0, 0)]
    public void A_square_the_board_does_not_have_leaves_everything_as_it_was_with_a_warning(int squares, int index)
    {
        using var test = new TestWorld();
        var board = new BoardFixture(squares, logProgress: false);
        var before = board.Casilla.Value;
        var position = board.Jugador.Posicion;

        board.Movimiento.MoverACasilla(index);
        // On an empty board the steps forward and back are refused as well, which brings the
        // warnings to three; the other rows make one request and expect one.
        if (squares == 0)
        {
            board.Movimiento.MoverACasillaSiguiente();
            board.Movimiento.MoverACasillaAnterior();
        }
        // Long enough for a move started by mistake to change the pawn's position or the log.
        test.Step(90);

        Assert.Empty(board.Log);
        Assert.Same(before, board.Casilla.Value);
        Assert.Equal(position, board.Jugador.Posicion);
        Assert.Equal(squares == 0 ? 3 : 1, test.Warnings.Count());
    }

    [Fact]
    public void Start_up_places_the_pawn_on_the_initial_square_or_leaves_it_where_it_stands()
    {
        using var test = new TestWorld();
        var placed = new BoardFixture(5, start: 3);
        // No frame is stepped first: placement is already done when the fixture's constructor
        // returns.
        Assert.Equal(placed.Square(3).Posicion, placed.Jugador.Posicion);
        Assert.Equal(3, placed.Movimiento.IndiceCasillaActual);
        Assert.Same(placed.Square(3), placed.Casilla.Value);

        // Index 9 is outside 0 to 4, so the pawn stays at the origin and no current square is
        // published. No error is reported.
        var outside = new BoardFixture(5, start: 9);
        Assert.Equal(Vector3.Zero, outside.Jugador.Posicion);
        Assert.Null(outside.Casilla.Value);
        Assert.Empty(test.Errors);
    }

    [Fact]
    public void Without_board_or_pawn_it_reports_the_error_and_ignores_requests()
    {
        using var test = new TestWorld();
        // The board and the pawn are left unset. Three requests follow, yet the error is expected
        // just once.
        var controller = new GameObject("movimiento").AddComponent<ControladorMovimiento>();
        controller.MoverACasillaSiguiente();
        controller.MoverACasillaAnterior();
        controller.MoverACasilla(1);
        Assert.False(controller.JugadorEnMovimiento());
        Assert.Equal(["Alguna de las dependencias no ha sido configurada correctamente"], test.Errors);
    }
}
