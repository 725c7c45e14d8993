/*
 * Checks how debts pass through the saved game: a debt controller is joined to the capture and
 * restore sides of a wired game, debts are taken on or written into the stored JSON, and the game
 * is saved and loaded. The cases cover a full round trip, an older text with no debt member, and a
 * list holding entries that cannot be restored. The store belongs to the current world, so a
 * second game built in the same test reads what the first one saved.
 */
using Vermal.Engine;
using Vermal.Game.Money;
using Vermal.Game.Storage;
using Vermal.Testing;

using static Vermal.Game.Tests.Game.Storage.SaveFixture;

namespace Vermal.Game.Tests.Game.Storage;

/// <summary>Debts travel in the saved game after every older member, and only when there is one.</summary>
public class DeudasGuardadasTests
{
    /// <summary>
    /// A complete save with no "deudas" member. It must keep its closing brace as the last
    /// character, because another test cuts that off to append a list.
    /// </summary>
    private const string Antigua =
        "{\"posicionTablero\":3,\"dineroActual\":800,\"cargosRegistrados\":[],\"formacionesRegistradas\":[]," +
        "\"emprendimientoFundado\":false,\"beneficioEmprendimiento\":0,\"cargaHorariaEmprendimiento\":0," +
        "\"probabilidadEmpleo\":0.4,\"diasTranscurridos\":70,\"puntoEquilibrioAplicado\":false}";

    /// <summary>
    /// Capture and restore must share one controller; with two, a load would fill one and the next
    /// save would read the other.
    /// </summary>
    private static (GameUnderTest Game, ControladorDeudas Deudas) ConDeudas(GameUnderTest game)
    {
        var deudas = game.Guardado.GameObject.AddComponent<ControladorDeudas>();
        game.Guardado._deudas = game.Cargado._deudas = deudas;
        return (game, deudas);
    }

    [Fact]
    public void A_saved_game_holding_debts_loads_back_the_same_and_saves_to_the_same_text()
    {
        using var test = new TestWorld();
        var (game, deudas) = ConDeudas(PlayedGame(test));
        // The starting balance is instalment times count: 110 × 10 = 1100. The second debt would
        // start at 150 × 8 = 1200 and is set to 750, so the test shows that the balance is stored
        // and not worked out again.
        deudas.Contraer("Crédito para tu negocio", new CondicionesDeuda(110, 10));
        deudas.Contraer("Capacitación pagada", new CondicionesDeuda(150, 8, Permanencia: true)).Saldo = 750;

        var texto = game.Save();

        // EndsWith pins the debts as the last member. "permanencia" is written for the debt that
        // has it and omitted for the other.
        Assert.EndsWith("\"turnosJugados\":0,\"deudas\":[" +
            "{\"nombre\":\"Crédito para tu negocio\",\"saldo\":1100,\"cuota\":110}," +
            "{\"nombre\":\"Capacitación pagada\",\"saldo\":750,\"cuota\":150,\"permanencia\":true}]}", texto);
        var (fresca, restauradas) = ConDeudas(new GameUnderTest(Jobs));
        fresca.Load(test);
        Assert.Equal([("Crédito para tu negocio", 1100, 110, false), ("Capacitación pagada", 750, 150, true)],
            restauradas.Deudas.Select(d => (d.Nombre, d.Saldo, d.Cuota, d.Permanencia)));
        Assert.Equal(texto, fresca.Save());
    }

    [Fact]
    public void An_older_save_without_debts_loads_as_before_with_none_and_is_written_without_the_member()
    {
        using var test = new TestWorld();
        var (game, deudas) = ConDeudas(new GameUnderTest(Jobs));
        // This debt belongs to the game in progress; loading a save without debts has to clear it,
        // not leave it beside the loaded state.
        deudas.Contraer("De otra partida", new CondicionesDeuda(100, 3));
        World.Current.Preferences.SetString(DataManager.LlaveGuardado, Antigua);

        game.Load(test);

        Assert.Equal(["intentar carga", "cargado"], game.Raised);
        Assert.Equal((800, 70, 3), (game.Dinero.Dinero, game.Dias.DiasTranscurridos, game.Movimiento.IndiceCasillaActual));
        Assert.Empty(deudas.Deudas);
        Assert.DoesNotContain("deudas", game.Save(), StringComparison.Ordinal);
    }

    [Fact]
    public void A_stored_debt_that_owes_nothing_is_left_out_the_player_is_told_and_the_rest_is_restored()
    {
        using var test = new TestWorld();
        var (game, deudas) = ConDeudas(new GameUnderTest(Jobs));
        // Dropping the final brace lets the list be added as one more member. Of its four entries,
        // one owes 0, one is null and one has a negative instalment; "Viva" alone can be restored.
        World.Current.Preferences.SetString(DataManager.LlaveGuardado, Antigua[..^1] +
            ",\"deudas\":[{\"nombre\":\"Saldada\",\"saldo\":0,\"cuota\":50},null," +
            "{\"nombre\":\"Rara\",\"saldo\":300,\"cuota\":-5},{\"nombre\":\"Viva\",\"saldo\":300,\"cuota\":60}]}");

        game.Load(test);

        Assert.Equal(800, game.Dinero.Dinero);
        Assert.Equal(["Viva"], deudas.Deudas.Select(d => d.Nombre));
        // Three entries are dropped, but two warnings mention a debt, and the player gets a single
        // notice for the whole load.
        Assert.Equal(2, test.Warnings.Count(w => w.Contains("deuda", StringComparison.Ordinal)));
        var aviso = Assert.Single(AlmacenPartida.De(World.Current).AvisosPendientes);
        Assert.Contains("valores imposibles (deudas)", aviso, StringComparison.Ordinal);
    }
}
