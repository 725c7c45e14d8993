/*
 * Checks how a business is founded, improved and cancelled, and what each step does to the
 * player's money, the monthly profit, the working hours and the lists of improvements. Controlador
 * wires a ControladorEmprendimiento to a purse, an hour budget and the shared _emprendimiento, and
 * its listeners write to _eventos in firing order. Tests that need a starting state set it on
 * _emprendimiento after Controlador returns and before the action. xUnit creates a new instance
 * for each test case, so the fields start fresh.
 */
using Vermal.Game.Board.Hours;
using Vermal.Game.Business;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Itinerary;
using Vermal.Game.Money;
using Vermal.Game.Tests.Game.Careers;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Business;

public sealed class ControladorEmprendimientoTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly ScriptedRandom _random;
    private readonly Itinerario _itinerario = new();
    /// <summary>
    /// Founding takes over the 2 hours but not the 75: the profit expected after it is minus the
    /// sector's base cost.
    /// </summary>
    private readonly Emprendimiento _emprendimiento = new() { _cargaHorariaInicial = 2, _beneficioInicial = 75 };
    private readonly List<string> _eventos = new();

    /// <summary>
    /// Runs after the field initialisers, so _test already exists, and before a test body builds
    /// its behaviours.
    /// </summary>
    public ControladorEmprendimientoTests() => _random = _test.UseScriptedRandom();

    public void Dispose() => _test.Dispose();

    private ControladorEmprendimiento Controlador(int dinero, int horasEnUso = 0)
    {
        // The job only fills the day. The business is not put in this itinerary, so the hours in
        // use are just horasEnUso.
        if (horasEnUso > 0) _itinerario.RegistrarOcupacion(new Cargo { CargaHorariaBase = horasEnUso });
        var contador = Build.Behaviour<ContadorDinero>(c => c._dineroInicial = dinero);
        var tiempo = Build.Behaviour<ControladorTiempo>(t => t._itinerario = _itinerario);
        var controlador = Build.Behaviour<ControladorEmprendimiento>(c =>
        {
            c._emprendimiento = _emprendimiento;
            c._contadorDinero = contador;
            c._controladorTiempo = tiempo;
        });
        controlador._alFundar.AddListener(() => _eventos.Add("fundar"));
        controlador._alNoPoderFundar.AddListener(() => _eventos.Add("noFundar"));
        controlador._alAlcanzarPuntoEquilibrio.AddListener(() => _eventos.Add("equilibrio"));
        controlador._noHorasDisponibles.AddListener(() => _eventos.Add("sinHoras"));
        return controlador;
    }

    private static int Dinero(ControladorEmprendimiento c) => c._contadorDinero!.Dinero;

    // Investment, base cost, money held → founded, money after.
    [Theory]
    [InlineData(500, 300, 500, true, 0)]
    [InlineData(500, 300, 499, false, 499)]
    [InlineData(0, 200, 0, true, 0)]
    [InlineData(1500, 0, 4000, true, 2500)]
    public void Founding_charges_the_investment_or_is_refused_with_nothing_changed(int inversion, int costoBase,
        int dinero, bool funda, int dineroFinal)
    {
        var controlador = Controlador(dinero);
        _emprendimiento.Inicializar(7, 40);
        // These values differ from what founding writes, so a refusal shows as 40, 7 and 1 left in
        // place and a success as all three replaced.
        _emprendimiento.PuntoEquilibrioAplicado = true;
        var sector = new SectorEmprendimiento { InversionInicial = inversion, CostoBaseEmprendimiento = costoBase };

        controlador.FundarEmprendimiento(sector);

        // Holding exactly the investment is enough: 500 against 500 founds, 499 does not.
        Assert.Equal(funda, _emprendimiento.HaSidoFundado());
        Assert.Equal(dineroFinal, Dinero(controlador));
        // The flag becomes 1 or 0 so that it fits in one int array with profit and hours.
        Assert.Equal(funda ? [-costoBase, 2, 0] : [40, 7, 1],
            new[] { _emprendimiento.Beneficio, _emprendimiento.CargaHoraria,
                _emprendimiento.PuntoEquilibrioAplicado ? 1 : 0 });
        Assert.Equal([funda ? "fundar" : "noFundar"], _eventos);
    }

    [Fact]
    public void Founding_again_starts_afresh_charges_again_and_keeps_the_improvements()
    {
        var controlador = Controlador(1000);
        var sector = new SectorEmprendimiento { InversionInicial = 300, CostoBaseEmprendimiento = 100 };
        var mejora = new MejoraEmprendimiento { Dinero = 500, EsMejoraPermanente = true };

        controlador.FundarEmprendimiento(sector);
        // -100 + 500 = 400 is above zero, hence the equilibrio event between the two foundings.
        controlador.AplicarMejora(mejora);
        controlador.FundarEmprendimiento(sector);

        // 1000 - 300 - 300. The second founding also sets the profit back to -100, dropping the
        // 500, though the improvement stays in the list.
        Assert.Equal(400, Dinero(controlador));
        Assert.Equal(-100, _emprendimiento.Beneficio);
        Assert.False(_emprendimiento.PuntoEquilibrioAplicado);
        Assert.Equal([mejora], controlador.MejorasAplicadas);
        Assert.Equal(["fundar", "equilibrio", "fundar"], _eventos);
    }

    [Fact]
    public void Founding_without_a_sector_does_nothing_and_without_the_business_is_refused()
    {
        var controlador = Controlador(1000);
        controlador.FundarEmprendimiento(null);
        Assert.Empty(_eventos);

        // A null sector is passed over silently, while a missing business raises noFundar; neither
        // touches the money.
        controlador._emprendimiento = null;
        Assert.False(controlador.PuedeFundarEmprendimiento(new SectorEmprendimiento()));
        controlador.FundarEmprendimiento(new SectorEmprendimiento());
        Assert.Equal(["noFundar"], _eventos);
        Assert.Equal(1000, Dinero(controlador));
    }

    [Fact]
    public void Cancelling_the_founding_only_clears_the_flag()
    {
        var controlador = Controlador(1000);
        controlador.FundarEmprendimiento(new SectorEmprendimiento
        {
            InversionInicial = 200, CostoBaseEmprendimiento = 50
        });
        controlador.AplicarMejora(new MejoraEmprendimiento { Dinero = 10 });

        controlador.CancelarFundacionEmprendimiento();

        Assert.False(_emprendimiento.HaSidoFundado());
        // 1000 - 200 for the founding + 10 from the improvement; cancelling gives neither back.
        Assert.Equal(810, Dinero(controlador));
        Assert.Equal((-50, 2), (_emprendimiento.Beneficio, _emprendimiento.CargaHoraria));
        Assert.Single(controlador.MejorasAplicadas);
    }

    // Permanent, amount, profit before → money after (from 1000), profit after.
    [Theory]
    [InlineData(false, 300, -500, 1300, -500)]
    [InlineData(true, 300, -500, 1000, -200)]
    [InlineData(false, -400, -500, 600, -500)]
    [InlineData(true, -400, -500, 1000, -900)]
    [InlineData(false, -3000, -500, 0, -500)]
    public void Improvement_money_is_paid_once_or_joins_the_monthly_profit(bool permanente, int dinero, int beneficio,
        int dineroFinal, int beneficioFinal)
    {
        var controlador = Controlador(1000);
        _emprendimiento.Beneficio = beneficio;
        var mejora = new MejoraEmprendimiento { Dinero = dinero, EsMejoraPermanente = permanente };

        // A one-off amount moves only the money and a permanent one only the profit. A loss larger
        // than the purse stops at 0, as in 1000 - 3000. The profit stays negative in each row,
        // which keeps the break-even bonus out.
        controlador.AplicarMejora(mejora);

        Assert.Equal(dineroFinal, Dinero(controlador));
        Assert.Equal(beneficioFinal, _emprendimiento.Beneficio);
        Assert.Equal([mejora], controlador.MejorasAplicadas);
        Assert.Empty(_eventos);
    }

    [Fact]
    public void Every_improvement_that_leaves_the_profit_at_zero_or_above_grants_the_break_even_bonus()
    {
        var controlador = Controlador(1000);
        _emprendimiento.Inicializar(3, -100);

        // -100 + 100 = 0 already counts as break-even and brings 4 extra hours: 3 + 4 = 7.
        controlador.AplicarMejora(new MejoraEmprendimiento { Dinero = 100, EsMejoraPermanente = true });
        Assert.Equal((0, 7, true),
            (_emprendimiento.Beneficio, _emprendimiento.CargaHoraria, _emprendimiento.PuntoEquilibrioAplicado));

        // The flag being set does not prevent a second bonus: 7 + 4 = 11, held at the cap of 9.
        controlador.AplicarMejora(new MejoraEmprendimiento { Dinero = 50, EsMejoraPermanente = true });
        Assert.Equal((50, 9), (_emprendimiento.Beneficio, _emprendimiento.CargaHoraria));
        Assert.Equal(["equilibrio", "equilibrio"], _eventos);
    }

    // Draw, probability, hours in use (of 16), hours of the improvement → refused, business hours after (from 1).
    [Theory]
    [InlineData(0.1f, 0.5f, 14, 2, true, 1)]
    [InlineData(0.1f, 0.5f, 13, 2, false, 3)]
    [InlineData(0.5f, 0.5f, 14, 2, false, 1)]
    [InlineData(0f, 0f, 15, 2, false, 1)]
    [InlineData(0.99f, 1f, 0, 12, false, 9)]
    public void Improvement_adds_hours_when_its_draw_succeeds_and_the_day_has_room(float tirada, float probabilidad,
        int enUso, int horas, bool rechazada, int horasFinales)
    {
        var controlador = Controlador(1000, enUso);
        // A profit far below zero keeps the break-even bonus from adding hours of its own.
        _emprendimiento.Inicializar(1, -5000);
        _random.Values(tirada);
        var mejora = new MejoraEmprendimiento
        {
            Dinero = 100, ProbabilidadAumentoTiempo = probabilidad, CargaHoraria = horas
        };

        // The draw succeeds when it is strictly below the probability, so 0.5 against 0.5 and 0
        // against 0 add no hours, and the improvement goes through even where its hours would not
        // fit. After a success the day must have room: 14 + 2 = 16 refuses the whole improvement,
        // 13 + 2 = 15 lets it in. In the last row 1 + 12 = 13 is held at 9.
        controlador.AplicarMejora(mejora);

        Assert.Equal(horasFinales, _emprendimiento.CargaHoraria);
        Assert.Equal(rechazada ? 1000 : 1100, Dinero(controlador));
        Assert.Equal(rechazada ? [] : [mejora], controlador.MejorasAplicadas);
        // The business starts at 1 hour, so another final value means that hours were added, and
        // only then is the improvement listed here.
        Assert.Equal(horasFinales != 1 ? [mejora] : [], controlador.MejorasAfectandoCargaHoraria);
        Assert.Equal(rechazada ? ["sinHoras"] : [], _eventos);
    }

    [Fact]
    public void Cancelling_reverses_the_money_of_one_entry_and_the_hours_it_added()
    {
        var controlador = Controlador(1000);
        _emprendimiento.Inicializar(1, -5000);
        var permanente = new MejoraEmprendimiento
        {
            Dinero = 200, EsMejoraPermanente = true, ProbabilidadAumentoTiempo = 1f, CargaHoraria = 2
        };
        _random.Values(0.2f, 0.3f);
        controlador.AplicarMejora(permanente);
        controlador.AplicarMejora(permanente);
        // -5000 + 2 x 200 and 1 + 2 x 2: applying the same object twice counts twice.
        Assert.Equal((-4600, 5), (_emprendimiento.Beneficio, _emprendimiento.CargaHoraria));

        // Takes back one application only: 200 of profit, 2 hours and one place in each list.
        controlador.CancelarMejora(permanente);

        Assert.Equal((-4800, 3), (_emprendimiento.Beneficio, _emprendimiento.CargaHoraria));
        Assert.Equal([permanente], controlador.MejorasAplicadas);
        Assert.Equal([permanente], controlador.MejorasAfectandoCargaHoraria);
    }

    [Fact]
    public void Cancelling_an_improvement_never_applied_still_reverses_its_money_but_no_hours()
    {
        var controlador = Controlador(1000);
        _emprendimiento.Inicializar(4, -300);

        // Money is reversed without a matching entry: the one-off 300 leaves the purse, and the
        // permanent 100 leaves the profit, -300 - 100 = -400. The hours stay at 4, since neither
        // improvement had added any.
        controlador.CancelarMejora(new MejoraEmprendimiento { Dinero = 300, CargaHoraria = 3 });
        controlador.CancelarMejora(new MejoraEmprendimiento
        {
            Dinero = 100, EsMejoraPermanente = true, CargaHoraria = 3
        });
        controlador.CancelarMejora(null);

        Assert.Equal(700, Dinero(controlador));
        Assert.Equal((-400, 4), (_emprendimiento.Beneficio, _emprendimiento.CargaHoraria));
    }

    [Fact]
    public void Cancelling_all_undoes_every_improvement_but_not_the_break_even_bonus()
    {
        var controlador = Controlador(1000);
        _emprendimiento.Inicializar(1, -100);
        var unaVez = new MejoraEmprendimiento { Dinero = 250 };
        var permanente = new MejoraEmprendimiento
        {
            Dinero = 100, EsMejoraPermanente = true, ProbabilidadAumentoTiempo = 1f, CargaHoraria = 1
        };
        _random.Values(0.5f, 0.5f);
        controlador.AplicarMejora(unaVez);
        controlador.AplicarMejora(permanente);
        // Only the permanent improvement lifts the profit to 0, so the hours are 1 + 1 of its own
        // + 4 from a single bonus = 6.
        Assert.Equal((1250, 0, 6), (Dinero(controlador), _emprendimiento.Beneficio, _emprendimiento.CargaHoraria));

        controlador.CancelarTodasMejoras();

        // 6 - 1 = 5: the improvement's own hour goes, while the 4 bonus hours and the flag stay
        // even though the profit is back at -100.
        Assert.Equal((1000, -100, 5, true),
            (Dinero(controlador), _emprendimiento.Beneficio, _emprendimiento.CargaHoraria,
                _emprendimiento.PuntoEquilibrioAplicado));
        Assert.Empty(controlador.MejorasAplicadas);
        Assert.Empty(controlador.MejorasAfectandoCargaHoraria);
    }
}
