/*
 * Checks the two helpers that turn a finished course into a better salary through shared values.
 * HelperTituloFormacion writes the course to _titulo; HelperAumentoTitulo reads it together with
 * the company in _empresa. AumentoEn gives the raise for a company, and AplicarAumento adds it to
 * a job. Each helper is tested alone, so the raise test sets both values by hand.
 */
using Vermal.Game.Business;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Catalogue.Events;
using Vermal.Game.Careers.Jobs;
using Vermal.Game.Careers.Training;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Careers.Jobs;

/// <summary>The title is the last educational course finished, and it pays more at companies of its sectors.</summary>
public sealed class AumentoTituloTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly ScriptableValueFormacion _titulo = new();
    private readonly ScriptableValueEmpresa _empresa = new();
    /// <summary>
    /// Static because the theory data is built without a test instance, and the rows must share
    /// these sector objects with the title made in the test.
    /// </summary>
    private static readonly SectorEmprendimiento Salud = new() { Nombre = "Salud" };
    private static readonly SectorEmprendimiento Comercio = new() { Nombre = "Comercio" };
    private static readonly SectorEmprendimiento Turismo = new() { Nombre = "Turismo" };

    public void Dispose() => _test.Dispose();

    private static Formacion Curso(Formacion.TipoInstitucion tipo, params SectorEmprendimiento[] sectores) =>
        new() { Tipo = tipo, SectoresAfines = sectores, AumentoSalarioAfin = 300 };

    [Fact]
    public void Only_an_educational_course_becomes_the_title_and_the_latest_replaces_the_one_before()
    {
        var helper = Build.Behaviour<HelperTituloFormacion>(h => h._titulo = _titulo);
        var tecnico = Curso(Formacion.TipoInstitucion.Educativa, Salud);
        var profesional = Curso(Formacion.TipoInstitucion.Educativa, Comercio);

        // A Laboral course leaves the title unset, and the null further down keeps the title
        // already held instead of clearing it.
        helper.RegistrarTitulo(Curso(Formacion.TipoInstitucion.Laboral));
        Assert.Null(_titulo.Value);
        helper.RegistrarTitulo(tecnico);
        helper.RegistrarTitulo(null);
        Assert.Same(tecnico, _titulo.Value);
        helper.RegistrarTitulo(profesional);
        Assert.Same(profesional, _titulo.Value);
    }

    /// <summary>
    /// Sectors are objects, which InlineData cannot hold, so the rows come from a public static
    /// member as MemberData requires.
    /// </summary>
    public static TheoryData<SectorEmprendimiento?, bool, int> Empresas => new()
    {
        // The company's sector, whether the player holds a title (of Salud and Comercio), the raise.
        { Salud, true, 300 },
        { Comercio, true, 300 },
        { Turismo, true, 0 },
        { null, true, 0 },
        { Salud, false, 0 },
    };

    [Theory]
    [MemberData(nameof(Empresas))]
    public void A_job_won_at_a_company_of_the_titles_sectors_adds_its_raise_to_what_the_job_already_had(
        SectorEmprendimiento? sector, bool conTitulo, int aumento)
    {
        // The title covers two sectors and matching either is enough, but the 300 is paid once,
        // not per sector.
        if (conTitulo) _titulo.Value = Curso(Formacion.TipoInstitucion.Educativa, Salud, Comercio);
        _empresa.Value = new Empresa { Sector = sector };
        var helper = Build.Behaviour<HelperAumentoTitulo>(h =>
        {
            h._titulo = _titulo;
            h._empresa = _empresa;
        });
        // Starts with an extra of 50 to tell adding from overwriting: 1000 + 50 + 300 = 1350,
        // where overwriting would give 1300.
        var cargo = new Cargo { Salario = 1000, SalarioExtra = 50 };

        Assert.Equal(aumento, helper.AumentoEn(_empresa.Value));
        helper.AplicarAumento(cargo);
        // A null job is ignored without throwing, and the salary checked below stays as the first
        // call left it.
        helper.AplicarAumento(null);

        Assert.Equal(1050 + aumento, cargo.ObtenerSalarioTotal());
    }
}
