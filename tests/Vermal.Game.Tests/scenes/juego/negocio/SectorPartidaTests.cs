/*
 * Checks which improvement package HelperMejoraEmprendimiento holds after a load. One test founds
 * a business in the last sector and loads again in the same world, expecting that sector's
 * package. The other writes the stored sector by hand before the only load, expecting the first
 * sector's package as the fallback.
 */
using Vermal.Game.Business;
using Vermal.Game.Tests.Simulation.Autoplay;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Negocio;

namespace Vermal.Game.Tests.Scenes.Juego.Negocio;

/// <summary>A restored business keeps drawing its improvements from the sector it was founded in.</summary>
public class SectorPartidaTests
{
    [Fact]
    public void A_business_reopened_draws_its_improvements_from_its_own_sector()
    {
        using var partida = new PartidaAutomatica(4);
        var juego = partida.Cargar();
        var sector = juego.Catalogo.Sectores[^1];
        // The last sector is used because the first is the fallback; if both shared a package, the
        // test could not tell a restored sector from a forgotten one.
        Assert.NotSame(juego.Catalogo.Sectores[0].MejorasDisponiblesSector, sector.MejorasDisponiblesSector);
        juego.Dinero.Dinero = sector.InversionInicial + 1_000;

        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));
        partida.Buscar<HelperDecisionEmprendimiento>().EvaluarEstadoFundacionEmprendimiento();
        var puerto = (PuertoTarjetas)juego.Puerto;
        Assert.True(partida.Test.StepUntil(() => puerto.Mostrada is EleccionSector, 600));
        // Sector buttons count from 1, so the array's length picks its last element: with four
        // sectors, button 4 is Sectores[3].
        puerto.Boton(juego.Catalogo.Sectores.Length)!.Click();
        Assert.True(juego.Catalogo.Emprendimiento.HaSidoFundado());
        var reabierto = partida.Cargar();

        // The sector is looked up by name in the reloaded catalogue, and its package compared by
        // reference with the one in use.
        var propio = Array.Find(reabierto.Catalogo.Sectores, s => s.Nombre == sector.Nombre)!;
        Assert.Same(propio.MejorasDisponiblesSector, partida.Buscar<HelperMejoraEmprendimiento>()._paqueteMejora);
        Assert.Empty(partida.Test.Warnings);
    }

    [Theory]
    [InlineData(null, false)]
    [InlineData("{\"sector\":\"Sector que no existe\"}", true)]
    [InlineData("no es json", true)]
    public void Without_a_known_sector_stored_the_first_sectors_package_is_drawn(string? guardado, bool avisa)
    {
        using var partida = new PartidaAutomatica(4);
        // Written before Cargar, which reads it. With null the key stays absent, which is normal
        // for a game without a business and gives no warning; an unknown name or broken JSON falls
        // back too, but warns.
        if (guardado is not null) partida.Test.World.Preferences.SetString(SectorPartida.Llave, guardado);

        var juego = partida.Cargar();

        Assert.Same(juego.Catalogo.Sectores[0].MejorasDisponiblesSector,
            partida.Buscar<HelperMejoraEmprendimiento>()._paqueteMejora);
        Assert.Equal(avisa, partida.Test.Warnings.Any(w => w.Contains("sector", StringComparison.OrdinalIgnoreCase)));
    }
}
