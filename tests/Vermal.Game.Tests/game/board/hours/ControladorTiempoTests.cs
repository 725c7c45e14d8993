/*
 * Checks how the player's daily hour budget adds up and how its total is published over time. The
 * budget tests build a ControladorTiempo over an Itinerario, mostly through Presupuesto, and read
 * its figures directly without stepping a frame. The publisher tests build a
 * HelperEmisorActualizacionTiempo, step the TestWorld and record what its event sends. Each test
 * opens its TestWorld before it builds a behaviour.
 */
using Vermal.Game.Board.Hours;
using Vermal.Game.Business;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Itinerary;
using Vermal.Game.Tests.Game.Careers;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Board.Hours;

public class ControladorTiempoTests
{
    private static ControladorTiempo Presupuesto(Itinerario itinerario, int horasMaximas = 16) =>
        Build.Behaviour<ControladorTiempo>(t =>
        {
            t._itinerario = itinerario;
            t._horasMaximas = horasMaximas;
        });

    [Fact]
    public void Load_sums_jobs_courses_and_a_running_business_afresh()
    {
        using var test = new TestWorld();
        var emprendimiento = new Emprendimiento { CargaHoraria = 3 };
        var itinerario = new Itinerario { DatoEmprendimiento = emprendimiento };
        var cargo = new Cargo { CargaHorariaBase = 6 };
        itinerario.RegistrarOcupacion(cargo);
        itinerario.RegistrarOcupacion(new Formacion { CargaHoraria = 4 });
        var tiempo = Presupuesto(itinerario);

        // The business has 3 hours but is not founded yet, so only 6 + 4 count.
        Assert.Equal(10, tiempo.CargaHorariaTotal);
        emprendimiento.Fundar();
        cargo.HorasExtra = 2;
        // Nothing is registered again: founding adds 3 and overtime adds 2, giving 6 + 2 + 4 + 3 =
        // 15, so the total has to be worked out from current values on each read.
        Assert.Equal(15, tiempo.CargaHorariaTotal);
        Assert.Equal(1, tiempo.ObtenerHorasRestantes());
    }

    // At least one hour of the day always stays free.
    [Theory]
    [InlineData(8, 7, true)]
    [InlineData(8, 8, false)]
    [InlineData(15, 1, false)]
    [InlineData(16, 0, false)]
    [InlineData(14, 1, true)]
    [InlineData(0, 15, true)]
    public void Hour_test_is_strict(int enUso, int carga, bool cabe)
    {
        using var test = new TestWorld();
        var itinerario = new Itinerario();
        itinerario.RegistrarOcupacion(new Cargo { CargaHorariaBase = enUso });
        // A load fits when used + new < 16: 8 + 7 = 15 passes, 8 + 8 = 16 does not.
        Assert.Equal(cabe, Presupuesto(itinerario).HayCargaDisponible(carga));
    }

    [Fact]
    public void Occupations_over_the_budget_leave_negative_hours()
    {
        using var test = new TestWorld();
        var itinerario = new Itinerario();
        itinerario.RegistrarOcupacion(new Cargo { CargaHorariaBase = 10 });
        itinerario.RegistrarOcupacion(new Cargo { CargaHorariaBase = 9 });
        // 16 - (10 + 9) = -3; the result is not clamped at zero.
        Assert.Equal(-3, Presupuesto(itinerario).ObtenerHorasRestantes());
    }

    [Fact]
    public void Unset_itinerary_counts_no_hours()
    {
        using var test = new TestWorld();
        var tiempo = Build.Behaviour<ControladorTiempo>();
        Assert.Equal(0, tiempo.CargaHorariaTotal);
        // The limit is not set here either, so this also needs a default limit above 15.
        Assert.True(tiempo.HayCargaDisponible(15));
    }

    [Fact]
    public void Publisher_sends_the_load_on_the_first_frame_and_then_once_the_period_has_passed()
    {
        // Quarter-second frames keep the game times exact.
        using var test = new TestWorld(frameTime: 0.25f);
        var itinerario = new Itinerario();
        itinerario.RegistrarOcupacion(new Cargo { CargaHorariaBase = 6 });
        var tiempo = Presupuesto(itinerario);
        var publicado = new List<(int Carga, int Frame)>();
        var emisor = Build.Behaviour<HelperEmisorActualizacionTiempo>(h =>
        {
            h._controladorTiempo = tiempo;
            h._segundosActualizacion = 0.5f;
        });
        emisor._cargaHoraria.AddListener(c => publicado.Add((c, test.World.Time.FrameCount)));

        test.Step();
        // Registered after the first publication, so the 8 can only come from reading the load
        // again at the next due frame.
        itinerario.RegistrarOcupacion(new Formacion { CargaHoraria = 2 });
        // Frame 1 falls at 0.25 s, which makes the next one due past 0.75 s: frame 3 lands exactly
        // on that time and waits, and frame 4 at 1.0 s sends.
        test.Step(6);

        // Due strictly after 0.75 s, then strictly after 1.5 s.
        Assert.Equal([(6, 1), (8, 4), (8, 7)], publicado);
    }

    [Fact]
    public void Publisher_without_a_budget_publishes_nothing_and_does_not_fail()
    {
        using var test = new TestWorld();
        var publicado = new List<int>();
        var emisor = Build.Behaviour<HelperEmisorActualizacionTiempo>();
        emisor._cargaHoraria.AddListener(publicado.Add);
        test.Step(3);
        emisor.ActualizarCargaHoraria();
        Assert.Empty(publicado);
    }
}
