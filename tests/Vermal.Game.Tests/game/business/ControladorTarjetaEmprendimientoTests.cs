/*
 * Checks the card on which the player picks a business sector: what its buttons show, when they
 * can be used and what using one announces. Boton makes a button with its two labels, and Tarjeta
 * puts a set of them on a card that reads the shared _dinero. ActualizarEstadoBotonesSector fills
 * the labels and the usable state, so tests that depend on money set it before that call.
 * AccionarBotonSector announces the sector of the button at an index.
 */
using System.Globalization;
using Vermal.Core.Events.Values;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Business;
using Vermal.Game.Tests.Game.Careers;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Business;

public sealed class ControladorTarjetaEmprendimientoTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly ScriptableValueInt _dinero = new();

    public void Dispose() => _test.Dispose();

    private static ControladorTarjetaEmprendimiento.BotonSector Boton(SectorEmprendimiento? sector) => new()
    {
        BotonInteraccion = new GameObject("Boton").AddComponent<Button>(),
        EtiquetaSector = new GameObject("Nombre").AddComponent<Label>(),
        EtiquetaCosto = new GameObject("Costo").AddComponent<Label>(),
        SectorAsociado = sector,
    };

    private ControladorTarjetaEmprendimiento Tarjeta(params ControladorTarjetaEmprendimiento.BotonSector?[] botones) =>
        Build.Behaviour<ControladorTarjetaEmprendimiento>(t =>
        {
            t._botonesSector = botones;
            t._dinero = _dinero;
        });

    // Investment, money → cost label, usable; under a culture whose minus sign is not the ASCII one.
    [Theory]
    [InlineData(1500, 1500, "Costo $1.500", true)]
    [InlineData(1500, 1499, "Costo $1.500", false)]
    [InlineData(0, 0, "Costo $0", true)]
    [InlineData(-250, 0, "Costo -$250", true)]
    [InlineData(1234567, 99999, "Costo $1.234.567", false)]
    public void Buttons_show_name_and_cost_and_are_usable_only_when_the_player_can_pay(int inversion, int dinero,
        string costo, bool usable)
    {
        var previa = CultureInfo.CurrentCulture;
        // Swedish formatting would change both the digit grouping and the minus sign, so the
        // expected dots and ASCII minus show that the label does not follow the current culture.
        CultureInfo.CurrentCulture = new CultureInfo("sv-SE");
        try
        {
            var boton = Boton(new SectorEmprendimiento { Nombre = "Comercio", InversionInicial = inversion });
            _dinero.Value = dinero;

            // Usable means money >= investment: 1500 pays for 1500, 1499 does not. A negative cost
            // carries its sign before the currency sign and can be paid with 0.
            Tarjeta(boton).ActualizarEstadoBotonesSector();

            Assert.Equal("Comercio", boton.EtiquetaSector!.Text);
            Assert.Equal(costo, boton.EtiquetaCosto!.Text);
            Assert.Equal(usable, boton.BotonInteraccion!.Interactable);
        }
        finally
        {
            // Put back even when an assertion throws, so that the changed culture does not leak
            // out of this test.
            CultureInfo.CurrentCulture = previa;
        }
    }

    [Fact]
    public void Refresh_reads_the_money_once_for_every_button_and_handles_missing_parts()
    {
        var barato = Boton(new SectorEmprendimiento { Nombre = "Alimentos", InversionInicial = 500 });
        var caro = Boton(new SectorEmprendimiento { InversionInicial = 5000 });
        var vacio = Boton(null);
        _dinero.Value = 800;

        // The null entry must be passed over without stopping the buttons after it.
        Tarjeta(barato, null, caro, vacio).ActualizarEstadoBotonesSector();

        // 800 covers 500 but not 5000, and the button without a sector ends up unusable too.
        Assert.Equal([true, false, false], new[] { barato, caro, vacio }.Select(b => b.BotonInteraccion!.Interactable));
        Assert.Equal(string.Empty, caro.EtiquetaSector!.Text);
        Assert.Equal("Costo $5.000", caro.EtiquetaCosto!.Text);
        Assert.Equal((string.Empty, string.Empty), (vacio.EtiquetaSector!.Text, vacio.EtiquetaCosto!.Text));
    }

    [Fact]
    public void Without_a_money_value_the_card_is_left_as_it_is()
    {
        var boton = Boton(new SectorEmprendimiento { Nombre = "Turismo", InversionInicial = 100 });
        var tarjeta = Tarjeta(boton);
        tarjeta._dinero = null;
        tarjeta.ActualizarEstadoBotonesSector();
        // Both values are those of a fresh button. Treating the missing value as 0 money would
        // have filled the label and, at a cost of 100, disabled the button.
        Assert.Equal(string.Empty, boton.EtiquetaSector!.Text);
        Assert.True(boton.BotonInteraccion!.Interactable);
    }

    [Theory]
    [InlineData(-1, -1)]
    [InlineData(0, 0)]
    [InlineData(1, -1)]
    [InlineData(2, 2)]
    [InlineData(3, -1)]
    public void Using_a_button_announces_its_sector_when_it_has_one(int indice, int esperado)
    {
        var sectores = new[] { new SectorEmprendimiento(), null, new SectorEmprendimiento() };
        var tarjeta = Tarjeta(Boton(sectores[0]), Boton(null), Boton(sectores[2]));
        var elegidos = new List<SectorEmprendimiento>();
        tarjeta._alElegirSector.AddListener(elegidos.Add);

        // -1 and 3 lie outside the three buttons and 1 has no sector, so these raise nothing
        // instead of failing.
        tarjeta.AccionarBotonSector(indice);

        Assert.Equal(esperado < 0 ? [] : [sectores[esperado]!], elegidos);
    }
}
