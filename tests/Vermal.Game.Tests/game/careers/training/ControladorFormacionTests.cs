/*
 * Follows a course from the offer on a labour square, through enrolment, to its announced end.
 * AplicarFormacion charges if needed, registers the course in the itinerary, starts its period in
 * the duration controller and binds a finish handler, and later AvanzarDias lets that period run
 * out and triggers the handler. The controllers share one itinerary, and the four events write
 * into one ordered list of texts. xUnit creates a new instance of the class for each case, so
 * money, days and events start afresh.
 */
using Vermal.Engine.Scenes;
using Vermal.Game.Board;
using Vermal.Game.Board.Hours;
using Vermal.Game.Board.Markers;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Itinerary;
using Vermal.Game.Careers.Training;
using Vermal.Game.Money;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Careers.Training;

public sealed class ControladorFormacionTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly Itinerario _itinerario = new();
    private readonly ScriptableValueCasilla _casillaActual = new();
    private readonly ContadorDinero _contador;
    private readonly ControladorDuracionItinerario _duracion;
    private readonly ControladorFormacion _formacion;
    private readonly List<string> _eventos = new();

    public ControladorFormacionTests()
    {
        _contador = Build.Behaviour<ContadorDinero>();
        // Built before the training controller, which is handed this instance so that enrolment
        // can open a period in it.
        _duracion = Build.Behaviour<ControladorDuracionItinerario>(d => d._itinerario = _itinerario);
        _formacion = Build.Behaviour<ControladorFormacion>(f =>
        {
            f._casillaActual = _casillaActual;
            f._contadorDinero = _contador;
            f._itinerario = _itinerario;
            f._controladorDuracionItinerario = _duracion;
        });
        _formacion._elegirFormacionLaboral.AddListener(f => _eventos.Add("elegir " + f.Nombre));
        _formacion._alFinalizarLaboral.AddListener(f => _eventos.Add("fin laboral " + f.Nombre));
        _formacion._alFinalizarEducativa.AddListener(f => _eventos.Add("fin educativa " + f.Nombre));
        _formacion._fondosInsuficientes.AddListener(() => _eventos.Add("fondos insuficientes"));
    }

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Puts the player on a square whose object also carries an institution component, which is
    /// where the controller finds the courses. Passing no courses gives an empty set, not a null
    /// one.
    /// </summary>
    private void PararEnInstitucion(Formacion.TipoInstitucion tipo, params Formacion[] cursos)
    {
        var casilla = new GameObject("casilla");
        _casillaActual.Value = casilla.AddComponent<CasillaComponente>();
        var institucion = casilla.AddComponent<InstitucionComponente>();
        institucion.TipoInstitucion = tipo;
        institucion.Formaciones = new ConjuntoFormaciones { Datos = cursos };
    }

    [Theory]
    [InlineData(Formacion.TipoInstitucion.Educativa, 500, 400, false, 400)]
    [InlineData(Formacion.TipoInstitucion.Educativa, 500, 500, true, 0)]
    [InlineData(Formacion.TipoInstitucion.Educativa, 0, 0, true, 0)]
    [InlineData(Formacion.TipoInstitucion.Laboral, 500, 0, true, 0)]
    [InlineData(Formacion.TipoInstitucion.Laboral, 500, 300, true, 300)]
    public void Enrolment_charges_educational_courses_and_refuses_without_funds(
        Formacion.TipoInstitucion tipo, int costo, int dinero, bool inscrito, int dineroDespues)
    {
        // Educativa at cost 500 is refused with 400 and accepted with exactly 500, leaving 0.
        // Laboral ignores its cost, so 300 stays 300 and even 0 is enough. A refusal must leave no
        // trace: no entry in the itinerary, no period, only the event.
        _contador.Dinero = dinero;
        var curso = new Formacion { Nombre = "C", Tipo = tipo, Costo = costo, DuracionDias = 30 };

        _formacion.AplicarFormacion(curso);

        Assert.Equal(dineroDespues, _contador.Dinero);
        Assert.Equal(inscrito, _itinerario.EnRegistro(curso));
        Assert.Equal(inscrito ? 1 : 0, _duracion.ObtenerFormaciones().Length);
        Assert.Equal(inscrito ? [] : ["fondos insuficientes"], _eventos);
    }

    [Theory]
    [InlineData(Formacion.TipoInstitucion.Educativa, "fin educativa C")]
    [InlineData(Formacion.TipoInstitucion.Laboral, "fin laboral C")]
    public void A_course_is_timed_from_enrolment_and_its_end_is_announced_once(Formacion.TipoInstitucion tipo,
        string fin)
    {
        // Ten days pass before enrolment so that a period counted from the start of the game,
        // rather than from enrolment, would be caught by the check for 0 elapsed days.
        _duracion.AvanzarDias(10);
        var curso = new Formacion { Nombre = "C", Tipo = tipo, DuracionDias = 15 };

        _formacion.AplicarFormacion(curso);
        Assert.Equal(0, _duracion.ObtenerFormaciones()[0].DiasTranscurridos);
        // With a duration of 15, ten days are too few and twenty are enough, so the end falls
        // inside the second advance.
        _duracion.AvanzarDias(10);
        Assert.Empty(_eventos);
        _duracion.AvanzarDias(10);
        // Raises the finish event by hand after the course has already ended; the list must still
        // hold one entry.
        curso.EjecutarEventoFinalizacion();

        Assert.Equal([fin], _eventos);
    }

    [Fact]
    public void Enrolling_twice_lists_the_course_twice_with_one_period_and_one_finish_handler()
    {
        // Three hours make the duplicate visible: the itinerary lists the course twice, so the
        // workload is 3 + 3 = 6, while the period is opened once.
        var curso = new Formacion { Nombre = "C", Tipo = Formacion.TipoInstitucion.Laboral, CargaHoraria = 3 };
        _formacion.AplicarFormacion(curso);
        _formacion.AplicarFormacion(curso);

        Assert.Equal(2, _itinerario.ObtenerFormaciones().Length);
        Assert.Single(_duracion.ObtenerFormaciones());
        var tiempo = Build.Behaviour<ControladorTiempo>(t => t._itinerario = _itinerario);
        Assert.Equal(6, tiempo.CargaHorariaTotal);
        // With a handler bound per enrolment this single call would announce the end twice.
        curso.EjecutarEventoFinalizacion();
        Assert.Equal(["fin laboral C"], _eventos);
    }

    [Fact]
    public void An_unknown_kind_of_course_is_warned_about_and_not_bound()
    {
        // The value 7 has no branch in the controller, so no finish handler is bound. Registration
        // does not depend on the kind, which is why the course still appears in the itinerary
        // while its end stays unannounced.
        var curso = new Formacion { Nombre = "C", Tipo = (Formacion.TipoInstitucion)7 };

        _formacion.AplicarFormacion(curso);
        curso.EjecutarEventoFinalizacion();

        Assert.Equal(["Caso inesperado 7"], _test.Warnings);
        Assert.True(_itinerario.EnRegistro(curso));
        Assert.Empty(_eventos);
    }

    [Fact]
    public void Enrolment_without_itinerary_or_course_does_nothing()
    {
        // The first call lacks an itinerary and the second lacks a course, so each guard is tested
        // by itself.
        var sinItinerario = Build.Behaviour<ControladorFormacion>(f => f._contadorDinero = _contador);
        sinItinerario.AplicarFormacion(new Formacion { Costo = 100 });
        _formacion.AplicarFormacion(null);
        // The counter was built without an initial amount and starts at 1000, so an unchanged 1000
        // shows that the cost of 100 was not charged before the itinerary check.
        Assert.Equal(1000, _contador.Dinero);
        Assert.Equal(0, _itinerario.TotalOcupaciones);
    }

    [Fact]
    public void A_bonus_goes_to_the_first_course_and_replaces_the_one_before()
    {
        // Two courses are followed so that the test can see the bonus reach only the earlier
        // enrolment.
        var primero = new Formacion();
        var segundo = new Formacion();
        _formacion.AplicarFormacion(primero);
        _formacion.AplicarFormacion(segundo);

        _formacion.AplicarBonificacionFormacion(new BonificacionFormacion { Valor = 5 });
        Assert.Equal((5, 0), (primero.BonificacionDuracionDias, segundo.BonificacionDuracionDias));
        // Bonuses replace each other and do not add up: after 5, a bonus of 3 gives 3, not 8. A
        // value of -2 is raised to 0 instead of lengthening the course, and a null bonus leaves
        // that 0 in place.
        _formacion.AplicarBonificacionFormacion(new BonificacionFormacion { Valor = 3 });
        Assert.Equal(3, primero.BonificacionDuracionDias);
        _formacion.AplicarBonificacionFormacion(new BonificacionFormacion { Valor = -2 });
        Assert.Equal(0, primero.BonificacionDuracionDias);
        _formacion.AplicarBonificacionFormacion(null);
        Assert.Equal(0, primero.BonificacionDuracionDias);
    }

    [Fact]
    public void A_labour_institution_offers_one_of_its_courses_at_random()
    {
        // The scripted index 1 picks B, and the recorded request (0, 2) shows that the upper bound
        // is the number of courses and is exclusive.
        var random = _test.UseScriptedRandom().Integers(1);
        PararEnInstitucion(Formacion.TipoInstitucion.Laboral, new Formacion { Nombre = "A" },
            new Formacion { Nombre = "B" });

        _formacion.ElegirFormacionLaboral();

        Assert.Equal(["elegir B"], _eventos);
        Assert.Equal([(0, 2)], random.IntegerRequests);
    }

    [Fact]
    public void No_labour_course_is_offered_elsewhere()
    {
        // Four situations in turn: no current square, an educational institution, a labour
        // institution with an empty set, and a square with no institution. The events are checked
        // once at the end, so a failure does not tell which of them raised something.
        _formacion.ElegirFormacionLaboral();
        PararEnInstitucion(Formacion.TipoInstitucion.Educativa, new Formacion { Nombre = "A" });
        _formacion.ElegirFormacionLaboral();
        PararEnInstitucion(Formacion.TipoInstitucion.Laboral);
        _formacion.ElegirFormacionLaboral();
        _casillaActual.Value = new GameObject("llano").AddComponent<CasillaComponente>();
        _formacion.ElegirFormacionLaboral();

        Assert.Empty(_eventos);
    }
}
