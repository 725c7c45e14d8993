/*
 * Checks how ControladorDuracionItinerario gives the itinerary's jobs and courses periods that
 * count days and report their end. Advancing first creates the missing periods, then adds the
 * days, jobs before courses. A period ends when its days exceed its duration; the controller then
 * raises the matching event and drops the period. The job itself stays in the itinerary unless a
 * listener removes it. Every test gets a fresh controller and itinerary from the constructor,
 * because xUnit creates a new instance per test.
 */
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Itinerary;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Careers.Itinerary;

public sealed class ControladorDuracionItinerarioTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly Itinerario _itinerario = new();
    private readonly ControladorDuracionItinerario _duracion;
    /// <summary>
    /// Jobs and courses log their ends in one list, so the order between the two kinds can be
    /// checked too.
    /// </summary>
    private readonly List<string> _finales = new();

    public ControladorDuracionItinerarioTests()
    {
        _duracion = Build.Behaviour<ControladorDuracionItinerario>(d => d._itinerario = _itinerario);
        _duracion._alFinalizarCargo.AddListener(c => _finales.Add(c.Name));
        _duracion._alFinalizarFormacion.AddListener(f => _finales.Add(f.Nombre));
    }

    public void Dispose() => _test.Dispose();

    [Fact]
    public void A_ten_day_job_ends_on_the_second_ten_day_step()
    {
        var cargo = new Cargo { Name = "P", DuracionDias = 10 };
        _itinerario.RegistrarOcupacion(cargo);

        // This step brings the period to exactly 10 of 10 days, which is not yet past its
        // duration; the next one makes 20 and ends it.
        _duracion.AvanzarDiasDefecto();
        Assert.Empty(_finales);
        Assert.Equal(10, _duracion.ObtenerContratos()[0].DiasTranscurridos);

        _duracion.AvanzarDiasDefecto();
        Assert.Equal(["P"], _finales);
        Assert.Empty(_duracion.ObtenerContratos());
    }

    [Fact]
    public void Jobs_end_before_courses_in_itinerary_order_and_may_be_removed_meanwhile()
    {
        // Registered first but expected last: the kind of occupation decides the order before
        // registration does.
        var curso = new Formacion { Nombre = "F", DuracionDias = 5 };
        _itinerario.RegistrarOcupacion(curso);
        _itinerario.RegistrarOcupacion(new Cargo { Name = "A", DuracionDias = 5 });
        _itinerario.RegistrarOcupacion(new Cargo { Name = "B", DuracionDias = 5 });
        // Removes each job from inside its own end event, while the advance is still running; B
        // must get its turn even though A has just left.
        _duracion._alFinalizarCargo.AddListener(c => _itinerario.EliminarOcupacion(c));

        _duracion.AvanzarDias(10);

        Assert.Equal(["A", "B", "F"], _finales);
        Assert.False(_itinerario.HayCargos());
    }

    [Fact]
    public void A_job_left_in_the_itinerary_starts_over_at_the_next_advance()
    {
        var cargo = new Cargo { Name = "P", DuracionDias = 10 };
        _itinerario.RegistrarOcupacion(cargo);
        // 11 days pass the 10 of the contract. The extra day is not carried over: the next 4 days
        // land in a new period that starts at 0.
        _duracion.AvanzarDias(11);
        Assert.Equal(["P"], _finales);

        _duracion.AvanzarDias(4);
        var periodo = Assert.Single(_duracion.ObtenerContratos());
        Assert.Equal(4, periodo.DiasTranscurridos);
        Assert.Equal(["P"], _finales);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void Advancing_by_no_days_only_creates_missing_periods(int dias)
    {
        // With a duration of -1 this job would be over at 0 days. Its period staying in the list
        // shows that an advance of zero or less does not check for ends.
        _itinerario.RegistrarOcupacion(new Cargo { DuracionDias = -1 });
        _itinerario.RegistrarOcupacion(new Formacion { DuracionDias = 20 });

        _duracion.AvanzarDias(dias);

        Assert.Equal(0, Assert.Single(_duracion.ObtenerContratos()).DiasTranscurridos);
        Assert.Equal(20, Assert.Single(_duracion.ObtenerFormaciones()).DuracionDias);
        Assert.Empty(_finales);
    }

    [Fact]
    public void A_training_bonus_shortens_the_running_course_and_its_end_raises_the_course_event()
    {
        var curso = new Formacion { Nombre = "F", DuracionDias = 20 };
        _itinerario.RegistrarOcupacion(curso);
        var avisos = new List<Formacion>();
        curso.AlFinalizarFormacion += avisos.Add;
        // Creates the period without advancing it, so the bonus below reaches a course that is
        // already running.
        _duracion.ActualizarRegistro();

        _duracion.AvanzarDias(10);
        curso.BonificacionDuracionDias = 5;
        // The bonus cuts the total from 20 to 15 and counts at once, though the period was made
        // before it. 15 days are not past 15, so one more is needed.
        _duracion.AvanzarDias(5);
        Assert.Empty(_finales);
        _duracion.AvanzarDias(1);

        Assert.Equal(["F"], _finales);
        Assert.Equal([curso], avisos);
        Assert.Empty(_duracion.ObtenerFormaciones());
    }

    [Fact]
    public void An_occupation_listed_twice_keeps_one_period_that_runs_at_normal_speed()
    {
        var cargo = new Cargo { Name = "P", DuracionDias = 30 };
        _itinerario.RegistrarOcupacion(cargo);
        _itinerario.RegistrarOcupacion(cargo);

        // Were the period advanced once per listing, these 10 days would count as 20.
        _duracion.AvanzarDias(10);

        Assert.Equal(10, Assert.Single(_duracion.ObtenerContratos()).DiasTranscurridos);
    }

    [Fact]
    public void A_restored_period_replaces_the_one_held_and_the_old_one_is_no_longer_heard()
    {
        var cargo = new Cargo { Name = "P", DuracionDias = 10 };
        _itinerario.RegistrarOcupacion(cargo);
        _duracion.AvanzarDias(8);
        var viejo = _duracion.ObtenerContratos()[0];

        var restaurado =
            new ControladorDuracionItinerario.Periodo<Cargo>(cargo, cargo.DuracionDias) { DiasTranscurridos = 2 };
        _duracion.AñadirContrato(restaurado);
        // At 8 + 50 days the old period is well past its end, yet nothing is logged, because
        // replacing it also cut its link to the controller.
        viejo.AumentarDias(50);
        Assert.Empty(_finales);
        Assert.Same(restaurado, Assert.Single(_duracion.ObtenerContratos()));

        // Counts on from the restored 2 days: 2 + 9 = 11 passes the 10.
        _duracion.AvanzarDias(9);
        Assert.Equal(["P"], _finales);
    }

    [Fact]
    public void A_restored_course_period_replaces_the_one_held()
    {
        var curso = new Formacion { Nombre = "F", DuracionDias = 10 };
        _itinerario.RegistrarOcupacion(curso);
        _duracion.ActualizarRegistro();
        var viejo = _duracion.ObtenerFormaciones()[0];

        // Restored at exactly 10 of 10 days, so it is not over yet and a single day ends it.
        _duracion.AñadirFormacion(
            new ControladorDuracionItinerario.Periodo<Formacion>(curso, 10) { DiasTranscurridos = 10 });
        viejo.AumentarDias(50);
        Assert.Empty(_finales);

        _duracion.AvanzarDias(1);
        Assert.Equal(["F"], _finales);
        Assert.Empty(_duracion.ObtenerFormaciones());
    }

    [Fact]
    public void Without_an_itinerary_nothing_happens()
    {
        // No setup runs, so no itinerary is assigned; both calls below must return without
        // throwing.
        var duracion = Build.Behaviour<ControladorDuracionItinerario>();
        duracion.ActualizarRegistro();
        duracion.AvanzarDias(10);
        Assert.Empty(duracion.ObtenerContratos());
    }

    [Fact]
    public void A_finished_period_raises_its_end_on_every_later_addition()
    {
        var periodo = new ControladorDuracionItinerario.Periodo<Cargo>(new Cargo(), 10);
        var finales = 0;
        periodo.alFinalizar += _ => finales++;
        // Reaching 10 of 10 raises nothing. Each added day after that raises the event again, and
        // adding 0 does not, hence 2. The period does not silence itself, so an owner that wants
        // one notice must let go of it, as the controller does.
        periodo.AumentarDias(10);
        Assert.False(periodo.HaFinalizado());
        periodo.AumentarDias(1);
        periodo.AumentarDias(1);
        periodo.AumentarDias(0);
        Assert.Equal(2, finales);
    }
}
