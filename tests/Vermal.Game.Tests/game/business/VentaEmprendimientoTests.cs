using Vermal.Game.Business;
using Vermal.Game.Careers.Itinerary;
using Vermal.Game.Money;
using Vermal.Game.Tests.Game.Careers;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Business;

/// <summary>
/// A sale pays a share of the sector's investment and months of a positive profit, and leaves nothing of the
/// business that the month's settlement or the day's hours could still count.
/// </summary>
public sealed class VentaEmprendimientoTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly Emprendimiento _emprendimiento = new() { _cargaHorariaInicial = 2 };
    private readonly SectorEmprendimiento _sector = new() { Nombre = "Comercio", InversionInicial = 1500, CostoBaseEmprendimiento = 100 };

    public void Dispose() => _test.Dispose();

    private ControladorEmprendimiento Controlador(int dinero) => Build.Behaviour<ControladorEmprendimiento>(c =>
    {
        c._emprendimiento = _emprendimiento;
        c._contadorDinero = Build.Behaviour<ContadorDinero>(d => d._dineroInicial = dinero);
        c._parteInversionVenta = 0.5f;
        c._mesesBeneficioVenta = 12;
    });

    // Monthly profit when sold → what the sale pays: half the investment, and twelve months of a profit, not a loss.
    [Theory]
    [InlineData(-100, 750)]
    [InlineData(0, 750)]
    [InlineData(240, 750 + 12 * 240)]
    public void A_sale_pays_its_share_of_the_investment_and_months_of_profit_and_closes_the_business(int beneficio,
        int valor)
    {
        var controlador = Controlador(2000);
        controlador.FundarEmprendimiento(_sector);
        _emprendimiento.Beneficio = beneficio;
        _emprendimiento.CargaHoraria = 6;
        _emprendimiento.PuntoEquilibrioAplicado = beneficio >= 0;
        var ventas = new List<VentaEmprendimiento>();
        controlador._alVender.AddListener(ventas.Add);

        Assert.Equal(valor, controlador.ValorVenta());
        controlador.VenderEmprendimiento();

        Assert.Equal(500 + valor, controlador._contadorDinero!.Dinero);
        Assert.Equal(new VentaEmprendimiento(_sector, valor), Assert.Single(ventas));
        Assert.False(_emprendimiento.HaSidoFundado());
        Assert.Equal((0, 0, false),
            (_emprendimiento.Beneficio, _emprendimiento.CargaHoraria, _emprendimiento.PuntoEquilibrioAplicado));
        Assert.Equal(0, controlador.ValorVenta());
        Assert.Null(controlador._sector);
    }

    [Fact]
    public void A_sold_business_is_not_paid_by_the_next_settlement_and_nothing_sells_twice()
    {
        var controlador = Controlador(2000);
        controlador.FundarEmprendimiento(_sector);
        _emprendimiento.Beneficio = 300;
        var finanzas = Build.Behaviour<ControladorFinanzas>(f =>
        {
            f._itinerario = new Itinerario { DatoEmprendimiento = _emprendimiento };
            f._emprendimiento = _emprendimiento;
            f._contadorDinero = controlador._contadorDinero;
            f._minimoCobro = 0;
            f._factorRestaMensual = 0f;
        });
        var ventas = 0;
        controlador._alVender.AddListener(_ => ventas++);

        controlador.VenderEmprendimiento();
        var tras = controlador._contadorDinero!.Dinero;
        controlador.VenderEmprendimiento();
        finanzas.RestarCantidadMensual();

        // The settlement pays a positive profit whether or not the business is founded: a sale leaves none.
        Assert.Equal(tras, controlador._contadorDinero.Dinero);
        Assert.Equal(1, ventas);
    }

    [Fact]
    public void A_business_never_founded_sells_for_nothing_and_a_sale_without_its_sector_pays_only_its_profit()
    {
        var controlador = Controlador(2000);
        controlador.VenderEmprendimiento();
        Assert.Equal(2000, controlador._contadorDinero!.Dinero);

        // A restored business whose sector this catalogue lacks is worth its profit alone.
        _emprendimiento.DefinirEstadoFundacion(true);
        _emprendimiento.Beneficio = 100;
        Assert.Equal(1200, controlador.ValorVenta());
    }
}
