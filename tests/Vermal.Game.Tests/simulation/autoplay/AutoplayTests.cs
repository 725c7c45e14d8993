/*
 * Drives whole games through PartidaAutomatica, which loads the scene and presses the buttons
 * until a given turn. The first test listens to squares and money while it plays, then checks that
 * the run reached its target without errors. The second saves midway, loads the scene again over
 * the same preferences and expects an identical save. Listeners belong to a loaded scene, so they
 * are added after Cargar and before play starts.
 */
using Vermal.Catalogue;
using Vermal.Engine.Input;
using Vermal.Game.Board;
using Vermal.Game.Storage;
using Vermal.Scenes.Juego;
using Xunit.Abstractions;

namespace Vermal.Game.Tests.Simulation.Autoplay;

/// <summary>Whole games played through the visible buttons, with the physical die and sped-up animations.</summary>
public class AutoplayTests
{
    private const int Turnos = 300;
    private readonly ITestOutputHelper _output;

    public AutoplayTests(ITestOutputHelper output) => _output = output;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Games_of_many_turns_stay_sound_and_reach_every_square_kind(int semilla)
    {
        using var partida = new PartidaAutomatica(semilla);
        var tipos = new HashSet<TipoCasilla>();
        var fueraDeRango = new List<int>();
        var logica = partida.Cargar();
        // Hooks up before the first throw, as a square landed on earlier would go uncounted.
        ObservarCasillas(partida, tipos);
        // Gathers bad amounts instead of asserting inside the listener, so the failure lists every
        // value that left the range from 0 to DineroMaximo.
        logica.Dinero._nuevoDinero.AddListener(valor =>
        {
            if (valor < 0 || valor > logica.Dinero.DineroMaximo) fueraDeRango.Add(valor);
        });

        var llego = partida.JugarHasta(logica, Turnos);

        // Written before the asserts so that the figures are there when one of them fails.
        _output.WriteLine($"semilla {semilla}: {logica.Reloj.Turnos.TurnoActual} turnos, " +
                          $"{partida.Jugador.Pulsaciones} pulsaciones, " +
                          $"{partida.Test.World.Time.FrameCount} frames, dinero {logica.Dinero.Dinero}, tipos {string.Join(",", tipos)}");
        Assert.True(llego, $"se detuvo en el estado {partida.Flujo.EstadoActual}");
        Assert.Empty(partida.Test.Errors);
        Assert.Empty(fueraDeRango);
        // The set holds distinct kinds, so equal counts mean each TipoCasilla was landed on at
        // least once.
        Assert.Equal(Enum.GetValues<TipoCasilla>().Length, tipos.Count);
    }

    [Fact]
    public void A_game_saved_midway_restores_into_a_fresh_scene_and_captures_the_same_profile()
    {
        using var partida = new PartidaAutomatica(5);
        var logica = partida.Cargar();
        Assert.True(partida.JugarHasta(logica, 60));
        var guardado = partida.Test.World.Preferences.GetString(DataManager.LlaveGuardado);
        Assert.Contains("\"cargosRegistrados\"", guardado);

        // Back to the menu and into the game again, as a player who continues the saved game.
        partida.Test.World.Input = NoInput.Instance;
        var restaurada = partida.Cargar();
        // Waits until the restored game expects a throw and the player's piece is still, since a
        // profile captured while loading or moving could differ. It gives up after 2,000 steps.
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.EstadoActual == EstadoJuego.EsperandoLanzamiento
                                                 && !restaurada.Movimiento.JugadorEnMovimiento(), 2_000));
        // Writes the profile again under the same key, so the comparison below is between the save
        // before loading and the one made from the restored state.
        partida.Flujo.Guardado.Guardado.CrearPerfilDatos();

        Assert.Equal(guardado, partida.Test.World.Preferences.GetString(DataManager.LlaveGuardado));
        Assert.Empty(partida.Test.Errors);
    }

    /// <summary>
    /// Square i of the board is paired with entry i of the catalogue's board, which relies on both
    /// having the same order.
    /// </summary>
    private static void ObservarCasillas(PartidaAutomatica partida, HashSet<TipoCasilla> tipos)
    {
        var catalogo = CatalogueLoader.Load(CatalogueLoader.DefaultFolder).Catalogo!;
        var tablero = partida.Buscar<TableroComponente>();
        for (var i = 0; i < tablero.TotalCasillas(); i++)
        {
            // Declared inside the loop so that each listener keeps its own square's kind.
            var tipo = catalogo.Tablero[i].Tipo;
            tablero.ObtenerCasilla(i)!._alFinalizarSobreCasilla.AddListener(() => tipos.Add(tipo));
        }
    }
}
