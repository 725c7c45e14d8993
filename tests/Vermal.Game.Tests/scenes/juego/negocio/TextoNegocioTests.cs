// Catalogue arrays are nullable for content authoring; a loaded catalogue fills them all.
#nullable disable warnings
using Vermal.Catalogue;
using Vermal.Game.Business;
using Vermal.Game.Tests.Catalogue;
using Vermal.Scenes.Juego;
using Vermal.Scenes.Juego.Negocio;
using Vermal.Ui.Texts;

namespace Vermal.Game.Tests.Scenes.Juego.Negocio;

/// <summary>What a sector and an improvement's card say, for every sector of the shipped catalogue.</summary>
public class TextoNegocioTests
{
    private static Catalogo Catalogo => ShippedCatalogue.Catalogo;

    [Fact]
    public void A_sector_shows_its_founding_and_monthly_cost_and_what_the_player_lacks()
    {
        Assert.NotEmpty(Catalogo.Sectores);
        foreach (var sector in Catalogo.Sectores)
        {
            Assert.Equal(
                $"Inversión {Moneda.Texto(sector.InversionInicial)} · {Moneda.Texto(sector.CostoBaseEmprendimiento)}/mes",
                TextoNegocio.Sector(sector));
            Assert.Null(TextoNegocio.Motivo(sector, sector.InversionInicial));
            Assert.Equal("Te faltan $500", TextoNegocio.Motivo(sector, sector.InversionInicial - 500));
        }
        var horas = Math.Min(Catalogo.Emprendimiento._cargaHorariaInicial, Emprendimiento.CARGA_HORARIA_MAXIMA);
        Assert.Contains($"{Textos.Horas(horas)} al día", TextoNegocio.Eleccion(horas));
    }

    [Fact]
    public void Every_setback_reads_as_a_setback_with_its_figure_and_a_throw_of_1_always_brings_one()
    {
        var negocio = new Emprendimiento();
        foreach (var paquete in Catalogo.Sectores.Select(s => s.MejorasDisponiblesSector).Distinct())
            foreach (var rango in paquete.RangoMejoras)
                foreach (var mejora in rango.Mejoras.Datos)
                {
                    var contenido = TextoNegocio.Contenido(mejora, rango.RangoMin, negocio, 0);
                    Assert.StartsWith($"Sacaste {rango.RangoMin}. ", contenido);
                    // A throw of 1 always brings a setback; whatever costs money reads as one, at any throw.
                    if (rango.EstaEnRango(1)) Assert.True(mejora.Dinero < 0, $"{mejora.Name} at 1 is no setback");
                    var reves = mejora.Dinero < 0;
                    Assert.Equal(reves ? "Revés en tu emprendimiento" : "Mejora aplicada", TextoNegocio.Titulo(mejora));
                    Assert.Equal(reves, contenido.Contains("sufrió un revés"));
                    Assert.Contains(mejora.EsMejoraPermanente ? Moneda.Cambio(mejora.Dinero)
                        : Moneda.Texto(Math.Abs(mejora.Dinero)), contenido);
                }
    }
}
