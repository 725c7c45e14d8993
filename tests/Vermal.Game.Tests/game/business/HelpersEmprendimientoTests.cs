/*
 * Checks the small helpers that stand between the business and the events other objects listen to.
 * HelperDecisionEmprendimiento picks one of three outcomes from the founding flag and the hours.
 * HelperMejoraEmprendimiento turns a die result into an improvement: the result selects a range of
 * the package, a random index selects from that range's set, and the pick is announced.
 * HelperCancelarEmprender reacts to backing out only while a sector is being chosen.
 */
using Vermal.Core.Events.Values;
using Vermal.Game.Business;
using Vermal.Game.Tests.Game.Careers;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Business;

public class HelpersEmprendimientoTests
{
    // Founded, hours, limit → outcome.
    [Theory]
    [InlineData(false, 0, 9, "noFundado")]
    [InlineData(false, 9, 9, "noFundado")]
    [InlineData(true, 8, 9, "fundado")]
    [InlineData(true, 9, 9, "noMejorable")]
    [InlineData(true, 5, 5, "noMejorable")]
    [InlineData(true, -2, 0, "fundado")]
    public void Decision_branches_on_founding_and_the_hour_limit(bool fundado, int horas, int limite, string esperado)
    {
        using var test = new TestWorld();
        var emprendimiento = new Emprendimiento { CargaHoraria = horas };
        emprendimiento.DefinirEstadoFundacion(fundado);
        var salidas = new List<string>();
        var helper = Build.Behaviour<HelperDecisionEmprendimiento>(h =>
        {
            h._emprendimiento = emprendimiento;
            h._horasLimiteEmprendimiento = limite;
        });
        helper._haSidoFundado.AddListener(() => salidas.Add("fundado"));
        helper._noHaSidoFundado.AddListener(() => salidas.Add("noFundado"));
        helper._noSePuedeMejorar.AddListener(() => salidas.Add("noMejorable"));

        // Founding is decided first, so an unfounded business at 9 of 9 hours still gives
        // noFundado. After that hours >= limit gives noMejorable: 9 of 9 and 5 of 5 are stopped, 8
        // of 9 and -2 of 0 are not.
        helper.EvaluarEstadoFundacionEmprendimiento();

        Assert.Equal([esperado], salidas);
    }

    [Fact]
    public void Decision_default_limit_stops_a_business_at_nine_hours()
    {
        using var test = new TestWorld();
        var emprendimiento = new Emprendimiento { CargaHoraria = 9 };
        emprendimiento.Fundar();
        // The limit keeps its default. An Emprendimiento stores at most 9 hours, so a default
        // above 9 would never block.
        var helper = Build.Behaviour<HelperDecisionEmprendimiento>(h => h._emprendimiento = emprendimiento);
        var bloqueado = false;
        helper._noSePuedeMejorar.AddListener(() => bloqueado = true);
        helper.EvaluarEstadoFundacionEmprendimiento();
        Assert.True(bloqueado);
    }

    /// <summary>
    /// Returns the helper with the list its apply event fills, so a silent helper shows as an empty
    /// list.
    /// </summary>
    private static (HelperMejoraEmprendimiento Helper, List<MejoraEmprendimiento> Aplicadas) Mejoras(
        PaqueteMejora? paquete, ScriptableValueInt? lanzamiento = null)
    {
        var aplicadas = new List<MejoraEmprendimiento>();
        var helper = Build.Behaviour<HelperMejoraEmprendimiento>(h =>
        {
            h._paqueteMejora = paquete;
            h._lanzamientoMejora = lanzamiento;
        });
        helper._alAplicarMejora.AddListener(aplicadas.Add);
        return (helper, aplicadas);
    }

    [Fact]
    public void Die_result_draws_from_the_first_range_that_holds_it()
    {
        using var test = new TestWorld();
        // The scripted indexes are used in call order: 1 for the first throw, 0 for the second.
        var random = test.UseScriptedRandom().Integers(1, 0);
        var reves = new MejoraEmprendimiento();
        var ganancia = new MejoraEmprendimiento();
        var granGanancia = new MejoraEmprendimiento();
        var paquete = new PaqueteMejora
        {
            RangoMejoras =
            [
                new()
                {
                    RangoMin = 1, RangoMax = 3, Mejoras = new ConjuntoMejoraEmprendimiento { Datos = [reves, ganancia] }
                },
                new()
                {
                    RangoMin = 3, RangoMax = 6, Mejoras = new ConjuntoMejoraEmprendimiento { Datos = [granGanancia] }
                },
            ],
        };
        // 3 lies in both ranges, 1 to 3 and 3 to 6, so the order of the ranges decides.
        var dado = new ScriptableValueInt { Value = 3 };
        var (helper, aplicadas) = Mejoras(paquete, dado);

        helper.AplicarMejoraSegunLanzamiento();
        dado.Value = 6;
        helper.AplicarMejoraSegunLanzamiento();

        Assert.Equal([ganancia, granGanancia], aplicadas);
        // Each request runs from 0 up to the size of the chosen set, upper bound excluded: two
        // entries for the first range, one for the second.
        Assert.Equal([(0, 2), (0, 1)], random.IntegerRequests);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(7)]
    public void Results_below_one_or_in_no_range_announce_nothing(int lanzamiento)
    {
        using var test = new TestWorld();
        var paquete = new PaqueteMejora
        {
            RangoMejoras = [new() { RangoMin = -1, RangoMax = 6,
                Mejoras = new ConjuntoMejoraEmprendimiento { Datos = [new MejoraEmprendimiento()] } }],
        };
        var (helper, aplicadas) = Mejoras(paquete);
        // The range holds 0 and -1, so only a separate check for results below one can silence
        // them; 7 is above the range.
        helper.AplicarMejora(lanzamiento);
        Assert.Empty(aplicadas);
    }

    [Fact]
    public void Missing_die_value_package_or_set_announce_nothing()
    {
        using var test = new TestWorld();
        var lleno = new ConjuntoMejoraEmprendimiento { Datos = [new MejoraEmprendimiento()] };
        var todo = new PaqueteMejora { RangoMejoras = [new() { RangoMin = -5, RangoMax = 6, Mejoras = lleno }] };
        var (sinDado, aplicadasSinDado) = Mejoras(todo);
        // The range reaches below zero and its set is filled, so the silence comes from the
        // missing die value and not from the package.
        sinDado.AplicarMejoraSegunLanzamiento();
        Assert.Empty(aplicadasSinDado);

        // Three ways of having nothing to draw from: no package, a range without a set, and a set
        // with no entries.
        foreach (var paquete in new PaqueteMejora?[]
        {
            null,
            new() { RangoMejoras = [new() { RangoMin = 1, RangoMax = 6 }] },
            new()
            {
                RangoMejoras =
                    [new() { RangoMin = 1, RangoMax = 6, Mejoras = new ConjuntoMejoraEmprendimiento { Datos = [] } }]
            },
        })
        {
            var (helper, aplicadas) = Mejoras(paquete);
            helper.AplicarMejora(3);
            Assert.Empty(aplicadas);
            Assert.Null(helper.ObtenerMejora(3));
        }
    }

    [Fact]
    public void Cancel_notice_carries_the_improvement_and_skips_none()
    {
        using var test = new TestWorld();
        var (helper, _) = Mejoras(null);
        var canceladas = new List<MejoraEmprendimiento>();
        helper._alCancelarMejora.AddListener(canceladas.Add);
        var mejora = new MejoraEmprendimiento();
        helper.InvocarEventoCancelarMejora(null);
        helper.InvocarEventoCancelarMejora(mejora);
        Assert.Equal([mejora], canceladas);
    }

    [Fact]
    public void Backing_out_closes_the_sector_choice_only_while_it_is_open()
    {
        using var test = new TestWorld();
        var helper = Build.Behaviour<HelperCancelarEmprender>();
        var cierres = 0;
        helper._enEleccionCerrar.AddListener(() => cierres++);

        // The choice is not open yet, so this call does nothing. The second closes it and clears
        // the flag, which leaves the third with nothing to do.
        helper.EvaluarCancelacionDecision();
        helper.EnEleccionSector = true;
        helper.EvaluarCancelacionDecision();
        helper.EvaluarCancelacionDecision();

        Assert.Equal(1, cierres);
        Assert.False(helper.EnEleccionSector);
    }
}
