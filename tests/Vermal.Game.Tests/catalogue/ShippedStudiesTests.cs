// Catalogue arrays are nullable for content authoring; a loaded catalogue fills them all.
#nullable disable warnings
using Vermal.Catalogue;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Trajectory;
using Vermal.Simulation;
using Vermal.Simulation.Autoplay;

namespace Vermal.Game.Tests.Catalogue;

/// <summary>
/// The studies the game ships are a choice: every level opens jobs of its own, the way up passes every level, no
/// course is simply better than another, and the first level pays for itself.
/// </summary>
public class ShippedStudiesTests
{
    private static readonly NivelFormacion[] Niveles = Enum.GetValues<NivelFormacion>();

    private static Catalogo Catalogo => ShippedCatalogue.Catalogo;

    private static Formacion[] Cursos(Formacion.TipoInstitucion tipo) =>
        Catalogo.Formaciones.Datos.Where(f => f.Tipo == tipo).ToArray();

    [Fact]
    public void No_course_is_beaten_by_another_of_its_kind_on_cost_days_and_hours_together()
    {
        var batidos = new List<string>();
        // An educational course competes with the others of its level on what it costs in money, days and hours.
        foreach (var nivel in Cursos(Formacion.TipoInstitucion.Educativa).GroupBy(f => f.MejoraFormacion))
            Batidos(nivel.ToArray(), f => [f.Costo, f.DuracionDias, f.CargaHoraria], batidos);
        // Labour courses are all free: they are weighed on their days and hours against what they give.
        Batidos(Cursos(Formacion.TipoInstitucion.Laboral),
            f => [f.DuracionDias, f.CargaHoraria, -f.MejoraSalario, -(int)MathF.Round(f.MejoraProbabilidadEmpleo * 100)],
            batidos);

        Assert.Empty(batidos);
    }

    /// <summary>Each course must be better than every other of its group in something: no ties, no dominance.</summary>
    private static void Batidos(Formacion[] cursos, Func<Formacion, int[]> costes, List<string> batidos)
    {
        foreach (var a in cursos)
            foreach (var b in cursos)
                if (a != b && costes(a).Zip(costes(b)).All(c => c.First <= c.Second))
                    batidos.Add($"{b.Nombre} no gana en nada a {a.Nombre}");
    }

    [Fact]
    public void Every_level_opens_a_job_the_level_below_does_not_on_every_board()
    {
        foreach (var tablero in Catalogo.Tableros)
        {
            var cargos = tablero.Casillas.Where(c => c.Empresa is not null).SelectMany(c => c.Empresa.Cargos)
                .Distinct().ToArray();
            for (var i = 1; i < Niveles.Length; i++)
            {
                var (nivel, anterior) = (Niveles[i], Niveles[i - 1]);
                Assert.True(cargos.Any(c => c.AptoParaCargo(nivel) && !c.AptoParaCargo(anterior)),
                    $"{tablero.Id}: {nivel} no abre ningún cargo que {anterior} no abra");
            }
            // Without studies a company still offers something: the certified job is never its only way in.
            Assert.All(tablero.Casillas.Where(c => c.Empresa is not null),
                c => Assert.Contains(c.Empresa.Cargos, cargo => cargo.AptoParaCargo(NivelFormacion.SinFormacion)));
        }
    }

    [Fact]
    public void The_way_to_a_degree_passes_every_level_and_each_board_teaches_all_of_them()
    {
        // Each educational course asks for the level just below the one it gives.
        Assert.All(Cursos(Formacion.TipoInstitucion.Educativa),
            f => Assert.Equal((int)f.MejoraFormacion - 1, (int)f.NivelRequerido));
        foreach (var tablero in Catalogo.Tableros)
            Assert.Equal(Niveles, BoardContent.Alcanzables(tablero).Order());
    }

    [Fact]
    public void Degrees_pay_more_in_the_sectors_they_fit_and_every_board_has_companies_for_them()
    {
        var titulos = Cursos(Formacion.TipoInstitucion.Educativa);
        Assert.All(titulos, f => Assert.True(f.SectoresAfines.Length > 0 && f.AumentoSalarioAfin > 0, f.Nombre));
        // A higher title is worth more than any of the level below.
        var porNivel = titulos.GroupBy(f => f.MejoraFormacion).OrderBy(g => g.Key).ToArray();
        for (var i = 1; i < porNivel.Length; i++)
            Assert.True(porNivel[i].Min(f => f.AumentoSalarioAfin) > porNivel[i - 1].Max(f => f.AumentoSalarioAfin));
        foreach (var tablero in Catalogo.Tableros)
        {
            var sectores = tablero.Casillas.Where(c => c.Sector is not null).Select(c => c.Sector).ToHashSet();
            var ensenados = tablero.Casillas.Where(c => c.Tipo == TipoCasilla.InstitucionEducativa)
                .SelectMany(c => c.Formaciones.Datos).Distinct().ToArray();
            // At each level the board's own courses differ in where their title pays.
            foreach (var nivel in ensenados.GroupBy(f => f.MejoraFormacion))
            {
                var pagan = nivel.Where(f => f.SectoresAfines.Any(sectores.Contains)).ToArray();
                Assert.True(pagan.Length >= 2, $"{tablero.Id}, {nivel.Key}: {pagan.Length} títulos con empresas");
                Assert.True(pagan.Select(f => string.Join(",", f.SectoresAfines.Select(s => s.Nombre))).Distinct()
                    .Count() >= 2, $"{tablero.Id}, {nivel.Key}: todos sus títulos pagan en los mismos sectores");
            }
        }
    }

    [Fact]
    public void A_university_teaches_no_trade_certificate()
    {
        var universidades = Catalogo.Instituciones.Values.Where(i => i.Name.StartsWith("Universidad", StringComparison.Ordinal))
            .ToArray();
        Assert.NotEmpty(universidades);
        Assert.All(universidades, u => Assert.DoesNotContain(u.Datos, f => f.MejoraFormacion == NivelFormacion.Operario));
    }

    // Games of a medium career: long enough for the first level to pay for itself, not enough to flatter studies.
    private const int Partidas = 300;
    private const int PrimeraSemilla = 40_001;

    [Fact]
    public void Skipping_the_Operario_courses_gains_at_most_three_percent_of_the_final_money()
    {
        using var sinOperario = new ContentCopy();
        // A course that costs all the money the counter holds is a course the careful player lets go every time.
        sinOperario.Edit(CareersContent.FormacionesFile, n =>
        {
            foreach (var curso in n["formaciones"]!.AsArray())
                if (curso!["mejora"]?.GetValue<string>() == nameof(NivelFormacion.Operario))
                    curso["costo"] = ContentChecks.DineroMaximo;
        });

        var conOperario = MedianaDinero(CatalogueLoader.DefaultFolder);
        var saltandolo = MedianaDinero(sinOperario.Path);

        Assert.True(saltandolo <= conOperario * 1.03,
            $"saltarse los cursos de Operario deja {saltandolo} frente a {conOperario}");
    }

    private static double MedianaDinero(string carpeta)
    {
        var contenido = CatalogueLoader.Read(carpeta);
        var resultados = new ResultadoPartida[Partidas];
        var registro = new RegistroSimulacion();
        Parallel.For(0, Partidas, i =>
        {
            using var partida = new PartidaSimulada(PrimeraSemilla + i, contenido, registro, PoliticaJugador.Prudente,
                DuracionCarrera.Media);
            resultados[i] = partida.Jugar(300);
        });
        Assert.Empty(registro.PrimerasLineas);
        // Every career played to its end: a content that does not load plays none.
        Assert.All(resultados, r => Assert.Equal(DuracionCarrera.Media, r.Meses));
        var dineros = Array.ConvertAll(resultados, r => r.Dinero);
        return Cuartiles.De(dineros)!.Value.Mediana;
    }
}
