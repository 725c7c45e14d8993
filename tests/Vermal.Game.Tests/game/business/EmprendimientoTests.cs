/*
 * Checks the state of a business by itself, with no TestWorld: the cap on hours, both forms of
 * Inicializar, the founding flag and the sign of the profit. The tests prepare a plain
 * Emprendimiento, call its operations and read the result back. Initialising resets hours, profit
 * and the break-even flag, while the founding flag changes only through its own operations.
 */
using Vermal.Game.Business;

namespace Vermal.Game.Tests.Game.Business;

public class EmprendimientoTests
{
    [Theory]
    [InlineData(12, 9)]
    [InlineData(9, 9)]
    [InlineData(8, 8)]
    [InlineData(-3, -3)]
    public void Hours_are_capped_above_only(int escrito, int guardado)
    {
        var emprendimiento = new Emprendimiento { CargaHoraria = escrito };
        // Values above 9 are stored as 9, so 12 becomes 9. There is no matching floor at zero, and
        // -3 is kept.
        Assert.Equal(guardado, emprendimiento.CargaHoraria);
    }

    [Fact]
    public void Initialising_without_values_takes_the_authored_ones_and_keeps_the_founding()
    {
        var emprendimiento = new Emprendimiento
        {
            _cargaHorariaInicial = 15, _beneficioInicial = -250, Beneficio = 70, PuntoEquilibrioAplicado = true
        };
        emprendimiento.Fundar();

        emprendimiento.Inicializar();

        // The authored 15 goes through the same cap as a direct write.
        Assert.Equal(9, emprendimiento.CargaHoraria);
        Assert.Equal(-250, emprendimiento.Beneficio);
        Assert.False(emprendimiento.PuntoEquilibrioAplicado);
        Assert.True(emprendimiento.HaSidoFundado());
    }

    [Fact]
    public void Initialising_with_values_ignores_the_authored_ones()
    {
        var emprendimiento = new Emprendimiento { _cargaHorariaInicial = 2, _beneficioInicial = 500 };
        emprendimiento.Inicializar(4, -200);
        Assert.Equal(4, emprendimiento.CargaHoraria);
        Assert.Equal(-200, emprendimiento.Beneficio);
        Assert.False(emprendimiento.HaSidoFundado());
    }

    [Fact]
    public void Founding_flag_follows_every_operation_that_sets_it()
    {
        var emprendimiento = new Emprendimiento();
        emprendimiento.Fundar();
        Assert.True(emprendimiento.HaSidoFundado());
        emprendimiento.CancelarFundacion();
        Assert.False(emprendimiento.HaSidoFundado());
        emprendimiento.DefinirEstadoFundacion(true);
        Assert.True(emprendimiento.HaSidoFundado());
    }

    /// <summary>
    /// Zero profit already counts as positive, the same threshold at which the controller grants
    /// its break-even bonus.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(1, true)]
    public void Margin_is_positive_from_zero_profit(int beneficio, bool positivo) =>
        Assert.Equal(positivo, new Emprendimiento { Beneficio = beneficio }.EsMargenBeneficioPositivo());
}
