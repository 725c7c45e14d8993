// Catalogue arrays are nullable for content authoring; a loaded catalogue fills them all.
#nullable disable warnings
using Vermal.Catalogue;
using Vermal.Game.Tests.Catalogue;
using Vermal.Scenes.Juego;
using Vermal.Scenes.Juego.Empleo;
using Vermal.Ui.Texts;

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
            var texto = TextoOferta.Detalle(cargo, DiasPorMes, 0.35f, 4);
            Assert.Contains($"Salario: {Moneda.Texto(cargo.Salario)} al mes", texto);
            Assert.Contains($"Horario: {cargo.CargaHoraria}\u00A0horas al día", texto);
            Assert.Contains($"Contrato: {Textos.Duracion(cargo.DuracionDias, DiasPorMes)}", texto);
            Assert.Contains("35\u00A0%; después, 4 o más en el dado", texto);
        }
    }
}
