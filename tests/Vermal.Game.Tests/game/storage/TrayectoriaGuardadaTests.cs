/*
 * Checks that the career length and the path of milestones and monthly money are saved and
 * restored, and that texts lacking them or holding odd values still load. ConTrayectoria adds the
 * two controllers to a GameUnderTest and gives them to both its saver and its loader, so it must
 * run before Save or Load. The tests then either save and load into a second game, or put a text
 * in the preferences and load that.
 */
using Vermal.Engine;
using Vermal.Game.Storage;
using Vermal.Game.Trajectory;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Storage;

/// <summary>The career's length and the player's path travel in the saved game, after every older member.</summary>
public class TrayectoriaGuardadaTests
{
    private static readonly (string, string, int)[] Jobs = [("Almacén Río", "Vendedor", 50)];

    /// <summary>
    /// Left without its closing brace so that each test can append further members or just close
    /// it. Its 70 days fall in month 3, as months have 30 days and count from 1: 70 / 30 + 1 = 3.
    /// </summary>
    private const string SinTrayectoria =
        "{\"posicionTablero\":3,\"dineroActual\":800,\"cargosRegistrados\":[],\"formacionesRegistradas\":[]," +
        "\"emprendimientoFundado\":false,\"beneficioEmprendimiento\":0,\"cargaHorariaEmprendimiento\":0," +
        "\"probabilidadEmpleo\":0.4,\"diasTranscurridos\":70,\"puntoEquilibrioAplicado\":false";

    private sealed record Partes(GameUnderTest Game, ControladorTrayectoria Trayectoria,
        ControladorDuracionCarrera Duracion);

    /// <summary>
    /// Saver and loader must share the same two controllers; with separate ones, a load would fill
    /// objects that the next save does not read.
    /// </summary>
    private static Partes ConTrayectoria(GameUnderTest game)
    {
        var objeto = game.Guardado.GameObject;
        var trayectoria = objeto.AddComponent<ControladorTrayectoria>();
        trayectoria._contadorDias = game.Dias;
        trayectoria._contadorDinero = game.Dinero;
        trayectoria._empresas = game.Empresas;
        var duracion = objeto.AddComponent<ControladorDuracionCarrera>();
        duracion._contadorDias = game.Dias;
        game.Guardado._trayectoria = game.Cargado._trayectoria = trayectoria;
        game.Guardado._duracionCarrera = game.Cargado._duracionCarrera = duracion;
        return new Partes(game, trayectoria, duracion);
    }

    [Fact]
    public void The_length_and_the_path_are_saved_after_the_older_members_and_restored_into_a_fresh_game()
    {
        using var test = new TestWorld();
        var (game, trayectoria, duracion) = ConTrayectoria(new GameUnderTest(Jobs));
        duracion.MesesCarrera = DuracionCarrera.Media;
        // The money is set before Restaurar(null), which starts a new path with the current month
        // and money: month 1 with 1500. Counting 30 days then moves to month 2, where closing the
        // month records 1350.
        game.Dinero.Dinero = 1500;
        trayectoria.Restaurar(null);
        game.Dias.Contar(30);
        game.Dinero.Dinero = 1350;
        trayectoria.RegistrarCierreMes();
        trayectoria.RegistrarFinContrato(game.Cargo("Almacén Río", "Vendedor"));

        var texto = game.Save();

        Assert.EndsWith(
            "\"puntoEquilibrioAplicado\":false,\"nivelFormacion\":0,\"duracionCarreraMeses\":48," +
            "\"trayectoria\":{\"hitos\":[{\"mes\":2,\"tipo\":1,\"detalle\":\"Vendedor en Almacén Río\"}]," +
            "\"dineroMensual\":[{\"mes\":1,\"dinero\":1500},{\"mes\":2,\"dinero\":1350}]},\"turnosJugados\":0}", texto);
        var fresca = ConTrayectoria(new GameUnderTest(Jobs));
        fresca.Game.Load(test);
        Assert.Equal(DuracionCarrera.Media, fresca.Duracion.MesesCarrera);
        // The description is built from the restored type and detail, so it shows that the stored
        // number 1 is read back as the end of a contract.
        Assert.Equal(["Mes 2 · Terminó el contrato: Vendedor en Almacén Río"], [.. Describir(fresca.Trayectoria)]);
        // Saving the restored game must give the same text, which also shows that loading adds no
        // extra month to the path.
        Assert.Equal(texto, fresca.Game.Save());
    }

    [Fact]
    public void A_save_from_before_lengths_and_paths_loads_as_a_free_career_whose_path_starts_at_its_month()
    {
        using var test = new TestWorld();
        var (game, trayectoria, duracion) = ConTrayectoria(new GameUnderTest(Jobs));
        // A length other than the free one is set first, so ending with Libre shows that the load
        // replaced it instead of leaving it alone.
        duracion.MesesCarrera = DuracionCarrera.Corta;
        World.Current.Preferences.SetString(DataManager.LlaveGuardado, SinTrayectoria + "}");

        game.Load(test);

        Assert.Equal(["intentar carga", "cargado"], game.Raised);
        Assert.Equal(DuracionCarrera.Libre, duracion.MesesCarrera);
        Assert.False(duracion.CarreraTerminada);
        Assert.Empty(trayectoria.Hitos);
        // With no path in the text, one starts at the loaded position: month 3 from the 70 days,
        // with the 800 of the save.
        Assert.Equal([(3, 800)], [.. Puntos(trayectoria)]);
        // A free career writes no length, as before.
        Assert.EndsWith(
            "\"nivelFormacion\":0,\"trayectoria\":{\"hitos\":[],\"dineroMensual\":[{\"mes\":3,\"dinero\":800}]},\"turnosJugados\":0}",
            game.Save());
    }

    /// <summary>
    /// Each case gives the end of the text, the length expected and the number of warnings. A
    /// length of -5 becomes 0 with one warning, an absent length gives 0 silently, and 24 is kept
    /// even though its path holds a null milestone, an unknown type and a null detail.
    /// </summary>
    [Theory]
    [InlineData(",\"duracionCarreraMeses\":-5,\"trayectoria\":null}", 0, 1)]
    [InlineData(",\"trayectoria\":{\"hitos\":null,\"dineroMensual\":[null,{\"mes\":2,\"dinero\":700}]}}", 0, 0)]
    [InlineData(",\"duracionCarreraMeses\":24,\"trayectoria\":{\"hitos\":[null,{\"mes\":2,\"tipo\":99,\"detalle\":null}]}}", 24, 0)]
    public void Odd_values_in_the_new_members_load_without_losing_the_game(string cola, int meses, int avisos)
    {
        using var test = new TestWorld();
        var (game, trayectoria, duracion) = ConTrayectoria(new GameUnderTest(Jobs));
        World.Current.Preferences.SetString(DataManager.LlaveGuardado, SinTrayectoria + cola);

        game.Load(test);

        Assert.Equal(["intentar carga", "cargado"], game.Raised);
        // Money and days come from the older members, so they show that odd values later in the
        // text did not cost the rest of the game.
        Assert.Equal((800, 70), (game.Dinero.Dinero, game.Dias.DiasTranscurridos));
        Assert.Equal(meses, duracion.MesesCarrera);
        Assert.Equal(avisos, test.Warnings.Count());
        Assert.Empty(test.Errors);
        // Describing each milestone that was kept must not throw, even for type 99 or a null
        // detail.
        foreach (var linea in Describir(trayectoria)) Assert.StartsWith("Mes ", linea);
        Assert.DoesNotContain(trayectoria.DineroMensual, p => p is null);
        // Nothing is compared here: the save only has to complete without throwing on what was
        // loaded.
        game.Save();
    }

    private static IEnumerable<string> Describir(ControladorTrayectoria trayectoria)
    {
        foreach (var hito in trayectoria.Hitos) yield return hito.Describir();
    }

    /// <summary>
    /// Turns the points into tuples, which compare by value, so the tests can check them against
    /// literals.
    /// </summary>
    private static IEnumerable<(int, int)> Puntos(ControladorTrayectoria trayectoria)
    {
        foreach (var punto in trayectoria.DineroMensual) yield return (punto.mes, punto.dinero);
    }
}
