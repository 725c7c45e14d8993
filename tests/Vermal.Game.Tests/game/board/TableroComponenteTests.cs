/*
 * Covers how a board collects its squares and how a landing on a square is announced. The board
 * reads its children only when asked to through a flag, and does so on the next query. Landing
 * goes through a controller that looks up the current square in a shared value, so it must cope
 * with that value being absent, empty or pointing to a destroyed square.
 */
using Vermal.Engine.Scenes;
using Vermal.Game.Board;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Board;

public class TableroComponenteTests
{
    [Fact]
    public void Squares_are_taken_from_the_direct_children_in_order_skipping_the_others()
    {
        using var test = new TestWorld();
        var root = new GameObject("tablero");
        var board = root.AddComponent<TableroComponente>();
        var squares = new List<CasillaComponente>();
        foreach (var name in new[] { "a", "sin casilla", "b" })
        {
            var child = new GameObject(name);
            child.Transform.SetParent(root.Transform, false);
            if (name != "sin casilla") squares.Add(child.AddComponent<CasillaComponente>());
        }
        // This square sits under the child that has none itself, so a search going deeper than the
        // direct children would wrongly include it.
        new GameObject("nieto").Transform.SetParent(root.Transform.GetChild(1), false);
        root.Transform.GetChild(1).GetChild(0).GameObject.AddComponent<CasillaComponente>();

        // The flag is still off, so the board has no squares even though suitable children exist.
        Assert.Equal(0, board.TotalCasillas());
        Assert.Equal(squares, board.ObtenerCasillasHijas(root.Transform));
        Assert.Null(board.ObtenerCasillasHijas(null));

        board._llenarConHijos = true;
        Assert.Equal(2, board.TotalCasillas());
        // The query above filled the list and cleared the flag, so the children are read once.
        Assert.False(board._llenarConHijos);
        Assert.Same(squares[1], board.ObtenerCasilla(1));
        Assert.Null(board.ObtenerCasilla(2));
        Assert.Null(board.ObtenerCasilla(-1));

        // With the flag cleared, an emptied list stays empty and is not filled from the children
        // again.
        board._casillas = [];
        Assert.Equal(0, board.TotalCasillas());
    }

    [Fact]
    public void A_square_tells_code_subscribers_before_content_and_the_landing_is_raised_for_the_current_square()
    {
        using var test = new TestWorld();
        var casilla = new GameObject("casilla").AddComponent<CasillaComponente>();
        var log = new List<string>();
        casilla.alFinalizarSobreCasilla += c => log.Add($"code {c.Name}");
        casilla._alFinalizarSobreCasilla.AddListener(() => log.Add("bound"));
        var controller = new GameObject("actual").AddComponent<ControladorCasillaActual>();

        // Called first with no value object and then with one that holds no square; neither may
        // raise anything or fail.
        controller.ActivarCasillaActual();
        controller.CasillaActual = new ScriptableValueCasilla();
        controller.ActivarCasillaActual();
        Assert.Empty(log);

        controller.CasillaActual.Value = casilla;
        controller.ActivarCasillaActual();
        Assert.Equal(["code casilla", "bound"], log);

        GameObject.DestroyImmediate(casilla.GameObject);
        // After its object is destroyed, the square no longer counts as an existing value,
        // although nothing here has cleared it.
        Assert.False(controller.ExisteValorEnScriptable(controller.CasillaActual));
    }
}
