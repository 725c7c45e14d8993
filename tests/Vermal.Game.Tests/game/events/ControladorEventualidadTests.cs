/*
 * Checks how the controller picks an eventuality for the player: which ones suit the situation,
 * free hours, savings and month, how draws are repeated, and how used ones stay out for some
 * turns. Each test fills the shared itinerary and business, builds a controller through
 * Controlador, and then calls it directly or listens to its announcement. The scripted random
 * supplies list indices and turns out, and keeps the bounds of each request, so the tests can
 * count draws as well as check their results. A turn passes only when a test calls
 * AvanzarTiempoFuera.
 */
using Vermal.Game.Board;
using Vermal.Game.Board.Hours;
using Vermal.Game.Business;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Itinerary;
using Vermal.Game.Events;
using Vermal.Game.Money;
using Vermal.Game.Tests.Game.Careers;
using Vermal.Testing;

using Tipo = Vermal.Game.Events.Eventualidad.TipoEventualidad;

namespace Vermal.Game.Tests.Game.Events;

public sealed class ControladorEventualidadTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly ScriptedRandom _random;
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so occupations and the founding
    /// state set by one case do not reach another.
    /// </summary>
    private readonly Itinerario _itinerario = new();
    private readonly Emprendimiento _emprendimiento = new();

    public ControladorEventualidadTests()
    {
        _random = _test.UseScriptedRandom();
        _itinerario.DatoEmprendimiento = _emprendimiento;
    }

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// The time controller gets the same itinerary as the controller, so hours registered by a test
    /// reduce the free hours seen in the suitability check. The day counter, money counter and
    /// fallback are not set here; tests that need them assign them afterwards. The list may hold
    /// null entries.
    /// </summary>
    private ControladorEventualidad Controlador(params Eventualidad?[] eventualidades) =>
        Build.Behaviour<ControladorEventualidad>(c =>
        {
            c._conjuntoEventualidades = new ConjuntoEventualidades { Datos = eventualidades };
            c._itinerario = _itinerario;
            c._controladorTiempo = Build.Behaviour<ControladorTiempo>(t => t._itinerario = _itinerario);
        });

    [Fact]
    public void Eventuality_defaults_fit_anyone_and_change_savings()
    {
        var eventualidad = new Eventualidad();
        Assert.Equal((Tipo.Ninguno, Eventualidad.TipoAumento.Ahorros),
            (eventualidad.Tipo, eventualidad.TipoAumentoDinero));
        Assert.False(eventualidad.IncrementaHoras() || eventualidad.ModificaDinero() || eventualidad.AfectaPosicion);
    }

    // Hours added, type, hours in use (of 16), holds a position, business founded → suitable.
    [Theory]
    [InlineData(4, Tipo.Ninguno, 12, false, false, false)]
    [InlineData(4, Tipo.Ninguno, 11, false, false, true)]
    [InlineData(4, Tipo.Laboral, 11, false, false, false)]
    [InlineData(4, Tipo.Laboral, 11, true, false, true)]
    [InlineData(4, Tipo.Emprendimiento, 12, true, true, false)]
    [InlineData(0, Tipo.Ninguno, 16, false, false, true)]
    [InlineData(0, Tipo.Laboral, 0, false, false, false)]
    [InlineData(0, Tipo.Laboral, 0, true, false, true)]
    [InlineData(-2, Tipo.Emprendimiento, 0, true, false, false)]
    [InlineData(0, Tipo.Emprendimiento, 0, false, true, true)]
    [InlineData(0, (Tipo)7, 0, true, true, false)]
    public void Suitability_needs_free_hours_for_added_hours_and_always_the_situation(int horas, Tipo tipo, int enUso,
        bool conCargo, bool fundado, bool apta)
    {
        // The added hours must be fewer than the free ones. With 12 of 16 in use, 4 are free and
        // adding 4 is refused; with 11 in use, 5 are free and it passes. Adding 0 passes even at
        // 16 of 16, but the situation is still checked, so Laboral with no position fails.
        _itinerario.RegistrarOcupacion(new Formacion { CargaHoraria = enUso });
        if (conCargo) _itinerario.RegistrarOcupacion(new Cargo());
        _emprendimiento.DefinirEstadoFundacion(fundado);
        var controlador = Controlador();

        Assert.Equal(apta, controlador.EventualidadCompatible(new Eventualidad { AumentoHoras = horas, Tipo = tipo }));
    }

    /// <summary>
    /// Taken from the enum itself, so a newly declared situation is tested without editing a list.
    /// </summary>
    public static TheoryData<Tipo> Situaciones => new(Enum.GetValues<Tipo>());

    /// <summary>
    /// A player in every situation at once (a job, a course, a business that runs) meets every condition, and one in
    /// none meets only the unconditioned one: a situation no arm handles is never drawn, and fails here.
    /// </summary>
    [Theory]
    [MemberData(nameof(Situaciones))]
    public void Every_situation_is_met_by_a_player_in_it_and_only_the_plain_one_by_a_player_in_none(Tipo tipo)
    {
        var eventualidad = new Eventualidad { Tipo = tipo };
        // This must be asked before the occupations are registered below, because both controllers
        // read the same itinerary and business.
        var enNinguna = Controlador();
        Assert.Equal(tipo == Tipo.Ninguno, enNinguna.TipoEventualidadValido(eventualidad));

        _itinerario.RegistrarOcupacion(new Cargo());
        _itinerario.RegistrarOcupacion(new Formacion());
        _emprendimiento.DefinirEstadoFundacion(true);
        Assert.True(Controlador().TipoEventualidadValido(eventualidad), $"no situation meets {tipo}");
    }

    [Fact]
    public void Draw_repeats_until_a_suitable_eventuality_comes_up()
    {
        var laboral = new Eventualidad { Tipo = Tipo.Laboral };
        var comun = new Eventualidad();
        var controlador = Controlador(laboral, comun);
        // Indices 0 and 0 pick the Laboral one, which a player without a position cannot have;
        // index 1 picks the common one and ends the draw.
        _random.Integers(0, 0, 1);
        var elegidas = new List<Eventualidad?>();
        controlador._alElegirEventualidad.AddListener(elegidas.Add);

        controlador.ElegirEventualidad();

        Assert.Equal([comun], elegidas);
        // The upper bound is the list length and is exclusive. Exactly three requests also show
        // that choosing draws no turns out: that happens in AgregarTiempoFuera, which is called
        // separately.
        Assert.Equal([(0, 2), (0, 2), (0, 2)], _random.IntegerRequests);
    }

    [Fact]
    public void After_ten_unsuitable_draws_the_fallback_or_none_is_announced()
    {
        var laboral = new Eventualidad { Tipo = Tipo.Laboral };
        // Neither entry can be chosen, one for lack of a position and the other for being null, so
        // the result does not depend on which index each draw gives.
        var controlador = Controlador(laboral, null);
        var elegidas = new List<Eventualidad?>();
        controlador._alElegirEventualidad.AddListener(elegidas.Add);

        controlador.ElegirEventualidad();
        Assert.Equal(ControladorEventualidad.ELECCIONES_MAXIMAS, _random.IntegerRequests.Count);

        // The fallback is itself Laboral and would fail the suitability check. It is announced all
        // the same, so whatever is set as fallback must be fit for any player.
        var inofensiva = new Eventualidad { Tipo = Tipo.Laboral };
        controlador._fallback = inofensiva;
        controlador.ElegirEventualidad();

        Assert.Equal([null, inofensiva], elegidas);
        // The limit applies to each call: ten draws from the first and ten more from the second.
        Assert.Equal(20, _random.IntegerRequests.Count);
    }

    [Fact]
    public void Missing_references_yield_none_without_drawing_and_it_is_still_announced()
    {
        var comun = new Eventualidad();
        // Each pass removes one of the three references from a controller that could otherwise
        // draw the common eventuality.
        foreach (var quitar in new Action<ControladorEventualidad>[]
                 { c => c._conjuntoEventualidades = null, c => c._controladorTiempo = null, c => c._itinerario = null })
        {
            var controlador = Controlador(comun);
            // The fallback is set to show that it serves only when the draws run out: with a
            // reference missing, null is announced instead.
            controlador._fallback = comun;
            quitar(controlador);
            var anunciadas = 0;
            controlador._alElegirEventualidad.AddListener(e =>
            {
                Assert.Null(e);
                anunciadas++;
            });

            controlador.ElegirEventualidad();

            // DatosValidos answers true even with a reference removed, so a true answer does not
            // mean that a draw can take place.
            Assert.True(controlador.DatosValidos());
            Assert.Equal(1, anunciadas);
        }
        Assert.Empty(_random.IntegerRequests);
    }

    [Fact]
    public void A_used_eventuality_stays_out_of_the_draw_until_the_third_turn_with_the_default_range()
    {
        var usada = new Eventualidad();
        var otra = new Eventualidad();
        var controlador = Controlador(usada, otra);
        controlador.AgregarTiempoFuera(usada);
        // The upper bound is exclusive, so a request of 3 to 4 can only give 3: the default stay
        // is three turns.
        Assert.Equal((3, 4), _random.IntegerRequests[^1]);

        for (var turno = 1; turno <= 2; turno++)
        {
            controlador.AvanzarTiempoFuera();
            // Index 0 picks the used one, which is refused while it is out, and index 1 then picks
            // the other.
            _random.Integers(0, 0, 1);
            Assert.Same(otra, controlador.ObtenerEventualidadAlAzar());
        }
        // The third walk completes the stay and removes the entry, so index 0 is now accepted at
        // the first draw.
        controlador.AvanzarTiempoFuera();
        _random.Integers(0);

        Assert.Same(usada, controlador.ObtenerEventualidadAlAzar());
        Assert.Empty(controlador.TiempoFueraEventualidades);
    }

    [Fact]
    public void Turns_out_are_drawn_over_the_whole_range_both_ends_included()
    {
        var controlador = Controlador();
        // The range includes 5, so the request must go up to 6, its exclusive bound. Asking for 2
        // to 5 would never give the longest stay.
        controlador._rangoTiempoFuera = (2, 5);
        _random.Integers(5);
        controlador.AgregarTiempoFuera(new Eventualidad());

        Assert.Equal([(2, 6)], _random.IntegerRequests);
        Assert.Equal(5, controlador.TiempoFueraEventualidades[0].TurnosFuera);
    }

    [Fact]
    public void Entries_expire_independently_even_when_several_leave_in_one_walk()
    {
        var repetida = new Eventualidad();
        var larga = new Eventualidad();
        var controlador = Controlador();
        // The scripted values are the turns out, in order of the calls: 0 and 1 for the repeated
        // one, 2 for the long one and 1 for the last. The null call adds no entry and takes no
        // value, which is why five calls leave four entries.
        _random.Integers(0, 1, 2, 1);
        controlador.AgregarTiempoFuera(repetida);
        controlador.AgregarTiempoFuera(repetida);
        controlador.AgregarTiempoFuera(larga);
        controlador.AgregarTiempoFuera(null);
        controlador.AgregarTiempoFuera(new Eventualidad());
        Assert.Equal(4, controlador.TiempoFueraEventualidades.Count);

        // After one walk each entry has 1 turn elapsed, which completes the stays of 0, 1 and 1
        // but not that of 2. The first two to leave are neighbours in the list, so removing one
        // must not make the walk skip the next.
        controlador.AvanzarTiempoFuera();

        Assert.Equal([larga], controlador.TiempoFueraEventualidades.Select(t => t.ReferenciaEventualidad));
        Assert.Equal(1, controlador.TiempoFueraEventualidades[0].TurnosTranscurridos);
        Assert.False(controlador.EnTiempoFuera(repetida));
        Assert.True(controlador.EnTiempoFuera(larga));
    }

    // Month of the eventuality, months walked → drawn.
    [Theory]
    [InlineData(0, 5, true)]
    [InlineData(12, 11, true)]
    [InlineData(12, 23, true)]
    [InlineData(12, 12, false)]
    [InlineData(12, 0, false)]
    [InlineData(1, 12, true)]
    public void An_eventuality_of_a_month_comes_only_in_that_month_of_the_year(int mes, int mesesAndados, bool apta)
    {
        var controlador = Controlador();
        var dias = Build.Behaviour<ContadorDiasComponente>(_ => { });
        controlador._contadorDias = dias;
        // Five days into the month that follows the months walked. The calendar month is the
        // remainder by 12 plus 1: 11 and 23 months walked both give month 12, while 0 and 12 give
        // month 1.
        dias.DiasTranscurridos = mesesAndados * dias.DiasPorMes + 5;

        Assert.Equal(apta, controlador.EventualidadCompatible(new Eventualidad { Mes = mes }));
        // With no day counter the month is unknown, so only an eventuality with month 0, meaning
        // any month, still fits.
        controlador._contadorDias = null;
        Assert.Equal(mes == 0, controlador.EventualidadCompatible(new Eventualidad { Mes = mes }));
    }

    // Hours each option adds, what each costs, hours in use (of 16), savings → drawn.
    [Theory]
    [InlineData(new[] { 4, 0 }, new[] { 0, 0 }, 12, 0, true)]
    [InlineData(new[] { 4, 4 }, new[] { 0, 0 }, 12, 0, false)]
    [InlineData(new[] { 4, 4 }, new[] { 0, 0 }, 11, 0, true)]
    [InlineData(new[] { 0, 0 }, new[] { -300, -500 }, 0, 299, false)]
    [InlineData(new[] { 0, 0 }, new[] { -300, -500 }, 0, 300, true)]
    [InlineData(new[] { 2, 0 }, new[] { 0, -500 }, 14, 499, false)]
    public void An_eventuality_with_options_is_drawn_when_the_player_can_take_one_of_them(int[] horas, int[] costos,
        int enUso, int ahorros, bool apta)
    {
        // One option must pass both checks by itself. In the last row 2 hours are free: the first
        // option adds 2 and fails, as hours must stay below the free ones, and the second costs
        // 500 against savings of 499. Savings may be spent to the last unit, so a cost of 300
        // passes with exactly 300.
        _itinerario.RegistrarOcupacion(new Formacion { CargaHoraria = enUso });
        var controlador = Controlador();
        controlador._contadorDinero = Build.Behaviour<ContadorDinero>(c => c._dineroInicial = ahorros);
        var opciones = horas.Select((h, i) => new OpcionEventualidad { AumentoHoras = h, AumentoDinero = costos[i] });
        // The eventuality's own hours do not count once it has options: they are the options'.
        var eventualidad = new Eventualidad { AumentoHoras = 8, Opciones = opciones.ToArray() };

        Assert.Equal(apta, controlador.EventualidadCompatible(eventualidad));
    }

    [Fact]
    public void An_answer_can_keep_the_eventuality_out_longer_than_the_draw_did()
    {
        var eventualidad = new Eventualidad();
        var controlador = Controlador(eventualidad);
        // The draw gives a stay of 3 turns and the answer one of 5. The longer one decides: the
        // eventuality is still out after the third and fourth walks and returns at the fifth.
        _random.Integers(3);
        controlador.AgregarTiempoFuera(eventualidad);
        controlador.AgregarTiempoFuera(eventualidad, 5);

        for (var turno = 1; turno <= 4; turno++)
        {
            controlador.AvanzarTiempoFuera();
            Assert.True(controlador.EnTiempoFuera(eventualidad), $"turno {turno}");
        }
        controlador.AvanzarTiempoFuera();
        Assert.False(controlador.EnTiempoFuera(eventualidad));
    }
}
