// Catalogue arrays are nullable for content authoring; a loaded catalogue fills them all.
#nullable disable warnings
using Vermal.Catalogue;
using Vermal.Game.Tests.Catalogue;
using Vermal.Scenes.Juego;
using Vermal.Scenes.Juego.Empleo;
using Vermal.Ui.Cards;
using Vermal.Ui.Texts;
using Vermal.Visual.Painting;

namespace Vermal.Game.Tests.Scenes.Juego.Empleo;

/// <summary>Every number a job offer is decided on, for every position of the shipped catalogue.</summary>
public class TextoOfertaTests
{
    private static Catalogo Catalogo => ShippedCatalogue.Catalogo;
    private const int DiasPorMes = 30;

    [Fact]
    public void A_job_offer_shows_salary_as_money_a_month_hours_contract_and_chance()
    {
        var cargos = Catalogo.Empresas.Datos.SelectMany(e => e.Cargos).ToArray();
        Assert.NotEmpty(cargos);
        foreach (var cargo in cargos)
        {
            var datos = TextoOferta.Datos(cargo, DiasPorMes, 0.35f);
            Assert.Equal(
            [
                new Cifra(FiguraEstado.Dinero, "Salario", $"{Moneda.Texto(cargo.Salario)} al mes"),
                new Cifra(FiguraEstado.Horas, "Horario", $"{cargo.CargaHoraria}\u00A0horas al día"),
                new Cifra(FiguraEstado.Fecha, "Contrato", Textos.Duracion(cargo.DuracionDias, DiasPorMes)),
                new Cifra(FiguraEstado.Contratacion, "Te seleccionan", "35\u00A0%"),
            ], datos);
        }
    }
}
