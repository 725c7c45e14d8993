/*
 * Saves a partly played game and checks what survives a restore, a second restore, further play
 * and deletion. The comparisons mostly use the text that Save returns, so a value lost in writing
 * or in reading shows up as a difference. The text passes from one game to another through the
 * preferences of the TestWorld, which is why each test creates the world before any game.
 */
using Vermal.Engine.Scenes;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Storage;
using Vermal.Testing;
using static Vermal.Game.Tests.Game.Storage.SaveFixture;

namespace Vermal.Game.Tests.Game.Storage;

/// <summary>A played game saved, restored, restored again, played on and deleted.</summary>
public class SaveRoundTripTests
{
    [Fact]
    public void A_game_saved_and_restored_into_a_fresh_game_saves_to_the_same_text()
    {
        using var test = new TestWorld();
        // PlayedGame advances 20 days with only the Vendedor job and then 12 more with all three
        // periods, so the text below expects 20 + 12 = 32 days for that job and 12 for the other
        // job and the course.
        var first = PlayedGame(test).Save();

        var fresh = new GameUnderTest(Jobs);
        fresh.Load(test);

        Assert.Equal(["intentar carga", "cargado"], fresh.Raised);
        Assert.Equal(first, fresh.Save());
        // The equality above would still hold if both saves left out the same member, so the
        // literal text also pins the names, order and values.
        Assert.Equal(
            "{\"posicionTablero\":5,\"dineroActual\":2345," +
            "\"cargosRegistrados\":[{\"nombre\":\"Vendedor\",\"duracionTranscurrida\":32,\"cargaHorariaExtra\":0,\"bonificacionSalario\":0,\"bonificacionDuracion\":0}," +
            "{\"nombre\":\"Auxiliar de cocina\",\"duracionTranscurrida\":12,\"cargaHorariaExtra\":2,\"bonificacionSalario\":300,\"bonificacionDuracion\":0}]," +
            "\"formacionesRegistradas\":[{\"nombre\":\"Bachillerato\",\"duracionTranscurrida\":12,\"cargaHorariaExtra\":0,\"bonificacionSalario\":0,\"bonificacionDuracion\":6}]," +
            "\"emprendimientoFundado\":true,\"beneficioEmprendimiento\":250,\"cargaHorariaEmprendimiento\":5,\"probabilidadEmpleo\":0.45,\"diasTranscurridos\":130,\"puntoEquilibrioAplicado\":true,\"nivelFormacion\":2,\"turnosJugados\":0}",
            first);
        var cocina = fresh.Cargo("Panadería Sol", "Auxiliar de cocina");
        Assert.Equal((300, 2), (cocina.SalarioExtra, cocina.HorasExtra));
        Assert.Equal(6, fresh.Formacion("Bachillerato").BonificacionDuracionDias);
        // Jobs come back in the order they were registered, Vendedor first, although Jobs lists
        // Auxiliar de cocina before it.
        Assert.Equal([fresh.Cargo("Almacén Río", "Vendedor"), cocina], fresh.Itinerario.ObtenerCargos());
        Assert.Equal(5, fresh.Movimiento.IndiceCasillaActual);
        Assert.Equal(NivelFormacion.TecnicoTecnologo, fresh.Nivel.Value);
    }

    /// <summary>
    /// The game being loaded into already holds its two jobs and its course, so periods that were
    /// added instead of replaced would leave six contracts after two loads, not two.
    /// </summary>
    [Fact]
    public void Restoring_again_into_the_same_game_replaces_its_periods_and_changes_nothing()
    {
        using var test = new TestWorld();
        var game = PlayedGame(test);
        var first = game.Save();

        game.Load(test);
        game.Load(test);

        Assert.Equal(first, game.Save());
        Assert.Equal(2, game.Duracion.ObtenerContratos().Length);
        Assert.Single(game.Duracion.ObtenerFormaciones());
    }

    /// <summary>
    /// The job lasts 30 days and resumes with 12 served: 12 + 5 = 17, then 17 + 13 = 30 still
    /// leaves it running, and one more day ends it. A contract ends on the first day past its
    /// length, not on reaching it.
    /// </summary>
    [Fact]
    public void A_restored_job_resumes_with_the_days_it_had_served()
    {
        using var test = new TestWorld();
        var game = new GameUnderTest(Jobs);
        var ended = new List<Cargo>();
        game.Duracion._alFinalizarCargo.AddListener(ended.Add);
        // The profile goes straight to the loader, without any saved text. It carries only the
        // days served; the length of 30 comes from the job in Jobs.
        game.Cargado.CargarPerfilDatos(new PerfilDatos
        {
            dineroActual = 100,
            cargosRegistrados = [new OcupacionInfo { nombre = "Auxiliar de cocina", duracionTranscurrida = 12 }],
        });

        var periodo = Assert.Single(game.Duracion.ObtenerContratos());
        Assert.Equal((30, 12), (periodo.DuracionDias, periodo.DiasTranscurridos));
        game.Duracion.AvanzarDias(5);
        Assert.Contains("\"duracionTranscurrida\":17", game.Save(), StringComparison.Ordinal);
        game.Duracion.AvanzarDias(13);
        Assert.Empty(ended);
        game.Duracion.AvanzarDias(1);
        Assert.Equal([game.Cargo("Panadería Sol", "Auxiliar de cocina")], ended);
    }

    [Fact]
    public void Deleting_the_saved_game_keeps_the_registration_key_and_the_next_load_starts_a_new_game()
    {
        using var test = new TestWorld();
        var game = PlayedGame(test);
        game.Save();
        // This entry sits beside the saved game under its own key, so a deletion that cleared all
        // the preferences would fail the test.
        test.World.Preferences.SetString("llave", "{\"email\":\"ana@x.co\"}");
        var nuevo = 0;
        game.Datos._perfilDatosNuevo.AddListener(_ => nuevo++);

        new GameObject("borrar").AddComponent<ControladorEliminacionDatosPartida>().EliminarDatos();
        game.Datos.CargarDesdeRuta();

        Assert.False(test.World.Preferences.HasKey("savedata"));
        Assert.True(test.World.Preferences.HasKey("llave"));
        Assert.Equal(1, nuevo);
    }
}
