// Catalogue arrays are nullable for content authoring; a loaded catalogue fills them all.
#nullable disable warnings
using Vermal.Catalogue;
using Vermal.Game.Business;
using Vermal.Game.Tests.Catalogue;
using Vermal.Scenes.Juego;
using Vermal.Scenes.Juego.Negocio;
using Vermal.Ui.Cards;
using Vermal.Ui.Texts;

namespace Vermal.Game.Tests.Scenes.Juego.Negocio;

/// <summary>What a sector and an improvement's card say, for every sector of the shipped catalogue.</summary>
public class TextoNegocioTests
{
    private static Catalogo Catalogo => ShippedCatalogue.Catalogo;

    [Fact]
    public void A_sector_shows_its_founding_and_monthly_cost_and_what_the_player_lacks()
    {
        // An empty catalogue would skip the loop and pass, so it is ruled out first.
        Assert.NotEmpty(Catalogo.Sectores);
        foreach (var sector in Catalogo.Sectores)
        {
            Assert.Equal(
                $"Inversión {Moneda.Texto(sector.InversionInicial)} · {Moneda.Texto(sector.CostoBaseEmprendimiento)}/mes",
                TextoNegocio.Sector(sector));
            // Money equal to the investment is enough, so there is no reason to refuse; 500 less
            // gives the shortfall as text.
            Assert.Null(TextoNegocio.Motivo(sector, sector.InversionInicial));
            Assert.Equal("Te faltan $500", TextoNegocio.Motivo(sector, sector.InversionInicial - 500));
        }
        // The starting hours are capped at the maximum here, so the expected text never promises
        // more than a business may take.
        var horas = Math.Min(Catalogo.Emprendimiento._cargaHorariaInicial, Emprendimiento.CARGA_HORARIA_MAXIMA);
        Assert.Contains($"{Textos.Horas(horas)} al día", TextoNegocio.Eleccion(horas));
    }

    [Fact]
    public void Every_setback_reads_as_a_setback_with_its_figure_and_a_throw_of_1_always_brings_one()
    {
        var negocio = new Emprendimiento();
        // Sectors may share a package, so Distinct keeps each one from being checked twice.
        foreach (var paquete in Catalogo.Sectores.Select(s => s.MejorasDisponiblesSector).Distinct())
            foreach (var rango in paquete.RangoMejoras)
                foreach (var mejora in rango.Mejoras.Datos)
                {
                    // The lowest face of the range stands for the throw: a range from 3 to 6 must
                    // begin with "Sacaste 3. ".
                    var contenido = TextoNegocio.Contenido(mejora, rango.RangoMin, negocio, 0);
                    Assert.StartsWith($"Sacaste {rango.RangoMin}. ", contenido);
                    // A throw of 1 always brings a setback; whatever costs money reads as one, at any throw.
                    if (rango.EstaEnRango(1)) Assert.True(mejora.Dinero < 0, $"{mejora.Name} at 1 is no setback");
                    // Only a negative amount is a setback, so an improvement worth 0 is expected
                    // under the title "Mejora aplicada".
                    var reves = mejora.Dinero < 0;
                    Assert.Equal(reves ? "Revés en tu emprendimiento" : "Mejora aplicada", TextoNegocio.Titulo(mejora));
                    Assert.Equal(reves, contenido.Contains("sufrió un revés"));
                    // A permanent improvement shows its amount as a change; any other shows the
                    // bare figure, since the wording already tells a gain from a loss.
                    Assert.Contains(mejora.EsMejoraPermanente ? Moneda.Cambio(mejora.Dinero)
                        : Moneda.Texto(Math.Abs(mejora.Dinero)), contenido);
                }
    }

    [Fact]
    public void The_improvement_odds_follow_the_business_package_face_by_face()
    {
        static ConjuntoMejoraEmprendimiento Conjunto(params int[] dineros) => new()
        {
            _datos = dineros.Select(d => new MejoraEmprendimiento { _dinero = d }).ToArray(),
        };
        static PaqueteMejora.RangoMejora Rango(int min, int max, ConjuntoMejoraEmprendimiento mejoras) =>
            new() { RangoMin = min, RangoMax = max, Mejoras = mejoras };
        var regla = new HelperMejoraEmprendimiento();
        // Without a package there are no odds to tell, and the answer is null rather than an empty
        // text.
        Assert.Null(TextoNegocio.LanzamientoMejora(regla));

        regla._paqueteMejora = new PaqueteMejora
        {
            // The first range that holds a face decides it, as the throw does: 3 is the mixed set, not the gains.
            RangoMejoras = [Rango(1, 2, Conjunto(-100, -50)), Rango(3, 3, Conjunto(-80, 40)), Rango(3, 6, Conjunto(30))],
        };
        Assert.Equal("Mejora con 4 o más: 50\u00A0% · mejora o revés con un 3: 17\u00A0% · revés con 2 o menos: 33\u00A0%",
            TextoNegocio.LanzamientoMejora(regla)!.Texto());

        foreach (var sector in Catalogo.Sectores)
        {
            regla._paqueteMejora = sector.MejorasDisponiblesSector;
            var odds = TextoNegocio.LanzamientoMejora(regla)!;
            // The shipped ranges must cover the six faces between them: a gap would leave a face
            // that brings nothing.
            Assert.True(odds.CarasCon(DesenlaceCara.Nada) == 0, $"{sector.Nombre}: una cara no trae nada");
            Assert.Equal(DesenlaceCara.Reves, odds.Cara(1));
        }
    }
}
