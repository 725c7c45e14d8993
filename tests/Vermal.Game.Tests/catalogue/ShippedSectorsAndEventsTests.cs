// Catalogue arrays are nullable for content authoring; a loaded catalogue fills them all.
#nullable disable warnings
using System.Text.RegularExpressions;
using Vermal.Catalogue;
using Vermal.Game.Business;
using Vermal.Game.Events;

namespace Vermal.Game.Tests.Catalogue;

/// <summary>
/// What the throws of a business and the eventualities bring: every situation and effect, good and bad.
/// </summary>
public class ShippedSectorsAndEventsTests
{
    private static Catalogo Catalogo => ShippedCatalogue.Catalogo;

    [Fact]
    public void Ten_sectors_each_with_its_own_profile_and_setbacks_on_low_throws()
    {
        Assert.Equal(10, Catalogo.Sectores.Length);
        Assert.Equal(10,
            Catalogo.Sectores.Select(s => (s.InversionInicial, s.CostoBaseEmprendimiento)).Distinct().Count());
        Assert.Equal(10, Catalogo.Sectores.Select(s => s.MejorasDisponiblesSector).Distinct().Count());
        foreach (var sector in Catalogo.Sectores)
        {
            var paquete = sector.MejorasDisponiblesSector;
            MejoraEmprendimiento[] Para(int dado) => paquete.RangoMejoras.First(r => r.EstaEnRango(dado)).Mejoras.Datos;
            for (var dado = 1; dado <= 6; dado++) Assert.NotEmpty(Para(dado));
            Assert.True(Para(1).All(m => m.Dinero < 0), $"{sector.Nombre}: un 1 trae contratiempos");
            Assert.True(Para(6).All(m => m.Dinero > 0), $"{sector.Nombre}: un 6 trae éxitos");
        }
        // The profiles are not one package copied: the share of throws that bring setbacks differs among sectors.
        var reveses = Catalogo.Sectores.Select(s => Enumerable.Range(1, 6)
            .Count(d =>
                s.MejorasDisponiblesSector.RangoMejoras.First(r => r.EstaEnRango(d))
                    .Mejoras.Datos.All(m => m.Dinero < 0))).Distinct();
        Assert.True(reveses.Count() >= 3);
    }

    [Fact]
    public void Eighty_eventualities_cover_every_situation_and_effect()
    {
        var eventualidades = Catalogo.Eventualidades.Datos;
        Assert.Equal(80, eventualidades.Length);
        Assert.Equal(80, eventualidades.Select(e => e.Nombre).Distinct().Count());
        bool Hay(Eventualidad.TipoEventualidad tipo, Func<IEfectoEventualidad, bool> condicion) =>
            eventualidades.Any(e => e.Tipo == tipo && Efectos(e).Any(condicion));
        foreach (var tipo in Enum.GetValues<Eventualidad.TipoEventualidad>())
        {
            Assert.True(eventualidades.Count(e => e.Tipo == tipo) >= 15, $"{tipo}");
            Assert.True(Hay(tipo, e => e.AumentoDinero > 0 && e.TipoAumentoDinero == Eventualidad.TipoAumento.Ahorros));
            Assert.True(Hay(tipo, e => e.AumentoDinero < 0 && e.TipoAumentoDinero == Eventualidad.TipoAumento.Ahorros));
            Assert.True(Hay(tipo, e => e.AfectaPosicion));
        }
        var laboral = Eventualidad.TipoEventualidad.Laboral;
        Assert.True(Hay(laboral, e => e.TipoAumentoDinero == Eventualidad.TipoAumento.Salario && e.AumentoDinero > 0));
        Assert.True(Hay(laboral, e => e.TipoAumentoDinero == Eventualidad.TipoAumento.Salario && e.AumentoDinero < 0));
        Assert.True(eventualidades.Count(e => e.Tipo == laboral && Efectos(e).Any(f => f.AumentoHoras > 0)) >= 3);
        // Salary and hours land on a held position: only a player with a job may meet them.
        Assert.All(
            eventualidades.Where(e => Efectos(e).Any(f =>
                f.AumentoHoras > 0 || f.TipoAumentoDinero == Eventualidad.TipoAumento.Salario && f.AumentoDinero != 0)),
            e => Assert.Equal(laboral, e.Tipo));
        Assert.All(eventualidades, e => Assert.InRange(Regex.Count(e.Descripcion, @"[.!?](\s|$)"), 1, 2));
        Assert.Contains(Catalogo.EventualidadReserva, eventualidades);
    }

    /// <summary>
    /// A good share of what befalls the player is answered, in every situation: loans, overtime, a rival's offer and a
    /// course the employer pays are among them; the fallback is never a choice.
    /// </summary>
    [Fact]
    public void At_least_25_eventualities_are_choices_of_two_or_three_options_in_every_situation()
    {
        var eventualidades = Catalogo.Eventualidades.Datos;
        var conOpciones = eventualidades.Where(e => e.TieneOpciones()).ToArray();
        Assert.InRange(conOpciones.Length, 25, 80);
        Assert.All(conOpciones, e => Assert.InRange(e.Opciones.Length, 2, 3));
        foreach (var tipo in Enum.GetValues<Eventualidad.TipoEventualidad>())
            Assert.True(conOpciones.Count(e => e.Tipo == tipo) >= 5, $"{tipo}");
        var opciones = conOpciones.SelectMany(e => e.Opciones).ToArray();
        Assert.Contains(opciones, o => o.Deuda is { Permanencia: false } && o.AumentoDinero > 0);
        Assert.Contains(opciones, o => o.Deuda is { Permanencia: true });
        Assert.Contains(opciones, o => o.AumentoHoras > 0 && o.TipoAumentoDinero == Eventualidad.TipoAumento.Salario);
        Assert.Contains(conOpciones, e => e.Opciones.Any(o => o.AfectaPosicion) && e.Opciones.Any(o => o.EsRechazo));
        Assert.False(Catalogo.EventualidadReserva.TieneOpciones());
    }

    /// <summary>Christmas, December and the year's end name their month, and only those are kept to one.</summary>
    [Fact]
    public void Eventualities_named_for_december_happen_in_december_only()
    {
        var diciembre = new Regex("Navidad|diciembre|fin de año|cierre del año", RegexOptions.IgnoreCase);
        var eventualidades = Catalogo.Eventualidades.Datos;
        var nombradas = eventualidades.Where(e => diciembre.IsMatch(e.Nombre + " " + e.Descripcion)).ToArray();
        Assert.True(nombradas.Length >= 3);
        Assert.All(nombradas, e => Assert.Equal(12, e.Mes));
        Assert.All(eventualidades.Where(e => e.Mes != 0), e => Assert.Contains(e, nombradas));
    }

    /// <summary>
    /// Money given at once has its counterpart: a loan is repaid with interest and a partner takes more than she put
    /// in; a large gift says why nothing is owed.
    /// </summary>
    [Fact]
    public void Money_given_is_repaid_with_interest_or_says_why_nothing_is_owed()
    {
        const int Grande = 400;
        foreach (var eventualidad in Catalogo.Eventualidades.Datos)
        {
            foreach (var efecto in Efectos(eventualidad))
            {
                if (efecto.TipoAumentoDinero != Eventualidad.TipoAumento.Ahorros || efecto.AumentoDinero <= 0) continue;
                var deuda = (efecto as OpcionEventualidad)?.Deuda;
                if (deuda is { Permanencia: false })
                    Assert.True(deuda.Total > efecto.AumentoDinero, $"{eventualidad.Nombre}: se devuelve más");
                else if (deuda is null && efecto.AumentoDinero >= Grande)
                    Assert.False(string.IsNullOrWhiteSpace(eventualidad.Contrapartida),
                        $"{eventualidad.Nombre} da {efecto.AumentoDinero} sin decir por qué no se devuelve");
            }
        }
    }

    private static IEfectoEventualidad[] Efectos(Eventualidad eventualidad) =>
        eventualidad.TieneOpciones() ? eventualidad.Opciones : [eventualidad];
}
