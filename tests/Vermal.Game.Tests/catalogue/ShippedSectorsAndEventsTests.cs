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
        bool Hay(Func<Eventualidad, bool> condicion) => eventualidades.Any(condicion);
        foreach (var tipo in Enum.GetValues<Eventualidad.TipoEventualidad>())
        {
            Assert.True(eventualidades.Count(e => e.Tipo == tipo) >= 15, $"{tipo}");
            Assert.True(
                Hay(e => e.Tipo == tipo && e.AumentoDinero > 0
                    && e.TipoAumentoDinero == Eventualidad.TipoAumento.Ahorros));
            Assert.True(
                Hay(e => e.Tipo == tipo && e.AumentoDinero < 0
                    && e.TipoAumentoDinero == Eventualidad.TipoAumento.Ahorros));
            Assert.True(Hay(e => e.Tipo == tipo && e.AfectaPosicion));
        }
        var laborales = eventualidades.Where(e => e.Tipo == Eventualidad.TipoEventualidad.Laboral).ToArray();
        Assert.Contains(laborales, e => e.TipoAumentoDinero == Eventualidad.TipoAumento.Salario && e.AumentoDinero > 0);
        Assert.Contains(laborales, e => e.TipoAumentoDinero == Eventualidad.TipoAumento.Salario && e.AumentoDinero < 0);
        Assert.True(laborales.Count(e => e.IncrementaHoras()) >= 3);
        // Salary and hours land on a held position: only a player with a job may meet them.
        Assert.All(
            eventualidades.Where(e =>
                e.IncrementaHoras() || e.TipoAumentoDinero == Eventualidad.TipoAumento.Salario && e.ModificaDinero()),
            e => Assert.Equal(Eventualidad.TipoEventualidad.Laboral, e.Tipo));
        Assert.All(eventualidades, e => Assert.InRange(Regex.Count(e.Descripcion, @"[.!?](\s|$)"), 1, 2));
        Assert.Contains(Catalogo.EventualidadReserva, eventualidades);
    }
}
