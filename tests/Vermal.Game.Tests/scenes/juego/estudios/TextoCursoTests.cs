// Catalogue arrays are nullable for content authoring; a loaded catalogue fills them all.
#nullable disable warnings
using Vermal.Catalogue;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Tests.Catalogue;
using Vermal.Scenes.Juego;
using Vermal.Scenes.Juego.Estudios;
using Vermal.Ui.Texts;

namespace Vermal.Game.Tests.Scenes.Juego.Estudios;

/// <summary>Every number a course is decided on, for every course of the shipped catalogue, and why one cannot be taken.</summary>
public class TextoCursoTests
{
    private static Catalogo Catalogo => ShippedCatalogue.Catalogo;
    private const int DiasPorMes = 30;

    [Fact]
    public void A_course_shows_cost_hours_length_and_what_it_gives()
    {
        var cursos = Catalogo.Instituciones.Values.SelectMany(i => i.Datos).Distinct().ToArray();
        Assert.Contains(cursos, c => c.Tipo == Formacion.TipoInstitucion.Laboral);
        Assert.Contains(cursos, c => c.Tipo == Formacion.TipoInstitucion.Educativa);
        foreach (var curso in cursos)
        {
            var texto = string.Join("\n", TextoCurso.Datos(curso, DiasPorMes).Select(c => c.Titulo + ": " + c.Valor));
            Assert.Contains("Costo: " + (curso.Costo > 0 ? Moneda.Texto(curso.Costo) : "gratis"), texto);
            Assert.Contains($"Horario: {curso.CargaHoraria}\u00A0hora", texto);
            Assert.Contains("Duración: " + Textos.Duracion(curso.DuracionDias, DiasPorMes), texto);
            Assert.Contains(curso.Tipo == Formacion.TipoInstitucion.Educativa
                ? "Al terminarlo: nivel " + Textos.Nivel(curso.MejoraFormacion)
                : $"Subida de salario: {Moneda.Cambio(curso.MejoraSalario)} al mes\n" +
                  $"Contratación: +{(int)MathF.Round(curso.MejoraProbabilidadEmpleo * 100f)}\u00A0%", texto);
            Assert.Equal(curso.Tipo == Formacion.TipoInstitucion.Laboral, TextoCurso.NotaSubida(curso) is not null);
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
}
