// Catalogue arrays are nullable for content authoring; a loaded catalogue fills them all.
#nullable disable warnings
using Vermal.Catalogue;
using Vermal.Game.Business;
using Vermal.Game.Careers.Catalogue;
using Vermal.Scenes.Juego;
using Vermal.Scenes.Juego.Empleo;
using Vermal.Scenes.Juego.Estudios;
using Vermal.Scenes.Juego.Eventualidades;
using Vermal.Scenes.Juego.Negocio;
using Vermal.Ui.Kit;
using Vermal.Ui.Texts;

namespace Vermal.Game.Tests.Scenes.Juego.Cartas;

/// <summary>Every number a card is decided on, for every entry of the shipped catalogue.</summary>
public class TextosCartasTests
{
    private static readonly Catalogo Catalogo = CatalogueLoader.Load(CatalogueLoader.DefaultFolder).Catalogo!;
    private const int DiasPorMes = 30;

    [Theory]
    [InlineData(0, "0\u00A0días")]
    [InlineData(20, "20\u00A0días")]
    [InlineData(30, "1\u00A0mes")]
    [InlineData(45, "1\u00A0mes y 15\u00A0días")]
    [InlineData(120, "4\u00A0meses")]
    [InlineData(-10, "0\u00A0días")]
    public void Lengths_read_in_months_and_days(int dias, string texto) =>
        Assert.Equal(texto, Textos.Duracion(dias, DiasPorMes));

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

    [Fact]
    public void A_course_shows_cost_hours_length_and_what_it_gives()
    {
        var cursos = Catalogo.Instituciones.Values.SelectMany(i => i.Datos).Distinct().ToArray();
        Assert.Contains(cursos, c => c.Tipo == Formacion.TipoInstitucion.Laboral);
        Assert.Contains(cursos, c => c.Tipo == Formacion.TipoInstitucion.Educativa);
        foreach (var curso in cursos)
        {
            var texto = TextoCurso.Detalle(curso, DiasPorMes);
            Assert.Contains("Costo: " + (curso.Costo > 0 ? Moneda.Texto(curso.Costo) : "gratis"), texto);
            Assert.Contains($"Horario: {curso.CargaHoraria}\u00A0hora", texto);
            Assert.Contains("Duración: " + Textos.Duracion(curso.DuracionDias, DiasPorMes), texto);
            Assert.Contains(curso.Tipo == Formacion.TipoInstitucion.Educativa
                ? "Al terminarlo: nivel " + Textos.Nivel(curso.MejoraFormacion)
                : $"salario {Moneda.Cambio(curso.MejoraSalario)} al mes en uno de los empleos que tengas entonces " +
                  $"(sin empleo, esa subida se pierde) y contratación " +
                  $"+{(int)MathF.Round(curso.MejoraProbabilidadEmpleo * 100f)}\u00A0%", texto);
        }
    }

    [Fact]
    public void A_course_that_cannot_be_taken_says_why_and_the_hour_rule_keeps_one_hour_free()
    {
        var curso = Catalogo.Instituciones.Values.SelectMany(i => i.Datos)
            .First(c => c.Tipo == Formacion.TipoInstitucion.Educativa && c.Costo > 0);
        var horas = curso.CargaHoraria;
        var libre = 16 - horas - 1;
        Assert.Null(TextoCurso.Motivo(curso, NivelFormacion.SinFormacion, curso.Costo, libre, 16));
        Assert.Equal("Necesitas dejar al menos 1\u00A0hora libre",
            TextoCurso.Motivo(curso, NivelFormacion.SinFormacion, curso.Costo, libre + 1, 16));
        Assert.Equal("Te faltan $500", TextoCurso.Motivo(curso, NivelFormacion.SinFormacion, curso.Costo - 500, 0, 16));
        Assert.Equal("Ya tienes este nivel o uno mayor",
            TextoCurso.Motivo(curso, curso.MejoraFormacion, curso.Costo, 0, 16));
    }

    [Fact]
    public void A_course_that_would_outlast_the_career_is_flagged()
    {
        var curso = Catalogo.Instituciones.Values.SelectMany(i => i.Datos).First();
        // A period is over once more days than its length have passed, so a course needs one day more than its length.
        Assert.NotNull(TextoCurso.NoTermina(curso, curso.DuracionDias, DiasPorMes));
        Assert.Contains(Textos.Duracion(10, DiasPorMes), TextoCurso.NoTermina(curso, 10, DiasPorMes));
        Assert.Null(TextoCurso.NoTermina(curso, curso.DuracionDias + 1, DiasPorMes));
        Assert.Null(TextoCurso.NoTermina(curso, null, DiasPorMes));
    }

    [Theory]
    [MemberData(nameof(Tableros))]
    public void An_eventuality_shows_its_figure_or_its_square_and_a_gain_is_never_red(string id)
    {
        var catalogo = CatalogueLoader.Load(CatalogueLoader.DefaultFolder, id).Catalogo!;
        foreach (var eventualidad in catalogo.Eventualidades.Datos)
        {
            var efecto = TextoEventualidad.Efecto(eventualidad, catalogo.Tablero);
            if (eventualidad.ModificaDinero())
                Assert.Contains(Moneda.Texto(Math.Abs(eventualidad.AumentoDinero)), efecto);
            if (eventualidad.IncrementaHoras()) Assert.Contains(Textos.Horas(eventualidad.AumentoHoras), efecto);
            if (eventualidad.AfectaPosicion)
                Assert.Contains($"«{catalogo.Tablero[eventualidad.IndicePosicion].Nombre}»", efecto);
            var color = TextoEventualidad.Color(eventualidad);
            if (eventualidad.AumentoDinero > 0) Assert.Equal(Paleta.Exito, color);
            if (eventualidad.AumentoDinero < 0) Assert.Equal(Paleta.Peligro, color);
        }
        Assert.Contains(catalogo.Eventualidades.Datos, e => e.AumentoDinero > 0);
        Assert.Contains(catalogo.Eventualidades.Datos, e => e.AfectaPosicion);
    }

    public static TheoryData<string> Tableros => new(CatalogueLoader.BoardIds(CatalogueLoader.DefaultFolder));

    [Fact]
    public void A_sector_shows_its_founding_and_monthly_cost_and_what_the_player_lacks()
    {
        Assert.NotEmpty(Catalogo.Sectores);
        foreach (var sector in Catalogo.Sectores)
        {
            Assert.Equal(
                $"Inversión {Moneda.Texto(sector.InversionInicial)} · {Moneda.Texto(sector.CostoBaseEmprendimiento)}/mes",
                TextoNegocio.Sector(sector));
            Assert.Null(TextoNegocio.Motivo(sector, sector.InversionInicial));
            Assert.Equal("Te faltan $500", TextoNegocio.Motivo(sector, sector.InversionInicial - 500));
        }
        var horas = Math.Min(Catalogo.Emprendimiento._cargaHorariaInicial, Emprendimiento.CARGA_HORARIA_MAXIMA);
        Assert.Contains($"{Textos.Horas(horas)} al día", TextoNegocio.Eleccion(horas));
    }

    [Fact]
    public void Every_setback_reads_as_a_setback_with_its_figure_and_a_throw_of_1_always_brings_one()
    {
        var negocio = new Emprendimiento();
        foreach (var paquete in Catalogo.Sectores.Select(s => s.MejorasDisponiblesSector).Distinct())
            foreach (var rango in paquete.RangoMejoras)
                foreach (var mejora in rango.Mejoras.Datos)
                {
                    var contenido = TextoNegocio.Contenido(mejora, rango.RangoMin, negocio, 0);
                    Assert.StartsWith($"Sacaste {rango.RangoMin}. ", contenido);
                    // A throw of 1 always brings a setback; whatever costs money reads as one, at any throw.
                    if (rango.EstaEnRango(1)) Assert.True(mejora.Dinero < 0, $"{mejora.Name} at 1 is no setback");
                    var reves = mejora.Dinero < 0;
                    Assert.Equal(reves ? "Revés en tu emprendimiento" : "Mejora aplicada", TextoNegocio.Titulo(mejora));
                    Assert.Equal(reves, contenido.Contains("sufrió un revés"));
                    Assert.Contains(mejora.EsMejoraPermanente ? Moneda.Cambio(mejora.Dinero)
                        : Moneda.Texto(Math.Abs(mejora.Dinero)), contenido);
                }
    }
}
