/*
 * Plays seeds 1 to 20 twice for each policy, once by pressing cards in PartidaEnEscena and once
 * through the port in PartidaSimulada, then compares the preferences both worlds saved. Seed,
 * policy and career length must match on both sides, or the saves would differ for reasons
 * unrelated to the flows.
 */
using Vermal.Catalogue;
using Vermal.Engine.Storage;
using Vermal.Game.Trajectory;
using Vermal.Simulation;
using Vermal.Simulation.Autoplay;

namespace Vermal.Game.Tests.Simulation;

/// <summary>
/// The simulator plays the game's own flows: a policy answering through the port ends a career with the same saved
/// game, byte for byte, as the same policy pressing the cards of the game scene.
/// </summary>
public class MismaPartidaTests
{
    private const int Turnos = 300;

    /// <summary>
    /// Only the keys listed here are compared, so a new saved key must be added to be covered.
    /// </summary>
    private static readonly string[] Llaves = ["savedata", "objetivo", "sector", "records", "logros", "tablero"];

    public static TheoryData<PoliticaJugador> Politicas => new(Enum.GetValues<PoliticaJugador>());

    [Theory]
    [MemberData(nameof(Politicas))]
    public void A_career_through_the_cards_and_through_the_port_ends_with_the_same_saved_game(
        PoliticaJugador politica)
    {
        // Read once and shared by the twenty simulated games.
        var contenido = CatalogueLoader.Read(CatalogueLoader.DefaultFolder);
        for (var semilla = 1; semilla <= 20; semilla++)
        {
            using var escena = new PartidaEnEscena(semilla, politica, DuracionCarrera.Media);
            Assert.True(escena.Jugar(Turnos), $"semilla {semilla}: la partida en escena se detuvo");
            using var simulada = new PartidaSimulada(semilla, contenido, new RegistroSimulacion(), politica,
                DuracionCarrera.Media);
            var resultado = simulada.Jugar(Turnos);

            Assert.True(resultado.Completa, $"semilla {semilla}: la partida simulada se detuvo");
            Assert.Empty(escena.Registro.PrimerasLineas);
            // Two missing values compare equal below, so this makes sure there is a saved game to
            // compare.
            Assert.NotNull(Guardado(simulada.World.Preferences, "savedata"));
            // Compared inside Assert.True so that a failure names the seed and key and prints both
            // values in full.
            foreach (var llave in Llaves)
                Assert.True(Guardado(escena.World.Preferences, llave) == Guardado(simulada.World.Preferences, llave),
                    $"semilla {semilla}, {llave}:\n{Guardado(escena.World.Preferences, llave)}\n" +
                    $"{Guardado(simulada.World.Preferences, llave)}");
        }
    }

    private static string? Guardado(IPreferenceStore preferencias, string llave) => preferencias.GetString(llave);
}
