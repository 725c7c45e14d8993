// Catalogue arrays are nullable for content authoring; a loaded catalogue fills them all.
#nullable disable warnings
using Vermal.Catalogue;
using Vermal.Game.Careers.Catalogue;
using static Vermal.Game.Tests.Catalogue.ShippedCatalogue;

namespace Vermal.Game.Tests.Catalogue;

/// <summary>The jobs and courses the game ships: every sector and level offered, with choices that differ.</summary>
public class ShippedOffersTests
{
    /// <summary>
    /// Hands on the one shared instance, so nothing is loaded again per test; a test that changed
    /// it would affect the others.
    /// </summary>
    private static Catalogo Catalogo => ShippedCatalogue.Catalogo;

    [Fact]
    public void Companies_and_jobs_cover_every_sector_and_level_with_offers_that_differ()
    {
        var empresas = Catalogo.Empresas.Datos;
        Assert.InRange(empresas.Length, 24, 40);
        Assert.All(empresas, e => Assert.InRange(e.Descripcion.Length, 30, 140));
        var cargos = Cargos(Catalogo);
        Assert.Equal(109, cargos.Length);
        // The name and description together form the key, so the same job title may recur with a
        // different description.
        Assert.Equal(cargos.Length, cargos.Select(c => c.Name + "|" + c.Description).Distinct().Count());

        // Several offers of every level in every sector.
        var sectorDe = Catalogo.Tableros.SelectMany(t => t.Casillas).Where(c => c.Empresa is not null)
            .GroupBy(c => c.Empresa.Nombre).ToDictionary(g => g.Key, g => g.First().Sector);
        // The sector comes from the board squares, so this also proves that each company is
        // placed. Without it, an unplaced company would surface below as a missing key.
        Assert.Equal(empresas.Length, sectorDe.Count);
        foreach (var sector in Catalogo.Sectores)
            foreach (var nivel in Enum.GetValues<NivelTrabajo>())
            {
                // Adds up the jobs of one level over all companies whose square belongs to the
                // sector.
                var ofertas = empresas.Where(e => sectorDe[e.Nombre] == sector).SelectMany(e => e.Cargos)
                    .Count(c => c.TipoNivelTrabajo == nivel);
                Assert.True(ofertas >= 2, $"{sector.Nombre}, {nivel}: {ofertas} cargos");
            }

        // Each level pays more than the one below; within a level hours and lengths vary enough to choose.
        var porNivel = cargos.GroupBy(c => c.TipoNivelTrabajo).OrderBy(g => g.Key).ToArray();
        // Starts at 1 because each level is compared with the one before it. The comparison is
        // strict: a lowest salary equal to the highest of the level below fails.
        for (var i = 1; i < porNivel.Length; i++)
            Assert.True(porNivel[i].Min(c => c.Salario) > porNivel[i - 1].Max(c => c.Salario));
        Assert.Contains(cargos, c => c.TipoNivelTrabajo == NivelTrabajo.Operativo && c.CargaHorariaBase <= 5);
        Assert.Contains(cargos, c => c.TipoNivelTrabajo == NivelTrabajo.Estrategico && c.CargaHorariaBase >= 10);
        // With a shortest job of 20 days, the level needs one of 40 days or more.
        Assert.All(porNivel, g => Assert.True(g.Max(c => c.DuracionDias) >= 2 * g.Min(c => c.DuracionDias)));
    }

    [Fact]
    public void Courses_fill_thirteen_institutions_with_what_each_teaches()
    {
        var formaciones = Catalogo.Formaciones.Datos;
        Assert.True(formaciones.Count(f => f.Tipo == Formacion.TipoInstitucion.Educativa) >= 16);
        Assert.True(formaciones.Count(f => f.Tipo == Formacion.TipoInstitucion.Laboral) >= 14);
        Assert.Equal(13, Catalogo.Instituciones.Count);
        Assert.All(formaciones, f => Assert.Contains("aprendes", f.Descripcion, StringComparison.OrdinalIgnoreCase));
        // Zero fails for either figure, so no course may be instant or take up no hours.
        Assert.All(formaciones, f => Assert.True(f.DuracionDias > 0 && f.CargaHoraria > 0));
        foreach (var nivel in new[] { NivelFormacion.Operario, NivelFormacion.TecnicoTecnologo,
            NivelFormacion.Profesional })
        {
            var costos = formaciones.Where(f =>
                f.Tipo == Formacion.TipoInstitucion.Educativa && f.MejoraFormacion == nivel).Select(f => f.Costo)
                .ToArray();
            // Checked per level and for educational courses only; those taught at work do not
            // count towards the three.
            Assert.True(costos.Length >= 3, $"{nivel}: {costos.Length} cursos");
        }
        // Work training is told apart by being free, and every such course has to improve both pay
        // and job prospects.
        Assert.All(formaciones.Where(f => f.Tipo == Formacion.TipoInstitucion.Laboral),
            f => Assert.True(f.Costo == 0 && f.MejoraSalario > 0 && f.MejoraProbabilidadEmpleo > 0));
        Assert.Equal(6, Catalogo.Bonificaciones.Length);
    }
}
