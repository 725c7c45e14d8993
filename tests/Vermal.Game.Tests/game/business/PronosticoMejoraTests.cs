/*
 * Checks the averages PronosticoMejora.De draws from a package: a range weighs the faces it covers
 * out of six, and the improvements in it split that weight equally. Expected values are written as
 * products of those fractions, so a failure points to the factor that changed.
 */
using Vermal.Game.Business;

namespace Vermal.Game.Tests.Game.Business;

/// <summary>What a throw brings on average, from a package's ranges and a fair die.</summary>
public class PronosticoMejoraTests
{
    private static MejoraEmprendimiento Mejora(int dinero, bool permanente, float probabilidadHoras = 0f, int horas = 1) =>
        new() { Dinero = dinero, EsMejoraPermanente = permanente, ProbabilidadAumentoTiempo = probabilidadHoras, CargaHoraria = horas };

    private static PaqueteMejora.RangoMejora Rango(int min, int max, params MejoraEmprendimiento[] mejoras) => new()
    {
        RangoMin = min, RangoMax = max, Mejoras = new ConjuntoMejoraEmprendimiento { Datos = mejoras },
    };

    [Fact]
    public void Each_face_weighs_a_sixth_and_each_improvement_of_its_set_a_share_of_it()
    {
        var paquete = new PaqueteMejora
        {
            RangoMejoras =
            [
                // 1–2: a one-off setback of 600; 3–6: half a lasting 120, half a one-off 300 that takes 2 hours half the time.
                Rango(1, 2, Mejora(-600, false)),
                Rango(3, 6, Mejora(120, true), Mejora(300, false, 0.5f, 2)),
            ],
        };

        var pronostico = PronosticoMejora.De(paquete);

        // Only the lasting improvement enters the monthly figure: 4/6 × 1/2 × 120 = 40.
        Assert.Equal(4.0 / 6 * 0.5 * 120, pronostico.BeneficioMensual, 6);
        Assert.Equal(2.0 / 6 * -600 + 4.0 / 6 * 0.5 * 300, pronostico.PagoUnico, 6);
        Assert.Equal(2.0 / 6, pronostico.ProbabilidadReves, 6);
        Assert.Equal(4.0 / 6 * 0.5 * 0.5 * 2, pronostico.Horas, 6);
        // Valor multiplies the monthly 40 by its argument and adds the net one-off of -200 + 100 =
        // -100, giving 300.
        Assert.Equal(40 * 10 - 100, pronostico.Valor(10), 6);
    }

    [Fact]
    public void A_face_no_range_holds_brings_nothing_and_no_package_expects_nothing()
    {
        var paquete = new PaqueteMejora { RangoMejoras = [Rango(6, 6, Mejora(60, true))] };

        // One face in six at 60 gives 10; the five uncovered faces count as zero and are not
        // shared out.
        Assert.Equal(10, PronosticoMejora.De(paquete).BeneficioMensual, 6);
        Assert.Equal(default, PronosticoMejora.De(null));
    }
}
