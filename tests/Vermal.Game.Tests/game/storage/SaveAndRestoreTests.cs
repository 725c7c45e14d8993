/*
 * Follows a game from live state to saved text and back. PlayedGame builds a game with something
 * in each saved part; tests save it, load it into the same game or a fresh one, and compare texts,
 * since equal text means equal saved state. Other tests narrow in on one side: what a capture
 * writes when parts are missing, how occupation records are made, how a restore treats names,
 * limits and absent parts, and what deletion leaves behind. Games built in one test share the
 * world's preferences, which is how a save reaches another game.
 */
using Game.Controllers;
using Game.Data;
using Game.Storage;
using Vermal.Engine;
using Vermal.Testing;

namespace Vermal.Game.Tests.game.storage;

public class SaveAndRestoreTests
{
    /// <summary>
    /// The job names differ from one another, so a lookup by name alone is unambiguous with this
    /// catalogue. The last figure is the duration in days, long enough that no job of PlayedGame
    /// ends before it is saved.
    /// </summary>
    private static readonly (string, string, int)[] Jobs =
    [
        ("Panadería Sol", "Auxiliar de cocina", 30),
        ("Panadería Sol", "Cajero", 40),
        ("Almacén Río", "Vendedor", 50),
    ];

    /// <summary>A game some way in: two jobs with bonuses, a course with a bonus, a business, money, days and a square.</summary>
    private static GameUnderTest PlayedGame(TestWorld test)
    {
        var game = new GameUnderTest(Jobs);
        var cocina = game.Cargo("Panadería Sol", "Auxiliar de cocina");
        var vendedor = game.Cargo("Almacén Río", "Vendedor");
        // Vendedor is registered first though the catalogue lists it last, so saved order and
        // catalogue order can be told apart.
        game.Itinerario.RegistrarOcupacion(vendedor);
        // Each ActualizarRegistro takes up the occupations registered just before it, ahead of the
        // days that should count for them. Vendedor therefore serves 20 + 12 = 32 days, while the
        // kitchen job and the course serve 12.
        game.Duracion.ActualizarRegistro();
        game.Duracion.AvanzarDias(20);
        game.Itinerario.RegistrarOcupacion(cocina);
        game.Itinerario.RegistrarOcupacion(game.Formacion("Bachillerato"));
        game.Duracion.ActualizarRegistro();
        game.Duracion.AvanzarDias(12);
        // Bonuses are set on the catalogue's own objects, which the periods refer to; the capture
        // reads them from there.
        cocina.SalarioExtra = 300;
        cocina.HorasExtra = 2;
        game.Formacion("Bachillerato").BonificacionDuracionDias = 6;
        game.Emprendimiento.Fundar();
        game.Emprendimiento.Beneficio = 250;
        game.Emprendimiento.CargaHoraria = 5;
        game.Emprendimiento.PuntoEquilibrioAplicado = true;
        game.Dinero.Dinero = 2345;
        // The calendar is counted apart from the periods: 130 days here, against the 32 and 12
        // served. A save that confused the two would show.
        game.Dias.Contar(130);
        game.Probabilidad.Value = 0.45f;
        game.Nivel.Value = NivelFormacion.TecnicoTecnologo;
        game.Movimiento.MoverACasilla(5);
        // The pawn has to land before the game is returned, so that a save made at once records
        // square 5.
        Assert.True(test.StepUntil(() => !game.Movimiento.JugadorEnMovimiento(), maxFrames: 600));
        return game;
    }

    [Fact]
    public void A_game_saved_and_restored_into_a_fresh_game_saves_to_the_same_text()
    {
        using var test = new TestWorld();
        var first = PlayedGame(test).Save();

        // The fresh game has its own catalogue, with no bonuses or served days, so whatever its
        // save contains must have come from the text.
        var fresh = new GameUnderTest(Jobs);
        fresh.Load(test);

        Assert.Equal(["intentar carga", "cargado"], fresh.Raised);
        Assert.Equal(first, fresh.Save());
        // The literal pins member names, order and compact form as well as values. Comparing two
        // saves alone would not notice a member lost on both sides.
        Assert.Equal(
            "{\"posicionTablero\":5,\"dineroActual\":2345," +
            "\"cargosRegistrados\":[{\"nombre\":\"Vendedor\",\"duracionTranscurrida\":32,\"cargaHorariaExtra\":0,\"bonificacionSalario\":0,\"bonificacionDuracion\":0}," +
            "{\"nombre\":\"Auxiliar de cocina\",\"duracionTranscurrida\":12,\"cargaHorariaExtra\":2,\"bonificacionSalario\":300,\"bonificacionDuracion\":0}]," +
            "\"formacionesRegistradas\":[{\"nombre\":\"Bachillerato\",\"duracionTranscurrida\":12,\"cargaHorariaExtra\":0,\"bonificacionSalario\":0,\"bonificacionDuracion\":6}]," +
            "\"emprendimientoFundado\":true,\"beneficioEmprendimiento\":250,\"cargaHorariaEmprendimiento\":5,\"probabilidadEmpleo\":0.45,\"diasTranscurridos\":130,\"puntoEquilibrioAplicado\":true,\"nivelFormacion\":2,\"turnosJugados\":0}",
            first);
        // Bonuses belong to catalogue objects, so a restore has to write them back onto the fresh
        // game's job and course, not just list the occupations.
        var cocina = fresh.Cargo("Panadería Sol", "Auxiliar de cocina");
        Assert.Equal((300, 2), (cocina.SalarioExtra, cocina.HorasExtra));
        Assert.Equal(6, fresh.Formacion("Bachillerato").BonificacionDuracionDias);
        // The order is the one saved, with Vendedor first, although the catalogue puts Panadería
        // Sol ahead.
        Assert.Equal([fresh.Cargo("Almacén Río", "Vendedor"), cocina], fresh.Itinerario.ObtenerCargos());
        Assert.Equal(5, fresh.Movimiento.IndiceCasillaActual);
        Assert.Equal(NivelFormacion.TecnicoTecnologo, fresh.Nivel.Value);
    }

    /// <summary>
    /// An older text must load in full: the members it has are applied, and the missing education
    /// level does not turn the load into a failure.
    /// </summary>
    [Fact]
    public void A_save_written_before_the_education_level_was_kept_still_loads_whole()
    {
        using var test = new TestWorld();
        var game = new GameUnderTest(Jobs);
        var antiguo = "{\"posicionTablero\":3,\"dineroActual\":800,\"cargosRegistrados\":[],\"formacionesRegistradas\":[]," +
                      "\"emprendimientoFundado\":false,\"beneficioEmprendimiento\":0,\"cargaHorariaEmprendimiento\":0," +
                      "\"probabilidadEmpleo\":0.4,\"diasTranscurridos\":70,\"puntoEquilibrioAplicado\":false}";
        World.Current.Preferences.SetString(DataManager.LlaveGuardado, antiguo);

        game.Load(test);

        Assert.Equal(["intentar carga", "cargado"], game.Raised);
        Assert.Equal((800, 70, 3), (game.Dinero.Dinero, game.Dias.DiasTranscurridos, game.Movimiento.IndiceCasillaActual));
        Assert.Equal(NivelFormacion.SinFormacion, game.Nivel.Value);
    }

    /// <summary>
    /// The game already holds the saved occupations when it is loaded twice more. A restore that
    /// added instead of replacing would end with six contracts and three courses, not two and one.
    /// </summary>
    [Fact]
    public void Restoring_again_into_the_same_game_replaces_its_periods_and_changes_nothing()
    {
        using var test = new TestWorld();
        var game = PlayedGame(test);
        var first = game.Save();

        game.Load(test);
        game.Load(test);

        // The text also guards the bonuses: a restore that added them up would no longer give 300
        // for the kitchen job.
        Assert.Equal(first, game.Save());
        Assert.Equal(2, game.Duracion.ObtenerContratos().Length);
        Assert.Single(game.Duracion.ObtenerFormaciones());
    }

    /// <summary>
    /// The job lasts 30 days with 12 served. Five more make 17, thirteen more make exactly 30, and
    /// the job is still running; the next day, the 31st, ends it. A job therefore ends on going
    /// past its duration, not on reaching it.
    /// </summary>
    [Fact]
    public void A_restored_job_resumes_with_the_days_it_had_served()
    {
        using var test = new TestWorld();
        var game = new GameUnderTest(Jobs);
        var ended = new List<Cargo>();
        // Collects the ended jobs, so the test can see on which advance the end is announced.
        game.Duracion._alFinalizarCargo.AddListener(ended.Add);
        game.Cargado.CargarPerfilDatos(new PerfilDatos
        {
            dineroActual = 100,
            cargosRegistrados = [new OcupacionInfo { nombre = "Auxiliar de cocina", duracionTranscurrida = 12 }],
        });

        var periodo = Assert.Single(game.Duracion.ObtenerContratos());
        // The duration comes from the catalogue, since the stored record has just the days served.
        Assert.Equal((30, 12), (periodo.DuracionDias, periodo.DiasTranscurridos));
        game.Duracion.AvanzarDias(5);
        Assert.Contains("\"duracionTranscurrida\":17", game.Save(), StringComparison.Ordinal);
        game.Duracion.AvanzarDias(13);
        Assert.Empty(ended);
        game.Duracion.AvanzarDias(1);
        Assert.Equal([game.Cargo("Panadería Sol", "Auxiliar de cocina")], ended);
    }

    /// <summary>
    /// A stored occupation is looked up by its exact name. Of the three jobs, the one spelled as in
    /// the catalogue is found, and the first company offering it supplies the job; the others are
    /// passed over.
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
            formacionesRegistradas = [new OcupacionInfo { nombre = "BACHILLERATO" }, new OcupacionInfo { nombre = "Curso de ventas", bonificacionDuracion = 3 }],
        });

        Assert.Equal([game.Cargo("Panadería Sol", "Vendedor")], game.Itinerario.ObtenerCargos());
        Assert.Equal([game.Formacion("Curso de ventas")], game.Itinerario.ObtenerFormaciones());
        // Money is still applied although some names found no match.
        Assert.Equal(700, game.Dinero.Dinero);
        Assert.Equal(["intentar carga", "cargado"], game.Raised);
    }

    /// <summary>
    /// The profile is given directly, so these limits are enforced by the restore and the counters,
    /// not by reading the text. The ceilings 9 and 100000 are repeated here by hand: changing them
    /// in the game means changing these rows.
    /// </summary>
    [Theory]
    [InlineData(12, 9, -5, 0, -50, 0)]
    [InlineData(4, 4, 75, 75, 999999, 100000)]
    public void Stored_values_are_applied_through_the_limits_of_their_counters(int horas, int horasEsperadas, int dias, int diasEsperados, int dinero, int dineroEsperado)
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

        Assert.Equal((horasEsperadas, diasEsperados, dineroEsperado), (game.Emprendimiento.CargaHoraria, game.Dias.DiasTranscurridos, game.Dinero.Dinero));
        Assert.Equal((true, -20, 0.8f), (game.Emprendimiento.HaSidoFundado(), game.Emprendimiento.Beneficio, game.Probabilidad.Value));
    }

    /// <summary>
    /// The probability is an optional part on both sides. Lacking it, the capture writes 0.3 and
    /// goes on, and the restore skips that member.
    /// </summary>
    [Fact]
    public void Without_a_probability_value_a_capture_stores_the_default_and_a_restore_leaves_it_alone()
    {
        using var test = new TestWorld();
        var game = new GameUnderTest(Jobs);
        game.Guardado._probabilidadEmpleo = null;
        game.Cargado._probabilidadEmpleo = null;
        // The value object still exists but is wired to neither side. Its 0.6 must appear neither
        // in the text nor be replaced by the 0.9 below.
        game.Probabilidad.Value = 0.6f;

        // The trailing comma makes the match exact; without it 0.35 would also pass.
        Assert.Contains("\"probabilidadEmpleo\":0.3,", game.Save(), StringComparison.Ordinal);
        game.Cargado.CargarPerfilDatos(new PerfilDatos { probabilidadEmpleo = 0.9f });
        Assert.Equal(0.6f, game.Probabilidad.Value);
    }

    /// <summary>
    /// Having no jobs does not stop the courses from being captured, and the job list is written as
    /// an empty array, not left out.
    /// </summary>
    [Fact]
    public void A_capture_with_only_courses_stores_an_empty_job_list()
    {
        using var test = new TestWorld();
        var game = new GameUnderTest(Jobs);
        game.Itinerario.RegistrarOcupacion(game.Formacion("Bachillerato"));
        game.Itinerario.RegistrarOcupacion(game.Formacion("Curso de ventas"));
        game.Duracion.ActualizarRegistro();

        var text = game.Save();

        Assert.Contains("\"cargosRegistrados\":[],", text, StringComparison.Ordinal);
        // Parsing the text back counts the courses without depending on how each entry is written.
        Assert.Equal(2, DataManager.ConvertirAPerfilDatos(text)!.formacionesRegistradas.Length);
    }

    /// <summary>
    /// A job's record takes its extra hours and salary and leaves the duration bonus at 0; a
    /// course's record does the reverse. Days served come from the period, the bonuses from the
    /// occupation inside it.
    /// </summary>
    [Fact]
    public void Occupation_records_carry_only_their_own_kind_of_bonus()
    {
        var cargo = new Cargo { Name = "Cajero", SalarioExtra = 50, HorasExtra = 1 };
        var formacion = new Formacion { Nombre = "Inglés", BonificacionDuracionDias = 4 };

        var deCargo = OcupacionInfo.CrearDesde(new ControladorDuracionItinerario.Periodo<Cargo>(cargo, 30) { DiasTranscurridos = 7 });
        var deFormacion = OcupacionInfo.CrearDesde(new ControladorDuracionItinerario.Periodo<Formacion>(formacion, 20) { DiasTranscurridos = 3 });

        Assert.Equal(("Cajero", 7, 1, 50, 0), (deCargo.nombre, deCargo.duracionTranscurrida, deCargo.cargaHorariaExtra, deCargo.bonificacionSalario, deCargo.bonificacionDuracion));
        Assert.Equal(("Inglés", 3, 0, 0, 4), (deFormacion.nombre, deFormacion.duracionTranscurrida, deFormacion.cargaHorariaExtra, deFormacion.bonificacionSalario, deFormacion.bonificacionDuracion));
    }

    /// <summary>
    /// The money counter is required, unlike the probability. Without it the capture stops after
    /// announcing the attempt: "perfil" is not raised and nothing is stored, so an incomplete
    /// profile cannot replace a save.
    /// </summary>
    [Fact]
    public void A_capture_missing_a_required_part_only_announces_the_attempt()
    {
        using var test = new TestWorld();
        var game = new GameUnderTest(Jobs);
        game.Guardado._contadorDinero = null;

        game.Guardado.CrearPerfilDatos();

        Assert.Equal(["intentar guardado"], game.Raised);
        Assert.False(test.World.Preferences.HasKey("savedata"));
    }

    /// <summary>
    /// Two separate causes of failure, run one after the other on the same game. Each attempt is
    /// announced before it fails, which gives the two pairs of events.
    /// </summary>
    [Fact]
    public void A_restore_without_a_profile_or_a_channel_fails_and_changes_nothing()
    {
        using var test = new TestWorld();
        var game = new GameUnderTest(Jobs);
        game.Dinero.Dinero = 1234;

        game.Cargado.CargarPerfilDatos(null);
        game.Cargado._moverJugadorACasilla = null;
        // This profile would set money to 5; the amount staying at 1234 shows that the restore
        // gives up before touching the counters.
        game.Cargado.CargarPerfilDatos(new PerfilDatos { dineroActual = 5 });

        Assert.Equal(["intentar carga", "fallar carga", "intentar carga", "fallar carga"], game.Raised);
        Assert.Equal(1234, game.Dinero.Dinero);
    }

    /// <summary>
    /// The model's record goes through the ordinary restore, so money and square are applied and
    /// the same events are raised as for a saved game.
    /// </summary>
    [Fact]
    public void A_new_game_applies_the_models_profile()
    {
        using var test = new TestWorld();
        var game = new GameUnderTest(Jobs);
        var model = new GameObject("modelo").AddComponent<InspectorPerfilDatos>();
        // The remaining members keep the record's defaults; the business pair is given as 0
        // because its default is int.MinValue.
        model._perfilDatos = new PerfilDatos { dineroActual = 1500, posicionTablero = 2, beneficioEmprendimiento = 0, cargaHorariaEmprendimiento = 0 };
        game.Cargado._modeloPerfilDatos = model;

        game.Cargado.CargarPerfilNuevo();
        // The square is asserted below, so the pawn has to finish its move first.
        test.StepUntil(() => !game.Movimiento.JugadorEnMovimiento(), maxFrames: 600);

        Assert.Equal((1500, 2), (game.Dinero.Dinero, game.Movimiento.IndiceCasillaActual));
        Assert.Equal(["intentar carga", "cargado"], game.Raised);
    }

    /// <summary>
    /// Deletion is confined to the saved game's key: another key in the same store, here "llave",
    /// must outlive it.
    /// </summary>
    [Fact]
    public void Deleting_the_saved_game_keeps_the_registration_key_and_the_next_load_starts_a_new_game()
    {
        using var test = new TestWorld();
        var game = PlayedGame(test);
        game.Save();
        test.World.Preferences.SetString("llave", "{\"email\":\"ana@x.co\"}");
        var nuevo = 0;
        game.Datos._perfilDatosNuevo.AddListener(_ => nuevo++);

        // The deleting component gets no reference to this game; it works on the store of the
        // current world.
        new GameObject("borrar").AddComponent<ControladorEliminacionDatosPartida>().EliminarDatos();
        // With the key gone, the load finds nothing and raises the new-game event once. It is
        // called directly because the pawn's movement is of no interest here.
        game.Datos.CargarDesdeRuta();

        Assert.False(test.World.Preferences.HasKey("savedata"));
        Assert.True(test.World.Preferences.HasKey("llave"));
        Assert.Equal(1, nuevo);
    }

    /// <summary>
    /// These values travel as text through the data manager, unlike the direct restore tested
    /// above. Clamping is not silent: 2000000 ends within the counter's range, and the warning
    /// names the member with the number found in the save.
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
        Assert.Contains(test.Warnings, w => w.Contains(named, StringComparison.Ordinal));
    }
}
