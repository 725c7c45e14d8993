/*
 * Covers how a company's positions are narrowed to the one offered to the player. BuscarEmpleo
 * takes the level and the held jobs from the shared value and itinerary, and answers through one
 * of two events: a job, or none available. The Buscar helper turns those events into a list, so an
 * empty list means no answer was given, which differs from "ninguno". FiltrarEmpleos is also
 * tested directly, with its inputs passed as arguments.
 */
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Catalogue.Events;
using Vermal.Game.Careers.Itinerary;
using Vermal.Game.Careers.Jobs;
using Vermal.Testing;

namespace Vermal.Game.Tests.Game.Careers.Jobs;

public sealed class OfertaEmpleoTests : IDisposable
{
    private readonly TestWorld _test = new();
    private readonly Itinerario _itinerario = new();
    private readonly ScriptableValueNivelFormacion _nivel = new();
    private readonly Cargo _p1 = new() { Name = "P1", TipoNivelTrabajo = NivelTrabajo.Operativo };
    private readonly Cargo _p2 = new() { Name = "P2", TipoNivelTrabajo = NivelTrabajo.Tactico };
    private readonly Cargo _p3 = new() { Name = "P3", TipoNivelTrabajo = NivelTrabajo.Operativo };

    public void Dispose() => _test.Dispose();

    /// <summary>
    /// Builds a new controller on every call, so listeners do not pile up, while the level and the
    /// itinerary are shared with the test and must be set before calling.
    /// </summary>
    private List<string> Buscar(Empresa? empresa)
    {
        var oferta = Build.Behaviour<ControladorOfertaEmpleo>(o =>
        {
            o._nivelFormacion = _nivel;
            o._itinerario = _itinerario;
        });
        var resultado = new List<string>();
        oferta._cargoDisponible.AddListener(c => resultado.Add(c.Name));
        oferta._sinCargoDisponible.AddListener(() => resultado.Add("ninguno"));
        oferta.BuscarEmpleo(empresa);
        return resultado;
    }

    [Theory]
    [InlineData(NivelFormacion.Operario, false, "P1")]
    [InlineData(NivelFormacion.Operario, true, "P3")]
    [InlineData(NivelFormacion.SinFormacion, true, "P3")]
    [InlineData(NivelFormacion.TecnicoTecnologo, false, "P2")]
    [InlineData(NivelFormacion.Profesional, false, "ninguno")]
    public void Offer_is_the_first_suitable_position_not_held(NivelFormacion nivel, bool tieneP1, string oferta)
    {
        // The level has to match, not merely be high enough: TecnicoTecnologo passes over the
        // Operativo P1 and gets the Tactico P2, and Profesional gets nothing. With P1 held,
        // Operario moves on to P3.
        _nivel.Value = nivel;
        if (tieneP1) _itinerario.RegistrarOcupacion(_p1);
        Assert.Equal([oferta], Buscar(new Empresa { Cargos = [_p1, _p2, _p3] }));
    }

    // The certified job comes first in its company; without the certificate the next one is offered.
    [Theory]
    [InlineData(NivelFormacion.SinFormacion, "P3")]
    [InlineData(NivelFormacion.Operario, "P1")]
    public void A_job_asking_for_a_certificate_is_offered_only_to_who_holds_it(NivelFormacion nivel, string oferta)
    {
        _nivel.Value = nivel;
        // SinFormacion normally suits an Operativo job, so the requirement alone rules out P1; P2
        // fails on its type and P3 is left.
        _p1.FormacionRequerida = NivelFormacion.Operario;
        Assert.Equal([oferta], Buscar(new Empresa { Cargos = [_p1, _p2, _p3] }));
    }

    [Fact]
    public void Filter_keeps_company_order_drops_held_and_lists_duplicates_once()
    {
        var oferta = Build.Behaviour<ControladorOfertaEmpleo>();
        var p4 = new Cargo { Name = "P4" };
        // Walked in order: P3 stays, null is skipped, P2 is Tactico, P1 is held, the second P3 is
        // already listed, and P4 stays with its default work level.
        var empresa = new Empresa { Cargos = [_p3, null, _p2, _p1, _p3, p4] };

        var filtrados = oferta.FiltrarEmpleos(empresa, NivelFormacion.Operario, [_p1]);

        Assert.Equal([_p3, p4], filtrados);
    }

    [Fact]
    public void Holding_every_suitable_position_leaves_nothing_to_offer()
    {
        _itinerario.RegistrarOcupacion(_p1);
        _itinerario.RegistrarOcupacion(_p3);
        Assert.Equal(["ninguno"], Buscar(new Empresa { Cargos = [_p1, _p2, _p3] }));
    }

    [Fact]
    public void No_company_means_no_answer_at_all()
    {
        Assert.Empty(Buscar(null));
        var cerrada = new Empresa { Cargos = [_p1] };
        // A released company is treated like a null one: neither event fires, although P1 would
        // otherwise suit.
        cerrada.Release();
        Assert.Empty(Buscar(cerrada));
    }
}
