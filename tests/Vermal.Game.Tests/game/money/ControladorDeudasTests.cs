using Vermal.Game.Board;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Itinerary;
using Vermal.Game.Money;
using Vermal.Game.Tests.Game.Careers;
using Vermal.Game.Trajectory;
using Vermal.Testing;
using Vermal.Ui.Texts;

namespace Vermal.Game.Tests.Game.Money;

/// <summary>Debts paid by the monthly settlement: what is left after the costs pays them, and what is not stays owed.
/// </summary>
public sealed class ControladorDeudasTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly Itinerario _itinerario = new();

    public void Dispose() => _test.Dispose();

    private ControladorDeudas Deudas() => Build.Behaviour<ControladorDeudas>(d => d._itinerario = _itinerario);

    /// <summary>A settlement of the default factor and floor (150) over a money of <paramref name="dinero"/>.</summary>
    private (ContadorDinero Dinero, ControladorFinanzas Finanzas) Mes(int dinero, ControladorDeudas deudas)
    {
        var contador = Build.Behaviour<ContadorDinero>(c => c._dineroInicial = dinero);
        var finanzas = Build.Behaviour<ControladorFinanzas>(f =>
        {
            f._itinerario = _itinerario;
            f._contadorDinero = contador;
            f._deudas = deudas;
        });
        return (contador, finanzas);
    }

    // Money, salary (0: no job) → money after the month, what is owed after it, and the part left unpaid.
    [Theory]
    [InlineData(5000, 0, 5000 - 150 - 200, 800, 0)]
    [InlineData(5000, 1000, 5000 + 1000 - 150 - 200, 800, 0)]
    [InlineData(300, 0, 0, 800 + 50 + 5, 50)]
    [InlineData(100, 0, 0, 1000 + 20, 200)]
    [InlineData(150, 0, 0, 1000 + 20, 200)]
    public void The_installment_is_paid_from_what_the_costs_leave_and_what_is_missing_stays_owed_with_a_fee(
        int dinero, int salario, int despues, int debe, int faltante)
    {
        if (salario > 0) _itinerario.RegistrarOcupacion(new Cargo { Salario = salario });
        var deudas = Deudas();
        deudas.Contraer("Crédito", new CondicionesDeuda(200, 5));
        var (contador, finanzas) = Mes(dinero, deudas);

        finanzas.RestarCantidadMensual();

        Assert.Equal(despues, contador.Dinero);
        Assert.Equal(debe, deudas.SaldoTotal);
        Assert.Equal(faltante > 0 ? [faltante] : [], deudas.Impagas.Select(i => i.Faltante));
        Assert.All(deudas.Impagas, i => Assert.Equal(Math.Max(1, (faltante + 9) / 10), i.Recargo));
    }

    [Fact]
    public void A_debt_is_paid_off_month_by_month_the_last_installment_being_what_is_left()
    {
        var deudas = Deudas();
        var saldadas = new List<Deuda>();
        deudas._alSaldar.AddListener(saldadas.Add);
        deudas.Contraer("Celular", new CondicionesDeuda(40, 2));
        deudas.Deudas[0].Saldo = 70;
        var (contador, finanzas) = Mes(1000, deudas);

        finanzas.RestarCantidadMensual();
        Assert.Equal((1000 - 150 - 40, 30), (contador.Dinero, deudas.SaldoTotal));
        finanzas.RestarCantidadMensual();

        Assert.Equal(1000 - 300 - 70, contador.Dinero);
        Assert.Empty(deudas.Deudas);
        Assert.Equal("Celular", Assert.Single(saldadas).Nombre);
        Assert.Equal((0, 0), deudas.APagar());
    }

    [Fact]
    public void Two_debts_are_paid_in_the_order_they_were_taken_and_the_later_one_goes_unpaid_first()
    {
        var deudas = Deudas();
        deudas.Contraer("Primera", new CondicionesDeuda(100, 3));
        deudas.Contraer("Segunda", new CondicionesDeuda(100, 3));
        var (contador, finanzas) = Mes(150 + 130, deudas);

        finanzas.RestarCantidadMensual();

        Assert.Equal(0, contador.Dinero);
        Assert.Equal(130, deudas.UltimoPago);
        Assert.Equal([200, 300 - 30 + 7], deudas.Deudas.Select(d => d.Saldo));
        var impaga = Assert.Single(deudas.Impagas);
        Assert.Equal(("Segunda", 70, 7), (impaga.Deuda.Nombre, impaga.Faltante, impaga.Recargo));
    }

    [Theory]
    [InlineData(true, 1000 + 1000 - 150, 450)]
    [InlineData(false, 1000 - 150 - 150, 450)]
    public void A_permanence_pact_is_paid_by_the_employer_while_the_player_holds_a_job_and_by_the_player_without(
        bool conEmpleo, int despues, int debe)
    {
        if (conEmpleo) _itinerario.RegistrarOcupacion(new Cargo { Salario = 1000 });
        var deudas = Deudas();
        deudas.Contraer("Capacitación", new CondicionesDeuda(150, 4, Permanencia: true));
        var (contador, finanzas) = Mes(1000, deudas);

        finanzas.RestarCantidadMensual();

        Assert.Equal((despues, debe), (contador.Dinero, deudas.SaldoTotal));
        Assert.Equal(conEmpleo ? 0 : 150, deudas.UltimoPago);
        Assert.Equal(conEmpleo ? (0, 0) : (450, 150), deudas.APagar());
        Assert.Equal(conEmpleo ? "Permanencia: $450 por cumplir" : "Deuda: $450 ($150 al mes)",
            TextoDeudas.Linea(deudas));
    }

    [Theory]
    [InlineData(false, 5000 - 150 - 400, 0)]
    [InlineData(true, 5000 + 1000 - 150 - 400, 0)]
    public void The_last_month_of_a_career_asks_for_all_that_is_owed_and_a_pact_kept_to_the_end_is_fulfilled(
        bool conEmpleo, int despues, int debe)
    {
        if (conEmpleo) _itinerario.RegistrarOcupacion(new Cargo { Salario = 1000 });
        var dias = Build.Behaviour<ContadorDiasComponente>(_ => { });
        var deudas = Deudas();
        deudas._duracionCarrera = Build.Behaviour<ControladorDuracionCarrera>(c =>
        {
            c._contadorDias = dias;
            c._mesesCarrera = 24;
        });
        deudas.Contraer("Crédito", new CondicionesDeuda(100, 4));
        deudas.Contraer("Curso", new CondicionesDeuda(100, 6, Permanencia: true));
        var (contador, finanzas) = Mes(5000, deudas);
        dias.DiasTranscurridos = 24 * dias.DiasPorMes;

        finanzas.RestarCantidadMensual();

        Assert.Equal(conEmpleo ? despues : despues - 600, contador.Dinero);
        Assert.Equal(debe, deudas.SaldoTotal);
    }

    [Fact]
    public void Sums_of_debts_stay_within_the_integer_range()
    {
        var deudas = Deudas();
        deudas.Contraer("Una", new CondicionesDeuda(int.MaxValue, 60));
        deudas.Contraer("Otra", new CondicionesDeuda(int.MaxValue, 2));
        var (contador, finanzas) = Mes(int.MaxValue, deudas);
        contador.DineroMaximo = int.MaxValue;
        contador.Dinero = int.MaxValue;

        Assert.Equal(int.MaxValue, deudas.Deudas[0].Saldo);
        Assert.Equal(int.MaxValue, deudas.SaldoTotal);
        Assert.Equal((int.MaxValue, int.MaxValue), deudas.APagar());
        finanzas.RestarCantidadMensual();

        Assert.Equal(0, contador.Dinero);
        Assert.InRange(deudas.SaldoTotal, 1, int.MaxValue);
    }

    [Fact]
    public void Without_debts_the_settlement_is_what_it_was()
    {
        var (conDeudas, finanzas) = Mes(1000, Deudas());
        var (sinDeudas, otras) = Mes(1000, null!);
        finanzas.RestarCantidadMensual();
        otras.RestarCantidadMensual();
        Assert.Equal(850, conDeudas.Dinero);
        Assert.Equal(850, sinDeudas.Dinero);
    }
}
