using Vermal.Game.Business;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Itinerary;
using Vermal.Game.Money;
using Vermal.Game.Tests.Game.Careers;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Money;

public sealed class ControladorFinanzasTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly Itinerario _itinerario = new();

    public void Dispose() => _test.Dispose();

    private ControladorFinanzas Finanzas(ContadorDinero contador, Emprendimiento? emprendimiento = null,
        float factor = 0.1f) =>
        Build.Behaviour<ControladorFinanzas>(f =>
        {
            f._itinerario = _itinerario;
            f._contadorDinero = contador;
            f._emprendimiento = emprendimiento;
            f._factorRestaMensual = factor;
        });

    private static ContadorDinero Contador(int dinero) =>
        Build.Behaviour<ContadorDinero>(c => c._dineroInicial = dinero);

    private void Cargos(params int[] salarios)
    {
        foreach (var salario in salarios) _itinerario.RegistrarOcupacion(new Cargo { Salario = salario });
    }

    [Fact]
    public void Salaries_summing_past_the_integer_range_pay_the_cap_and_a_huge_loss_takes_it_all()
    {
        Cargos(int.MaxValue - 10, int.MaxValue - 20);
        var contador = Contador(10000);
        contador.DineroMaximo = int.MaxValue;
        var finanzas = Finanzas(contador);

        Assert.Equal(int.MaxValue, finanzas.CalcularGananciaTotal(_itinerario.ObtenerCargos()));
        finanzas.RestarCantidadMensual();
        Assert.Equal(10000L + int.MaxValue - (long)MathF.Floor(int.MaxValue * 0.1f), contador.Dinero);

        var perdida = new Emprendimiento { Beneficio = int.MinValue };
        perdida.DefinirEstadoFundacion(true);
        Assert.Equal(int.MaxValue, Finanzas(contador, perdida).CalcularCobros(100, 0.1f, 150));
    }

    // Salaries, business profit (null: no business), founded, factor → change of a money of 10 000.
    [Theory]
    [InlineData(new int[0], null, false, 0.1f, -150)]
    [InlineData(new[] { 1000 }, null, false, 0.1f, 850)]
    [InlineData(new[] { 1800, 700 }, null, false, 0.1f, 2250)]
    [InlineData(new[] { 1000 }, -400, true, 0.1f, 500)]
    [InlineData(new[] { 1000 }, -400, false, 0.1f, 850)]
    [InlineData(new[] { 1000 }, 300, true, 0.1f, 1150)]
    [InlineData(new[] { 1000 }, 300, false, 0.1f, 1150)]
    [InlineData(new[] { 1499 }, null, false, 0.1f, 1349)]
    [InlineData(new[] { 5000 }, -400, true, 0f, 4600)]
    [InlineData(new[] { 3000, -200 }, null, false, 0.1f, 2520)]
    public void Monthly_settlement(int[] salarios, int? beneficio, bool fundado, float factor, int cambio)
    {
        // The charge is the income times the factor, floored, with a minimum of 150. Salaries of
        // 1800 and 700 make 2500, the charge is 250 and the change 2250; 1499 gives 149, raised to
        // 150, so 1349 remains. A negative salary lowers the base: 3000 - 200 = 2800, less 280, is
        // 2520.
        Cargos(salarios);
        Emprendimiento? emprendimiento = null;
        // A profit of 300 counts whether or not the business is founded: 1000 + 300 - 150 = 1150.
        // A loss counts only once it is founded, and then the 150 minimum no longer applies: 1000
        // - 400 - 100 = 500, and with factor 0 the result is 5000 - 400 = 4600.
        if (beneficio is int b)
        {
            emprendimiento = new Emprendimiento { Beneficio = b };
            emprendimiento.DefinirEstadoFundacion(fundado);
        }
        var contador = Contador(10000);
        var finanzas = Finanzas(contador, emprendimiento, factor);
        var cambios = new List<int>();
        contador.AlCambiarDinero += (c, _) => cambios.Add(c);
        var cobrado = 0;
        finanzas._alCobrarMensual.AddListener(() => cobrado++);

        finanzas.RestarCantidadMensual();

        Assert.Equal(10000 + cambio, contador.Dinero);
        // Income and charge must reach the counter as one net change; adding and then subtracting
        // would record two entries here.
        Assert.Equal([cambio], cambios);
        Assert.Equal(1, cobrado);
    }

    [Theory]
    [InlineData(1499, 0.1f, 150, 150)]
    [InlineData(2500, 0.1f, 150, 250)]
    [InlineData(-3000, 0.1f, 150, 150)]
    [InlineData(1999, 0.5f, 0, 999)]
    public void Charge_is_the_floored_share_with_a_minimum(int ganancias, float factor, int minimo, int cobro)
    {
        // The product is floored before the minimum is applied: 1999 × 0.5 = 999.5 becomes 999.
        // Negative earnings of -3000 give -300, which the minimum lifts to 150.
        var finanzas = Finanzas(Contador(0));
        Assert.Equal(cobro, finanzas.CalcularCobros(ganancias, factor, minimo));
    }

    [Fact]
    public void Settlement_never_goes_below_zero_and_reports_only_what_was_taken()
    {
        // No salaries means a charge of 150 against 100, so the counter stops at 0 and the relay
        // reports the 100 really taken.
        var contador = Contador(100);
        var helper = Build.Behaviour<HelperCambioDinero>(h => h._contadorDinero = contador);
        var caidas = new List<int>();
        helper._alRestarDinero.AddListener(caidas.Add);

        Finanzas(contador).RestarCantidadMensual();

        Assert.Equal(0, contador.Dinero);
        Assert.Equal([100], caidas);
    }

    [Fact]
    public void At_the_maximum_a_positive_month_changes_and_forwards_nothing()
    {
        // The net would be 2000 - 200 = 1800, but the counter already stands at its maximum, so
        // nothing is left to report.
        Cargos(2000);
        var contador = Build.Behaviour<ContadorDinero>(c => { c._dineroInicial = 5000; c._dineroMaximo = 5000; });
        var helper = Build.Behaviour<HelperCambioDinero>(h => h._contadorDinero = contador);
        var reenviados = new List<int>();
        helper._alSumarDinero.AddListener(reenviados.Add);
        helper._alRestarDinero.AddListener(reenviados.Add);

        Finanzas(contador).RestarCantidadMensual();

        Assert.Equal(5000, contador.Dinero);
        Assert.Empty(reenviados);
    }

    [Fact]
    public void Without_counter_or_itinerary_the_settlement_does_nothing()
    {
        var contador = Contador(1000);
        var sinItinerario = Build.Behaviour<ControladorFinanzas>(f => f._contadorDinero = contador);
        var cobros = 0;
        sinItinerario._alCobrarMensual.AddListener(() => cobros++);
        sinItinerario.RestarCantidadMensual();
        // The case without a counter has no listener; it passes by not throwing.
        Build.Behaviour<ControladorFinanzas>(f => f._itinerario = _itinerario).RestarCantidadMensual();

        Assert.Equal(1000, contador.Dinero);
        Assert.Equal(0, cobros);
    }

    [Fact]
    public void ReiniciarDinero_returns_the_counter_to_its_initial_money()
    {
        var contador = Contador(1000);
        contador.Dinero = 7;
        Finanzas(contador).ReiniciarDinero();
        Assert.Equal(1000, contador.Dinero);
    }

    [Fact]
    public void Helper_forwards_rises_and_falls_only_while_enabled()
    {
        var contador = Contador(1000);
        var helper = Build.Behaviour<HelperCambioDinero>(h => h._contadorDinero = contador);
        var eventos = new List<string>();
        helper._alSumarDinero.AddListener(c => eventos.Add($"+{c}"));
        helper._alRestarDinero.AddListener(c => eventos.Add($"-{c}"));

        contador.SumarDinero(50);
        contador.RestarDinero(30);
        // The change of 5 made while disabled is dropped, not queued: after enabling, the next
        // entry is the fall of 1.
        helper.Enabled = false;
        contador.SumarDinero(5);
        helper.Enabled = true;
        contador.RestarDinero(1);

        Assert.Equal(["+50", "-30", "-1"], eventos);
    }
}
