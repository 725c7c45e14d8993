using Vermal.Game.Business;
using Vermal.Ui.Cards;
using Vermal.Ui.Texts;

namespace Vermal.Scenes.Juego.Negocio;

/// <summary>The figures of the business cards: what a sector costs, and what an improvement or a setback did.</summary>
public static class TextoNegocio
{
    public static string Sector(SectorEmprendimiento sector) =>
        "Inversión " + Moneda.Texto(sector.InversionInicial) + " · " + Moneda.Texto(sector.CostoBaseEmprendimiento)
            + "/mes";

    /// <summary>Why a sector cannot be founded now, or none when it can.</summary>
    public static string? Motivo(SectorEmprendimiento sector, int dinero) =>
        dinero < sector.InversionInicial ? "Te faltan " + Moneda.Texto((long)sector.InversionInicial - dinero) : null;

    public static string Eleccion(int horasNegocio) =>
        "Elige el sector de tu negocio. La inversión se paga al fundarlo y el costo se descuenta cada mes. " +
        $"El negocio ocupa {Textos.Horas(horasNegocio)} al día.";

    /// <summary>The business as it stands on reaching break-even.</summary>
    public static string Equilibrio(Emprendimiento negocio) =>
        $"Beneficio: {Moneda.Texto(negocio.Beneficio)} al mes. " +
        $"El negocio ocupa {Textos.Horas(negocio.CargaHoraria)} al día.";

    public static bool EsReves(MejoraEmprendimiento mejora) => mejora.Dinero < 0;

    /// <summary>
    /// The improvement throw, as the business's package reads each face: a face whose set holds only setbacks is a
    /// setback, only gains a gain, both either; none before a sector gives the business its package.
    /// </summary>
    public static ProbabilidadLanzamiento? LanzamientoMejora(HelperMejoraEmprendimiento regla) =>
        regla._paqueteMejora is not { } paquete
            ? null
            : ProbabilidadLanzamiento.Desde("mejora del negocio", cara => Desenlace(paquete.ElegirRango(cara)),
                "mejora", "revés");

    private static DesenlaceCara Desenlace(PaqueteMejora.RangoMejora? rango)
    {
        var mejoras = rango?.Mejoras?.Datos;
        if (mejoras is null) return DesenlaceCara.Nada;
        var (gana, pierde) = (false, false);
        foreach (var mejora in mejoras)
        {
            if (mejora is null) continue;
            if (EsReves(mejora)) pierde = true;
            else gana = true;
        }
        return (gana, pierde) switch
        {
            (true, true) => DesenlaceCara.Mixto,
            (true, false) => DesenlaceCara.Exito,
            (false, true) => DesenlaceCara.Reves,
            _ => DesenlaceCara.Nada,
        };
    }

    public static string Titulo(MejoraEmprendimiento mejora) =>
        EsReves(mejora) ? "Revés en tu emprendimiento" : "Mejora aplicada";

    /// <summary>
    /// The throw, the improvement and its figures: a lasting change of the monthly profit or a single payment.
    /// </summary>
    public static string Contenido(MejoraEmprendimiento mejora, int lanzamiento, Emprendimiento negocio,
        int horasGanadas)
    {
        var cabecera = EsReves(mejora) ? "Tu emprendimiento sufrió un revés" : "Tu emprendimiento mejoró";
        var texto = $"Sacaste {Textos.Numero(lanzamiento)}. {cabecera}:\n{mejora.Name}\n\n{mejora.Description}\n\n";
        texto += mejora.EsMejoraPermanente
            ? $"Beneficio mensual {Moneda.Cambio(mejora.Dinero)}: ahora {Moneda.Texto(negocio.Beneficio)} al mes."
            : mejora.Dinero < 0
                ? $"Pagas {Moneda.Texto(-(long)mejora.Dinero)} una vez."
                : $"Recibes {Moneda.Texto(mejora.Dinero)} una vez.";
        // A business left out of the red takes more hours with every throw that leaves it so, setbacks included.
        if (horasGanadas > 0)
            texto += $"\nEl negocio ocupa {Textos.Horas(horasGanadas)} más al día" +
                     (negocio.Beneficio >= 0 ? ", como cada vez que queda sin pérdidas." : ".");
        return texto;
    }
}
