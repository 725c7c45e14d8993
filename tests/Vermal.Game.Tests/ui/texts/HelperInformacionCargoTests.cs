/*
 * Checks the job offer that HelperInformacionCargo writes on a card. The helper fills a template
 * from the job, the selected company and, when the current square has one, its business sector.
 * MostrarInfoCargo does not write the text at once: the card is still empty after the call, so
 * tests advance 0.02 s before reading it.
 */
using Vermal.Engine.Scenes;
using Vermal.Game.Board;
using Vermal.Game.Board.Markers;
using Vermal.Game.Business;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Catalogue.Events;
using Vermal.Testing;
using Vermal.Ui.Texts;
using static Vermal.Game.Tests.Ui.CardFixture;

namespace Vermal.Game.Tests.Ui.Texts;

public class HelperInformacionCargoTests
{
    /// <summary>
    /// The four figures differ so that the text reveals which were used: hours appear as 8 + 2 =
    /// 10, while the salary stays at 1200 without the extra 300.
    /// </summary>
    private static Cargo Cargo() => new()
    {
        Name = "Auxiliar contable",
        Description = "Lleva las cuentas.",
        CargaHorariaBase = 8,
        HorasExtra = 2,
        Salario = 1200,
        SalarioExtra = 300,
    };

    /// <summary>
    /// Company and square reach the helper through value holders, and either holder may contain
    /// null. The holders themselves are always set.
    /// </summary>
    private static HelperInformacionCargo Helper(Empresa? empresa, CasillaComponente? casilla = null)
    {
        var helper = new GameObject("InfoCargo").AddComponent<HelperInformacionCargo>();
        helper._tarjeta = Card();
        helper._empresaSeleccionada = new ScriptableValueEmpresa { Value = empresa };
        helper._casillaActual = new ScriptableValueCasilla { Value = casilla };
        return helper;
    }

    [Fact]
    public void The_offer_fills_every_placeholder_with_total_hours_and_base_salary()
    {
        using var test = new TestWorld();
        var helper = Helper(new Empresa { Nombre = "Acme" });

        helper.MostrarInfoCargo(Cargo());
        // Guards the delay: nothing may be on the card until time has moved on.
        Assert.Equal(string.Empty, helper._tarjeta!.Contenido);
        test.StepSeconds(0.02f);

        Assert.Equal("Acme", helper._tarjeta.Titulo);
        Assert.Equal(
            "¡La empresa Acme tiene un cargo disponible para ti!\n\n Auxiliar contable\nLleva las cuentas.\n\n¡Sé que lo harás bien!\n\n" +
            "Información del cargo:\nHoras laborales: 10 horas\nSalario: 1200",
            helper._tarjeta.Contenido);
        Assert.Null(helper.Sector);
    }

    [Fact]
    public void Without_a_company_the_title_is_Empresa_and_the_name_is_left_empty()
    {
        using var test = new TestWorld();
        var helper = Helper(null);

        helper.MostrarInfoCargo(Cargo());
        test.StepSeconds(0.02f);

        Assert.Equal("Empresa", helper._tarjeta!.Titulo);
        // The two spaces are intended: the company placeholder is replaced by nothing, while the
        // title falls back to a fixed word.
        Assert.StartsWith("¡La empresa  tiene un cargo", helper._tarjeta.Contenido);
    }

    [Fact]
    public void The_sector_of_a_company_square_heads_the_offer()
    {
        using var test = new TestWorld();
        var casilla = new GameObject("Casilla").AddComponent<CasillaComponente>();
        // The sector is taken from this marker, which sits on the same game object as the square.
        var marca = casilla.GameObject.AddComponent<EmpresaComponente>();
        marca.SectorAsociado = new SectorEmprendimiento { Nombre = "Comercio", Descripcion = "Compra y venta." };
        var helper = Helper(new Empresa { Nombre = "Acme" }, casilla);
        // The company appears twice to prove that every occurrence is replaced. The sector's name
        // and description are put in front of the template and need no placeholder.
        helper._templateContenido = "{CARGO_NOMBRE} en {EMPRESA}, {EMPRESA}";
        var foto = Picture();
        helper._imagen = foto;

        helper.MostrarInfoCargo(Cargo());
        test.StepSeconds(0.02f);

        Assert.Same(marca.SectorAsociado, helper.Sector);
        Assert.Equal("Comercio\nCompra y venta.\n\nAuxiliar contable en Acme, Acme", helper._tarjeta!.Contenido);
        Assert.Same(foto, helper._tarjeta.SpriteTarjeta);
    }

    [Fact]
    public void Two_offers_in_a_row_are_both_written_and_the_last_one_stays()
    {
        using var test = new TestWorld();
        var helper = Helper(new Empresa { Nombre = "Acme" });
        helper._templateContenido = "{CARGO_NOMBRE}";

        helper.MostrarInfoCargo(Cargo());
        // No time passes between the calls, so this one arrives while the first text is still
        // pending. The later offer must win, and the overlap must not log an error.
        helper.MostrarInfoCargo(new Cargo { Name = "Gerente" });
        test.StepSeconds(0.02f);

        Assert.Equal("Gerente", helper._tarjeta!.Contenido);
        Assert.Empty(test.Errors);
    }
}
