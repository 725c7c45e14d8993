// Catalogue arrays are nullable for content authoring; a loaded catalogue fills them all.
#nullable disable warnings
using Vermal.Catalogue;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Tests.Catalogue;
using Vermal.Scenes.Juego;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Empleo;
using Vermal.Ui.Cards;
using Vermal.Ui.Texts;
using Vermal.Visual.Painting;

namespace Vermal.Game.Tests.Scenes.Juego.Empleo;

/// <summary>
/// Every number a job offer is decided on, for every position of the shipped catalogue, and what a company closed by a
/// certificate says.
/// </summary>
public class TextoOfertaTests
{
    private static Catalogo Catalogo => ShippedCatalogue.Catalogo;
    private const int DiasPorMes = 30;

    [Fact]
    public void A_job_offer_shows_salary_as_money_a_month_hours_contract_chance_and_throw()
    {
        var cargos = Catalogo.Empresas.Datos.SelectMany(e => e.Cargos).ToArray();
        Assert.NotEmpty(cargos);
        foreach (var cargo in cargos)
        {
            var datos = TextoOferta.Datos(Oferta(cargo, 0), DiasPorMes);
            Assert.Equal(
            [
                new Cifra(FiguraEstado.Dinero, "Salario", $"{Moneda.Texto(cargo.Salario)} al mes"),
                new Cifra(FiguraEstado.Horas, "Horario", $"{cargo.CargaHoraria}\u00A0horas al día"),
                new Cifra(FiguraEstado.Fecha, "Contrato", Textos.Duracion(cargo.DuracionDias, DiasPorMes)),
                new Cifra(FiguraEstado.Contratacion, "Te seleccionan", "35\u00A0%"),
            ], datos);
        }
        // What the player's title adds there follows the salary.
        Assert.Equal(new Cifra(FiguraEstado.Formacion, "Por tu título", "+$300 al mes"),
            TextoOferta.Datos(Oferta(cargos[0], 300), DiasPorMes)[1]);
    }

    [Fact]
    public void A_company_closed_only_by_a_certificate_names_the_job_and_the_level_it_asks_for()
    {
        var cajero = new Cargo { Name = "Cajero", Titulo = "Cajera", FormacionRequerida = NivelFormacion.Operario };
        var jefe = new Cargo { Name = "Jefe", TipoNivelTrabajo = NivelTrabajo.Tactico };
        var empresa = new Empresa { Cargos = [jefe, cajero] };

        // The job as the player reads it.
        Assert.Equal("Cajera pide el nivel Operario: lo consigues con un curso de una institución educativa.",
            TextoOferta.Certificado(empresa, NivelFormacion.SinFormacion));
        // Open to an Operario, or closed by the level itself: nothing to study for there.
        Assert.Null(TextoOferta.Certificado(empresa, NivelFormacion.Operario));
        Assert.Null(TextoOferta.Certificado(new Empresa { Cargos = [jefe] }, NivelFormacion.SinFormacion));
        Assert.Null(TextoOferta.Certificado(null, NivelFormacion.SinFormacion));
    }

    private static OfertaCargo Oferta(Cargo cargo, int aumentoTitulo) =>
        new(cargo, false, 0.35f, 3, 0, 16, Impedimento.Ninguno, aumentoTitulo);
}
