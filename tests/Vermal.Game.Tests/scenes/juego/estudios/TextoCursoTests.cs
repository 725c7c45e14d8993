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
        // A course offered by several institutions is checked only once.
        var cursos = Catalogo.Instituciones.Values.SelectMany(i => i.Datos).Distinct().ToArray();
        // Both kinds must be present, or one branch of the checks in the loop would pass without
        // having run.
        Assert.Contains(cursos, c => c.Tipo == Formacion.TipoInstitucion.Laboral);
        Assert.Contains(cursos, c => c.Tipo == Formacion.TipoInstitucion.Educativa);
        foreach (var curso in cursos)
        {
            var texto = string.Join("\n", TextoCurso.Datos(curso, DiasPorMes).Select(c => c.Titulo + ": " + c.Valor));
            Assert.Contains("Costo: " + (curso.Costo > 0 ? Moneda.Texto(curso.Costo) : "gratis"), texto);
            // Stops at the singular so that it matches one hour as well as several.
            Assert.Contains($"Horario: {curso.CargaHoraria}\u00A0hora", texto);
            Assert.Contains("Duración: " + Textos.Duracion(curso.DuracionDias, DiasPorMes), texto);
            // An educational course gives a level, a labour one gives salary and hiring odds. The
            // odds are stored as a fraction and rounded to a whole percentage: 0.15 reads as +15
            // %.
            Assert.Contains(curso.Tipo == Formacion.TipoInstitucion.Educativa
                ? "Al terminarlo: nivel " + Textos.Nivel(curso.MejoraFormacion)
                : $"Subida de salario: {Moneda.Cambio(curso.MejoraSalario)} al mes\n" +
                  $"Contratación: +{(int)MathF.Round(curso.MejoraProbabilidadEmpleo * 100f)}\u00A0%", texto);
            // A course with no requirement gives null on both sides, which proves that the line is
            // absent; a repeated line would make SingleOrDefault throw.
            Assert.Equal(TextoCurso.Requisito(curso) is { } requisito ? "Requisito: " + requisito : null,
                texto.Split('\n').SingleOrDefault(l => l.StartsWith("Requisito: ", StringComparison.Ordinal)));
            // A course may have no note; the empty text lets the searches below run on it and find
            // nothing.
            var nota = TextoCurso.Nota(curso) ?? string.Empty;
            // The warning about losing the raise without a job belongs to labour courses alone, so
            // it must be missing from the educational ones.
            Assert.Equal(curso.Tipo == Formacion.TipoInstitucion.Laboral, nota.Contains("sin empleo, se pierde",
                StringComparison.Ordinal));
            Assert.Equal(TextoCurso.Afinidad(curso) is { } afinidad ? $"Tu título: {afinidad}." : null,
                nota.Split('\n').SingleOrDefault(l => l.StartsWith("Tu título: ", StringComparison.Ordinal)));
        }
    }

    [Fact]
    public void A_course_that_cannot_be_taken_says_why_and_the_hour_rule_keeps_one_hour_free()
    {
        var curso = new Formacion
        {
            Nombre = "Técnico", MejoraFormacion = NivelFormacion.TecnicoTecnologo,
            NivelRequerido = NivelFormacion.Operario, Costo = 1200, CargaHoraria = 5,
        };
        // The most hours that may already be in use: 16 - 5 - 1 = 10, which leaves the one free
        // hour.
        var libre = 16 - curso.CargaHoraria - 1;
        // Goes through both steps the game uses, the rule that finds the obstacle and the text
        // that words it, so a change in either shows up here. A null result means that the course
        // can be taken.
        string Motivo(NivelFormacion nivel, NivelFormacion enCurso, int dinero, int horasEnUso) =>
            TextoCurso.Motivo(EleccionCurso.Impedimento(curso, nivel, enCurso, dinero, horasEnUso, 16), curso, dinero);
        const NivelFormacion operario = NivelFormacion.Operario;

        // Both limits are met exactly: the money equals the cost, and 10 + 5 = 15 hours leave one
        // free.
        Assert.Null(Motivo(operario, operario, curso.Costo, libre));
        // One hour more fills the day, 11 + 5 = 16, and the course is refused.
        Assert.Equal("Necesitas dejar al menos 1\u00A0hora libre", Motivo(operario, operario, curso.Costo, libre + 1));
        // With 700 in hand for a cost of 1200, the text names the 500 missing and not the full
        // price.
        Assert.Equal("Te faltan $500", Motivo(operario, operario, curso.Costo - 500, 0));
        Assert.Equal("Ya tienes este nivel o uno mayor", Motivo(curso.MejoraFormacion, operario, curso.Costo, 0));
        Assert.Equal("Ya estudias un curso que te lleva a este nivel",
            Motivo(operario, curso.MejoraFormacion, curso.Costo, 0));
        // Without the level it asks for, the course says so first, whatever else is missing.
        Assert.Equal("Primero necesitas el nivel Operario",
            Motivo(NivelFormacion.SinFormacion, NivelFormacion.Operario, 0, 15));
    }

    [Fact]
    public void A_course_that_would_outlast_the_career_is_flagged()
    {
        var curso = Catalogo.Instituciones.Values.SelectMany(i => i.Datos).First();
        // A period is over once more days than its length have passed, so a course needs one day more than its length.
        Assert.NotNull(TextoCurso.NoTermina(curso, curso.DuracionDias, DiasPorMes));
        // The text states the days left in the career, not the length of the course.
        Assert.Contains(Textos.Duracion(10, DiasPorMes), TextoCurso.NoTermina(curso, 10, DiasPorMes));
        Assert.Null(TextoCurso.NoTermina(curso, curso.DuracionDias + 1, DiasPorMes));
        // Without a number of days left there is nothing to outlast, so no warning is given.
        Assert.Null(TextoCurso.NoTermina(curso, null, DiasPorMes));
    }
}
