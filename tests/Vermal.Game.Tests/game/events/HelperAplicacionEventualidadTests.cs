/*
 * Checks what happens to savings, positions, debts and the pawn when an eventuality or one of its
 * options is applied. Helper builds the component on the shared itinerary with a money counter of
 * its own, and each announcement is collected in _aplicadas. Salary and hours changes go to one
 * position drawn by the scripted random, while savings changes go to the counter. Tests that need
 * a board, finances or debts attach them to the helper before applying.
 */
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Itinerary;
using Vermal.Game.Events;
using Vermal.Game.Money;
using Vermal.Game.Tests.Game.Board;
using Vermal.Game.Tests.Game.Careers;
using Vermal.Testing;

using Aumento = Vermal.Game.Events.Eventualidad.TipoAumento;

namespace Vermal.Game.Tests.Game.Events;

public sealed class HelperAplicacionEventualidadTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly ScriptedRandom _random;
    private readonly Itinerario _itinerario = new();
    private readonly List<Eventualidad> _aplicadas = new();

    public HelperAplicacionEventualidadTests() => _random = _test.UseScriptedRandom();

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Only the itinerary and the money counter are set. The movement and debt controllers stay
    /// unset, so an eventuality that uses neither can be applied without them.
    /// </summary>
    private HelperAplicacionEventualidad Helper(int ahorros)
    {
        var helper = Build.Behaviour<HelperAplicacionEventualidad>(h =>
        {
            h._itinerario = _itinerario;
            h._contadorDinero = Build.Behaviour<ContadorDinero>(c => c._dineroInicial = ahorros);
        });
        helper._alAplicarEventualidad.AddListener(_aplicadas.Add);
        return helper;
    }

    // Kind, money, hours, positions held, position drawn, savings → savings after, extra salary and hours per position.
    [Theory]
    [InlineData(Aumento.Salario, 200, 0, 2, 1, 1000, 1000, new[] { 0, 200 }, new[] { 0, 0 })]
    [InlineData(Aumento.Salario, -150, 3, 2, 0, 1000, 1000, new[] { -150, 0 }, new[] { 3, 0 })]
    [InlineData(Aumento.Salario, 200, 2, 0, 0, 1000, 1000, new int[0], new int[0])]
    [InlineData(Aumento.Ahorros, -500, 0, 0, 0, 300, 0, new int[0], new int[0])]
    [InlineData(Aumento.Ahorros, 400, 1, 1, 0, 300, 700, new[] { 0 }, new[] { 1 })]
    [InlineData(Aumento.Ahorros, 0, -2, 1, 0, 300, 300, new[] { 0 }, new[] { 0 })]
    public void One_drawn_position_takes_both_changes_and_savings_are_clamped(
        Aumento tipo, int dinero, int horas, int cargos, int elegido, int ahorros, int ahorrosFinales, int[] salarios,
        int[] horasExtra)
    {
        // With no positions a salary change has nowhere to go: the third row leaves savings at
        // 1000, yet the eventuality is still announced. In the last row a change of -2 leaves the
        // extra hours at 0, not below it.
        var ocupados = Enumerable.Range(0, cargos).Select(_ => new Cargo { CargaHorariaBase = 4 }).ToArray();
        foreach (var cargo in ocupados) _itinerario.RegistrarOcupacion(cargo);
        var helper = Helper(ahorros);
        _random.Integers(elegido);
        var eventualidad = new Eventualidad { TipoAumentoDinero = tipo, AumentoDinero = dinero, AumentoHoras = horas };

        helper.EventualidadElegida = eventualidad;
        helper.AplicarEventualidadElegida();

        // Savings stop at zero: 300 less 500 gives 0, not -200.
        Assert.Equal(ahorrosFinales, helper._contadorDinero!.Dinero);
        Assert.Equal(salarios, ocupados.Select(c => c.SalarioExtra));
        Assert.Equal(horasExtra, ocupados.Select(c => c.HorasExtra));
        Assert.Equal([eventualidad], _aplicadas);
        // One draw serves both changes, so the -150 of salary and the 3 hours of the second row
        // fall on the same position. Without positions no number is asked for.
        Assert.Equal(cargos > 0 ? [(0, cargos)] : [], _random.IntegerRequests);
    }

    [Fact]
    public void Salary_change_is_paid_at_every_later_settlement()
    {
        var cargo = new Cargo { Salario = 1000 };
        _itinerario.RegistrarOcupacion(cargo);
        var helper = Helper(5000);
        // Finances share the helper's counter and itinerary, so the settlement reads the raised
        // salary and pays into the savings checked below.
        var finanzas = Build.Behaviour<ControladorFinanzas>(f =>
        {
            f._itinerario = _itinerario;
            f._contadorDinero = helper._contadorDinero;
        });

        helper.AplicarEventualidad(new Eventualidad { TipoAumentoDinero = Aumento.Salario, AumentoDinero = 200 });
        finanzas.RestarCantidadMensual();
        finanzas.RestarCantidadMensual();

        // Each month: 1 200 of salary less the minimum charge of 150.
        Assert.Equal(5000 + 2 * 1050, helper._contadorDinero!.Dinero);
    }

    [Fact]
    public void Pawn_is_sent_to_the_named_square_and_only_when_the_eventuality_moves_it()
    {
        var tablero = new BoardFixture(squares: 6, start: 4, logProgress: false);
        var helper = Helper(300);
        helper._controladorMovimiento = tablero.Movimiento;

        // An index alone does not move the pawn. The 120 steps give a wrongly started move time to
        // show.
        helper.AplicarEventualidad(new Eventualidad { IndicePosicion = 2 });
        _test.Step(120);
        Assert.Equal(4, tablero.Movimiento.IndiceCasillaActual);

        helper.AplicarEventualidad(new Eventualidad { AfectaPosicion = true, IndicePosicion = 0 });
        // Movement takes several steps, so the square can be checked only once the pawn has
        // stopped.
        Assert.True(_test.StepUntil(() => !tablero.Movimiento.JugadorEnMovimiento(), 600));

        Assert.Equal(0, tablero.Movimiento.IndiceCasillaActual);
        Assert.Equal(tablero.Square(0).Posicion, tablero.Jugador.Posicion);
        Assert.Contains("entrar c0 enlazado", tablero.Log);
        // The first eventuality changed nothing but was announced too.
        Assert.Equal(2, _aplicadas.Count);
    }

    [Fact]
    public void Nothing_is_applied_or_announced_without_an_eventuality()
    {
        var helper = Helper(300);
        // Nothing has been assigned to EventualidadElegida yet, so this takes the same path as
        // passing null.
        helper.AplicarEventualidadElegida();
        helper.AplicarEventualidad(null);
        Assert.Empty(_aplicadas);
        Assert.Null(helper.ElegirCargoAleatorio([]));
        Assert.Null(helper.ElegirCargoAleatorio(null));
    }

    [Fact]
    public void An_option_applies_its_own_effects_and_its_debt_and_the_eventuality_is_announced()
    {
        var cargo = new Cargo { CargaHorariaBase = 8 };
        _itinerario.RegistrarOcupacion(cargo);
        var helper = Helper(1000);
        helper._deudas = Build.Behaviour<ControladorDeudas>(_ => { });
        var contraidas = new List<Deuda>();
        helper._deudas._alContraer.AddListener(contraidas.Add);
        var credito = new OpcionEventualidad
        {
            Texto = "Tomar el crédito", AumentoDinero = 1000, Deuda = new CondicionesDeuda(110, 10),
        };
        var extra = new OpcionEventualidad
        {
            Texto = "Horas extra", AumentoHoras = 2, TipoAumentoDinero = Aumento.Salario, AumentoDinero = 240,
        };
        // The 5000 and the 4 hours belong to the eventuality itself and must not be applied once
        // an option is taken; the totals below would show them.
        var eventualidad = new Eventualidad
        {
            Nombre = "Crédito", AumentoDinero = 5000, AumentoHoras = 4, Opciones = [credito, extra],
        };
        _random.Integers(0, 0);

        helper.AplicarOpcion(eventualidad, 0);
        // Only the option's money arrives: 1000 plus 1000 gives 2000, with no extra hours or
        // salary.
        Assert.Equal((2000, 0, 0), (helper._contadorDinero!.Dinero, cargo.HorasExtra, cargo.SalarioExtra));
        Assert.Same(credito, helper.OpcionAplicada);
        var deuda = Assert.Single(contraidas);
        // The debt takes its name from the eventuality, not from the option's text. Its balance is
        // the instalment times the number of instalments: 110 by 10 gives 1100.
        Assert.Equal(("Crédito", 1100, 110), (deuda.Nombre, deuda.Saldo, deuda.Cuota));

        helper.AplicarOpcion(eventualidad, 1);
        Assert.Equal((2000, 2, 240), (helper._contadorDinero.Dinero, cargo.HorasExtra, cargo.SalarioExtra));
        Assert.Single(contraidas);
        Assert.Equal([eventualidad, eventualidad], _aplicadas);

        // An index past the end, a negative one or a missing eventuality is ignored without an
        // announcement.
        helper.AplicarOpcion(eventualidad, 2);
        helper.AplicarOpcion(eventualidad, -1);
        helper.AplicarOpcion(null, 0);
        Assert.Equal(2, _aplicadas.Count);
        // Applying an eventuality without options clears the option kept from the previous answer.
        helper.AplicarEventualidad(new Eventualidad());
        Assert.Null(helper.OpcionAplicada);
    }
}
