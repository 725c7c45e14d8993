/*
 * Feeds the restore side with difficult input and checks what reaches the live game. Some tests
 * put JSON in the store and call Load, which takes the path through the data manager; others hand
 * a profile straight to the restore component and so skip the reading of text. The event list
 * tells a completed restore from a failed one: unknown names and values out of range still
 * complete, while a missing profile or movement channel fails before anything is changed.
 */
using Vermal.Engine;
using Vermal.Engine.Scenes;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Storage;
using Vermal.Testing;
using static Vermal.Game.Tests.Game.Storage.SaveFixture;

namespace Vermal.Game.Tests.Game.Storage;

/// <summary>What a restore makes of what it is given: old saves, names, values out of range, parts missing.</summary>
public class RestoreTests
{
    /// <summary>
    /// This text stops at puntoEquilibrioAplicado and has no nivelFormacion. The absent member must
    /// leave the level at SinFormacion and not fail the load.
    /// </summary>
    [Fact]
    public void A_save_written_before_the_education_level_was_kept_still_loads_whole()
    {
        using var test = new TestWorld();
        var game = new GameUnderTest(Jobs);
        var antiguo =
            "{\"posicionTablero\":3,\"dineroActual\":800,\"cargosRegistrados\":[],\"formacionesRegistradas\":[]," +
                      "\"emprendimientoFundado\":false,\"beneficioEmprendimiento\":0,\"cargaHorariaEmprendimiento\":0," +
                      "\"probabilidadEmpleo\":0.4,\"diasTranscurridos\":70,\"puntoEquilibrioAplicado\":false}";
        World.Current.Preferences.SetString(DataManager.LlaveGuardado, antiguo);

        game.Load(test);

        Assert.Equal(["intentar carga", "cargado"], game.Raised);
        Assert.Equal((800, 70, 3),
            (game.Dinero.Dinero, game.Dias.DiasTranscurridos, game.Movimiento.IndiceCasillaActual));
        Assert.Equal(NivelFormacion.SinFormacion, game.Nivel.Value);
    }

    /// <summary>
    /// Both companies offer "Vendedor", and a stored job carries no company, so the first match in
    /// catalogue order wins: Panadería Sol. "vendedor" and "BACHILLERATO" differ by case and
    /// "Gerente" does not exist, so all three are skipped.
    /// </summary>
    [Fact]
    public void Entries_are_found_by_exact_name_in_catalogue_order_and_the_rest_is_still_restored()
    {
        using var test = new TestWorld();
        var game = new GameUnderTest(("Panadería Sol", "Vendedor", 30), ("Almacén Río", "Vendedor", 50));

        game.Cargado.CargarPerfilDatos(new PerfilDatos
        {
            dineroActual = 700,
            cargosRegistrados =
            [
                new OcupacionInfo { nombre = "vendedor" },
                new OcupacionInfo { nombre = "Gerente" },
                new OcupacionInfo { nombre = "Vendedor", duracionTranscurrida = 4 },
            ],
            formacionesRegistradas = [new OcupacionInfo { nombre = "BACHILLERATO" },
                new OcupacionInfo { nombre = "Curso de ventas", bonificacionDuracion = 3 }],
        });

        Assert.Equal([game.Cargo("Panadería Sol", "Vendedor")], game.Itinerario.ObtenerCargos());
        Assert.Equal([game.Formacion("Curso de ventas")], game.Itinerario.ObtenerFormaciones());
        Assert.Equal(700, game.Dinero.Dinero);
        // Skipped entries do not count as a failure: the load still ends in "cargado".
        Assert.Equal(["intentar carga", "cargado"], game.Raised);
    }

    /// <summary>
    /// The first row goes past the limits for hours (12 becomes 9), days (-5 becomes 0) and money
    /// (-50 becomes 0). The second keeps hours and days as given and cuts money from 999999 to
    /// 100000.
    /// </summary>
    [Theory]
    [InlineData(12, 9, -5, 0, -50, 0)]
    [InlineData(4, 4, 75, 75, 999999, 100000)]
    public void Stored_values_are_applied_through_the_limits_of_their_counters(int horas, int horasEsperadas, int dias,
        int diasEsperados, int dinero, int dineroEsperado)
    {
        using var test = new TestWorld();
        var game = new GameUnderTest(Jobs);

        game.Cargado.CargarPerfilDatos(new PerfilDatos
        {
            dineroActual = dinero,
            cargaHorariaEmprendimiento = horas,
            beneficioEmprendimiento = -20,
            emprendimientoFundado = true,
            diasTranscurridos = dias,
            probabilidadEmpleo = 0.8f,
        });

        Assert.Equal((horasEsperadas, diasEsperados, dineroEsperado),
            (game.Emprendimiento.CargaHoraria, game.Dias.DiasTranscurridos, game.Dinero.Dinero));
        // These pass through unchanged; in particular a negative profit is legitimate, as a
        // business may run at a loss.
        Assert.Equal((true, -20, 0.8f),
            (game.Emprendimiento.HaSidoFundado(), game.Emprendimiento.Beneficio, game.Probabilidad.Value));
    }

    /// <summary>
    /// Every row stores a single member, so the others are absent from the text. In the third row
    /// money is one of those, and it must still end within its range.
    /// </summary>
    [Theory]
    [InlineData("{\"dineroActual\":2000000}", "dineroActual = 2000000")]
    [InlineData("{\"dineroActual\":-50}", "dineroActual = -50")]
    [InlineData("{\"diasTranscurridos\":-30}", "diasTranscurridos = -30")]
    public void Values_out_of_range_are_clamped_and_logged_naming_the_member(string stored, string named)
    {
        using var test = new TestWorld();
        World.Current.Preferences.SetString(DataManager.LlaveGuardado, stored);
        var game = new GameUnderTest(Jobs);

        game.Load(test);

        Assert.Equal(["intentar carga", "cargado"], game.Raised);
        Assert.InRange(game.Dinero.Dinero, 0, game.Dinero.DineroMaximo);
        Assert.True(game.Dias.DiasTranscurridos >= 0);
        // The warning quotes the value as stored, not the clamped one, so the log shows what was
        // wrong in the save.
        Assert.Contains(test.Warnings, w => w.Contains(named, StringComparison.Ordinal));
    }

    [Fact]
    public void A_restore_without_a_profile_or_a_channel_fails_and_changes_nothing()
    {
        using var test = new TestWorld();
        var game = new GameUnderTest(Jobs);
        // A recognisable amount: if either failed restore applied anything to the money, it would
        // no longer be 1234.
        game.Dinero.Dinero = 1234;

        game.Cargado.CargarPerfilDatos(null);
        // The second profile is valid apart from this missing channel. Its 5 must not reach the
        // counter, so the check has to come before the first value is applied.
        game.Cargado._moverJugadorACasilla = null;
        game.Cargado.CargarPerfilDatos(new PerfilDatos { dineroActual = 5 });

        Assert.Equal(["intentar carga", "fallar carga", "intentar carga", "fallar carga"], game.Raised);
        Assert.Equal(1234, game.Dinero.Dinero);
    }

    [Fact]
    public void A_new_game_applies_the_models_profile()
    {
        using var test = new TestWorld();
        var game = new GameUnderTest(Jobs);
        var model = new GameObject("modelo").AddComponent<InspectorPerfilDatos>();
        // The two business members are set to 0 explicitly because a new record starts them at
        // int.MinValue.
        model._perfilDatos = new PerfilDatos
        {
            dineroActual = 1500, posicionTablero = 2, beneficioEmprendimiento = 0, cargaHorariaEmprendimiento = 0
        };
        game.Cargado._modeloPerfilDatos = model;

        // A new game takes the same restore path as a load, hence the same pair of events.
        game.Cargado.CargarPerfilNuevo();
        // The wait matters because the pawn's move to square 2 takes several frames.
        test.StepUntil(() => !game.Movimiento.JugadorEnMovimiento(), maxFrames: 600);

        Assert.Equal((1500, 2), (game.Dinero.Dinero, game.Movimiento.IndiceCasillaActual));
        Assert.Equal(["intentar carga", "cargado"], game.Raised);
    }
}
