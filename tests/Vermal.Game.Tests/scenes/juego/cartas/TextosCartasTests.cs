// Catalogue arrays are nullable for content authoring; a loaded catalogue fills them all.
#nullable disable warnings
using Vermal.Catalogue;
using Vermal.Game.Business;
using Vermal.Game.Careers.Catalogue;
using Vermal.Scenes.Juego;
using Vermal.Scenes.Juego.Decisiones;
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
    /// <summary>
    /// Loaded once and shared by the tests of this class, which only read it. The eventuality test
    /// loads a catalogue per board instead.
    /// </summary>
    private static readonly Catalogo Catalogo = CatalogueLoader.Load(CatalogueLoader.DefaultFolder).Catalogo!;
    private const int DiasPorMes = 30;

    /// <summary>
    /// Whole months come first and the rest follows in days, with an empty part left out: 45 is 1 ×
    /// 30 + 15, while 120 is 4 × 30 with no days to name. A negative length reads as 0 days.
    /// </summary>
    [Theory]
    [InlineData(0, "0 días")]
    [InlineData(20, "20 días")]
    [InlineData(30, "1 mes")]
    [InlineData(45, "1 mes y 15 días")]
    [InlineData(120, "4 meses")]
    [InlineData(-10, "0 días")]
    public void Lengths_read_in_months_and_days(int dias, string texto) =>
        Assert.Equal(texto, Textos.Duracion(dias, DiasPorMes));

    [Fact]
    public void A_job_offer_shows_salary_as_money_a_month_hours_contract_chance_and_throw()
    {
        var cargos = Catalogo.Empresas.Datos.SelectMany(e => e.Cargos).ToArray();
        // An empty catalogue would let the loop below pass without checking a single job.
        Assert.NotEmpty(cargos);
        foreach (var cargo in cargos)
        {
            // The title bonus is 0 here, so the salary line must end right after "al mes"; the
            // line break in the expected text would catch an empty bonus being printed.
            var texto = TextoOferta.Detalle(Oferta(cargo, 0), DiasPorMes);
            Assert.Contains($"Salario: {Moneda.Texto(cargo.Salario)} al mes\n", texto);
            Assert.Contains($"Horario: {cargo.CargaHoraria} horas al día", texto);
            Assert.Contains($"Contrato: {Textos.Duracion(cargo.DuracionDias, DiasPorMes)}", texto);
            Assert.Contains("35 %; después, 3 o más en el dado.", texto);
        }
        // What the player's title adds there follows the salary.
        Assert.Contains($"Salario: {Moneda.Texto(cargos[0].Salario)} al mes, +$300 por tu título\n",
            TextoOferta.Detalle(Oferta(cargos[0], 300), DiasPorMes));
    }

    /// <summary>
    /// Certificado gives a sentence only if a higher training level would open one of the company's
    /// jobs, and null in the other cases, including a null company.
    /// </summary>
    [Fact]
    public void A_company_closed_only_by_a_certificate_names_the_job_and_the_level_it_asks_for()
    {
        // The two jobs are closed for different reasons: this one asks for a training level, the
        // other has a higher job level. The other stands first in the company, so naming simply
        // the first job would fail.
        var cajero = new Cargo { Name = "Cajero", FormacionRequerida = NivelFormacion.Operario };
        var jefe = new Cargo { Name = "Jefe", TipoNivelTrabajo = NivelTrabajo.Tactico };
        var empresa = new Empresa { Cargos = [jefe, cajero] };

        Assert.Equal("Cajero pide el nivel Operario: lo consigues con un curso de una institución educativa.",
            TextoOferta.Certificado(empresa, NivelFormacion.SinFormacion));
        // Open to an Operario, or closed by the level itself: nothing to study for there.
        Assert.Null(TextoOferta.Certificado(empresa, NivelFormacion.Operario));
        Assert.Null(TextoOferta.Certificado(new Empresa { Cargos = [jefe] }, NivelFormacion.SinFormacion));
        Assert.Null(TextoOferta.Certificado(null, NivelFormacion.SinFormacion));
    }

    /// <summary>
    /// Fixes the chance and the throw, which is why the job test can expect "35 %" and "3 o más"
    /// for every job. The title bonus is left to the caller.
    /// </summary>
    private static OfertaCargo Oferta(Cargo cargo, int aumentoTitulo) =>
        new(cargo, false, 0.35f, 3, 0, 16, Impedimento.Ninguno, aumentoTitulo);

    [Fact]
    public void A_course_shows_cost_hours_length_and_what_it_gives()
    {
        // Institutions may list the same course, so duplicates are dropped before the loop.
        var cursos = Catalogo.Instituciones.Values.SelectMany(i => i.Datos).Distinct().ToArray();
        // Both kinds must be present, or one branch of the last check in the loop would never run.
        Assert.Contains(cursos, c => c.Tipo == Formacion.TipoInstitucion.Laboral);
        Assert.Contains(cursos, c => c.Tipo == Formacion.TipoInstitucion.Educativa);
        foreach (var curso in cursos)
        {
            var texto = TextoCurso.Detalle(curso, DiasPorMes);
            // A cost of 0 must read as "gratis" and not as an amount of money.
            Assert.Contains("Costo: " + (curso.Costo > 0 ? Moneda.Texto(curso.Costo) : "gratis"), texto);
            // The word stops before its plural ending, so the check accepts both "1 hora" and "5
            // horas".
            Assert.Contains($"Horario: {curso.CargaHoraria} hora", texto);
            Assert.Contains("Duración: " + Textos.Duracion(curso.DuracionDias, DiasPorMes), texto);
            // An educational course promises a level, a labour course a raise and a better chance.
            // The chance is rounded before the cast to int, which would otherwise cut a product
            // just below a whole number down by one percent.
            Assert.Contains(curso.Tipo == Formacion.TipoInstitucion.Educativa
                ? "Al terminarlo: nivel " + Textos.Nivel(curso.MejoraFormacion)
                : $"salario {Moneda.Cambio(curso.MejoraSalario)} al mes en tu empleo y contratación " +
                  $"+{(int)MathF.Round(curso.MejoraProbabilidadEmpleo * 100f)} %", texto);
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
        // The most hours that may be in use for this course: 16 - 5 - 1 = 10. With 10 in use the
        // course fills up to 15 and one hour stays free; with 11 none would.
        var libre = 16 - curso.CargaHoraria - 1;
        // Joins the two steps a card goes through: EleccionCurso decides the impediment and
        // TextoCurso words it, with null meaning that the course can be taken.
        string Motivo(NivelFormacion nivel, NivelFormacion enCurso, int dinero, int horasEnUso) =>
            TextoCurso.Motivo(EleccionCurso.Impedimento(curso, nivel, enCurso, dinero, horasEnUso, 16), curso, dinero);
        const NivelFormacion operario = NivelFormacion.Operario;

        Assert.Null(Motivo(operario, operario, curso.Costo, libre));
        Assert.Equal("Necesitas dejar al menos 1 hora libre", Motivo(operario, operario, curso.Costo, libre + 1));
        // Only the missing part is named: the course costs 1200, the player has 700, so the text
        // says 500.
        Assert.Equal("Te faltan $500", Motivo(operario, operario, curso.Costo - 500, 0));
        // Reaching the level the course gives is enough to refuse it; a higher one is not needed.
        Assert.Equal("Ya tienes este nivel o uno mayor", Motivo(curso.MejoraFormacion, operario, curso.Costo, 0));
        // The player's own level is still Operario here; it is the course under way that already
        // leads to the same level.
        Assert.Equal("Ya estudias un curso que te lleva a este nivel",
            Motivo(operario, curso.MejoraFormacion, curso.Costo, 0));
        // Without the level it asks for, the course says so first, whatever else is missing.
        Assert.Equal("Primero necesitas el nivel Operario", Motivo(NivelFormacion.SinFormacion, NivelFormacion.Operario, 0, 15));
    }

    /// <summary>
    /// NoTermina compares the days left with the course's length and gives null when the course
    /// fits or when no limit is passed.
    /// </summary>
    [Fact]
    public void A_course_that_would_outlast_the_career_is_flagged()
    {
        var curso = Catalogo.Instituciones.Values.SelectMany(i => i.Datos).First();
        // A period is over once more days than its length have passed, so a course needs one day more than its length.
        Assert.NotNull(TextoCurso.NoTermina(curso, curso.DuracionDias, DiasPorMes));
        // The warning names the days that are left, 10 here, and not the length of the course.
        Assert.Contains(Textos.Duracion(10, DiasPorMes), TextoCurso.NoTermina(curso, 10, DiasPorMes));
        Assert.Null(TextoCurso.NoTermina(curso, curso.DuracionDias + 1, DiasPorMes));
        Assert.Null(TextoCurso.NoTermina(curso, null, DiasPorMes));
    }

    /// <summary>
    /// Runs once per board, each with the catalogue loaded for that board, because a move is
    /// checked against that board's own squares.
    /// </summary>
    [Theory]
    [MemberData(nameof(Tableros))]
    public void An_eventuality_shows_its_figure_or_its_square_and_a_gain_is_never_red(string id)
    {
        var catalogo = CatalogueLoader.Load(CatalogueLoader.DefaultFolder, id).Catalogo!;
        foreach (var eventualidad in catalogo.Eventualidades.Datos)
        {
            var efecto = TextoEventualidad.Efecto(eventualidad, catalogo.Tablero);
            // Each effect is checked only if the entry has it, and an entry with several must show
            // them all. The amount is compared without its sign, so a loss of 200 has to contain
            // the text for 200.
            if (eventualidad.ModificaDinero())
                Assert.Contains(Moneda.Texto(Math.Abs(eventualidad.AumentoDinero)), efecto);
            if (eventualidad.IncrementaHoras()) Assert.Contains(Textos.Horas(eventualidad.AumentoHoras), efecto);
            // The position is an index into this board, so an entry that points past its end
            // throws here.
            if (eventualidad.AfectaPosicion)
                Assert.Contains($"«{catalogo.Tablero[eventualidad.IndicePosicion].Nombre}»", efecto);
            var color = TextoEventualidad.Color(eventualidad);
            // The colour follows the sign of the money; an entry that changes no money is left
            // unchecked.
            if (eventualidad.AumentoDinero > 0) Assert.Equal(Paleta.Exito, color);
            if (eventualidad.AumentoDinero < 0) Assert.Equal(Paleta.Peligro, color);
        }
        // Each board must have at least one gain and one move, so the conditional checks above
        // have something to work on.
        Assert.Contains(catalogo.Eventualidades.Datos, e => e.AumentoDinero > 0);
        Assert.Contains(catalogo.Eventualidades.Datos, e => e.AfectaPosicion);
    }

    /// <summary>
    /// The rows come from the board ids found in the folder, so a new board is tested without
    /// adding it here.
    /// </summary>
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
            // Having exactly the investment is enough, so the reason is null; 500 less and the
            // text names those 500.
            Assert.Null(TextoNegocio.Motivo(sector, sector.InversionInicial));
            Assert.Equal("Te faltan $500", TextoNegocio.Motivo(sector, sector.InversionInicial - 500));
        }
        // The starting hours are capped at the maximum before they are worded, so a larger value
        // in the catalogue would still be expected as the maximum.
        var horas = Math.Min(Catalogo.Emprendimiento._cargaHorariaInicial, Emprendimiento.CARGA_HORARIA_MAXIMA);
        Assert.Contains($"{Textos.Horas(horas)} al día", TextoNegocio.Eleccion(horas));
    }

    [Fact]
    public void Every_setback_reads_as_a_setback_with_its_figure_and_a_throw_of_1_always_brings_one()
    {
        var negocio = new Emprendimiento();
        // Sectors can share a package, so each one is visited once; the inner loops then reach
        // each improvement of each range.
        foreach (var paquete in Catalogo.Sectores.Select(s => s.MejorasDisponiblesSector).Distinct())
            foreach (var rango in paquete.RangoMejoras)
                foreach (var mejora in rango.Mejoras.Datos)
                {
                    // The lowest throw of the range stands for the whole range, and the text has
                    // to open with that number.
                    var contenido = TextoNegocio.Contenido(mejora, rango.RangoMin, negocio, 0);
                    Assert.StartsWith($"Sacaste {rango.RangoMin}. ", contenido);
                    // A throw of 1 always brings a setback; whatever costs money reads as one, at any throw.
                    if (rango.EstaEnRango(1)) Assert.True(mejora.Dinero < 0, $"{mejora.Name} at 1 is no setback");
                    // Only money below zero makes a setback; an improvement of 0 would have to
                    // read as applied.
                    var reves = mejora.Dinero < 0;
                    Assert.Equal(reves ? "Revés en tu emprendimiento" : "Mejora aplicada", TextoNegocio.Titulo(mejora));
                    // Compared as equal truth values, so a gain worded as a setback fails just as
                    // a setback worded as a gain does.
                    Assert.Equal(reves, contenido.Contains("sufrió un revés"));
                    // A permanent change is shown as a signed change, a single one as a plain
                    // amount without its sign.
                    Assert.Contains(mejora.EsMejoraPermanente ? Moneda.Cambio(mejora.Dinero)
                        : Moneda.Texto(Math.Abs(mejora.Dinero)), contenido);
                }
    }
}
