/*
 * Checks both ends of the board choice: Elegir draws a board id and stores it under
 * TableroPartida.Llave, and the game scene later reads that key to lay out its ring. Both use the
 * preferences of the current world, so MakeCurrent comes before either.
 */
using Vermal.Catalogue;
using Vermal.Engine;
using Vermal.Game.Board;
using Vermal.Scenes;
using Vermal.Simulation;

namespace Vermal.Game.Tests.Scenes;

/// <summary>
/// A new game draws one of the boards and keeps it beside the save, so continuing plays the same ring.
/// </summary>
public class TableroPartidaTests
{
    [Fact]
    public void A_new_game_draws_each_board_now_and_then_and_keeps_the_one_drawn()
    {
        var elegidos = new HashSet<string>();
        // The seeds are fixed, so the draws repeat from run to run. Together these thirty must
        // produce the full set of board ids in the folder.
        for (var semilla = 1; semilla <= 30; semilla++)
        {
            using var world = new World(semilla, new RegistroSimulacion());
            world.MakeCurrent();
            var id = TableroPartida.Elegir(CatalogueLoader.DefaultFolder);
            Assert.Equal(id, TableroPartida.Guardado());
            Assert.Equal(id, world.Preferences.GetString(TableroPartida.Llave));
            elegidos.Add(id);
        }
        Assert.Equal(CatalogueLoader.BoardIds(CatalogueLoader.DefaultFolder).Order(), elegidos.Order());
    }

    [Theory]
    [InlineData("tablero-sierra", 24)]
    [InlineData("tablero-costa", 32)]
    [InlineData("", 28)]
    [InlineData("tablero-borrado", 28)]
    public void The_game_scene_lays_out_the_kept_board(string guardado, int casillas)
    {
        var registro = new RegistroSimulacion();
        using var world = new World(1, registro);
        world.MakeCurrent();
        Escenas.Registrar(world).ModoSimulacion = true;
        world.Preferences.SetString(TableroPartida.Llave, guardado);
        world.Scenes.Load(Escenas.Juego);
        world.Tick(1f / 60f);

        var tableros = new List<TableroComponente>();
        world.Scenes.FindAll(tableros);
        Assert.Equal(casillas, Assert.Single(tableros).TotalCasillas());
        Assert.Equal(0, registro.Errores);
    }
}
