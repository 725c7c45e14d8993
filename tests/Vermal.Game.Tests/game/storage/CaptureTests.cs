/*
 * Checks the text a game capture produces and how captures and restores behave when a component is
 * absent. Most tests build a GameUnderTest inside a TestWorld, alter one part, save, and inspect
 * the resulting JSON or the raised events. The occupation record test needs neither, as it
 * converts periods directly.
 */
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Itinerary;
using Vermal.Game.Storage;
using Vermal.Testing;
using static Vermal.Game.Tests.Game.Storage.SaveFixture;

namespace Vermal.Game.Tests.Game.Storage;

/// <summary>What a capture of the game writes, and what it does when a part is missing.</summary>
public class CaptureTests
{
    [Fact]
    public void Without_a_probability_value_a_capture_stores_the_default_and_a_restore_leaves_it_alone()
    {
        using var test = new TestWorld();
        var game = new GameUnderTest(Jobs);
        // The reference is removed on both the saving and the loading side, while the live value
        // stays at 0.6. Finding 0.3 in the text therefore shows a default, and 0.6 surviving a
        // restore of 0.9 shows that nothing was applied.
        game.Guardado._probabilidadEmpleo = null;
        game.Cargado._probabilidadEmpleo = null;
        game.Probabilidad.Value = 0.6f;

        Assert.Contains("\"probabilidadEmpleo\":0.3,", game.Save(), StringComparison.Ordinal);
        game.Cargado.CargarPerfilDatos(new PerfilDatos { probabilidadEmpleo = 0.9f });
        Assert.Equal(0.6f, game.Probabilidad.Value);
    }

    [Fact]
    public void A_capture_with_only_courses_stores_an_empty_job_list()
    {
        using var test = new TestWorld();
        var game = new GameUnderTest(Jobs);
        game.Itinerario.RegistrarOcupacion(game.Formacion("Bachillerato"));
        game.Itinerario.RegistrarOcupacion(game.Formacion("Curso de ventas"));
        // Refreshes the duration records after both courses are registered and before the capture
        // is taken.
        game.Duracion.ActualizarRegistro();

        var text = game.Save();

        Assert.Contains("\"cargosRegistrados\":[],", text, StringComparison.Ordinal);
        Assert.Equal(2, DataManager.ConvertirAPerfilDatos(text)!.formacionesRegistradas.Length);
    }

    [Fact]
    public void Occupation_records_carry_only_their_own_kind_of_bonus()
    {
        var cargo = new Cargo { Name = "Cajero", SalarioExtra = 50, HorasExtra = 1 };
        var formacion = new Formacion { Nombre = "Inglés", BonificacionDuracionDias = 4 };

        // The period is given 30 but 7 elapsed days, so the expected 7 proves that the record
        // takes the elapsed time. The course below does the same with 20 and 3.
        var deCargo = OcupacionInfo.CrearDesde(
            new ControladorDuracionItinerario.Periodo<Cargo>(cargo, 30) { DiasTranscurridos = 7 });
        var deFormacion = OcupacionInfo.CrearDesde(
            new ControladorDuracionItinerario.Periodo<Formacion>(formacion, 20) { DiasTranscurridos = 3 });

        // The last figure, the duration bonus, must be 0 for a job; for a course the hours and
        // salary bonuses are 0 instead.
        Assert.Equal(("Cajero", 7, 1, 50, 0),
            (deCargo.nombre, deCargo.duracionTranscurrida, deCargo.cargaHorariaExtra, deCargo.bonificacionSalario,
                deCargo.bonificacionDuracion));
        Assert.Equal(("Inglés", 3, 0, 0, 4),
            (deFormacion.nombre, deFormacion.duracionTranscurrida, deFormacion.cargaHorariaExtra,
                deFormacion.bonificacionSalario, deFormacion.bonificacionDuracion));
    }

    [Fact]
    public void A_capture_missing_a_required_part_only_announces_the_attempt()
    {
        using var test = new TestWorld();
        var game = new GameUnderTest(Jobs);
        // Unlike the probability value, the money counter has no default to fall back on, so the
        // capture stops before writing.
        game.Guardado._contadorDinero = null;

        game.Guardado.CrearPerfilDatos();

        // The exact list also rules out a success or error event after the attempt.
        Assert.Equal(["intentar guardado"], game.Raised);
        Assert.False(test.World.Preferences.HasKey("savedata"));
    }
}
