using Vermal.Game.Business;
using Vermal.Ui.Cards;
using Vermal.Ui.Texts;

namespace Vermal.Scenes.Juego.Negocio;

/// <summary>
/// The figures of the business cards: what a sector costs and what it can be expected to earn, what a throw brings,
/// what a sale pays, and what an improvement or a setback did.
/// </summary>
public static class TextoNegocio
{
    public static string Sector(SectorEmprendimiento sector) =>
        "Inversión " + Moneda.Texto(sector.InversionInicial) + " · " + Moneda.Texto(sector.CostoBaseEmprendimiento)
            + "/mes";

    /// <summary>
    /// A sector's button: its investment (and what the money lacks for it), then the monthly result it opens with and
    /// what each improvement adds to it on average.
    /// </summary>
    public static string Boton(SectorEmprendimiento sector, PronosticoMejora pronostico, int dinero)
    {
        var motivo = Motivo(sector, dinero);
        return "Inversión " + Moneda.Texto(sector.InversionInicial) +
               (motivo is null ? string.Empty : " (" + char.ToLowerInvariant(motivo[0]) + motivo[1..] + ")") +
               "\n" + Esperado(sector, pronostico);
    }

    /// <summary>The monthly result a sector opens with, and what each improvement adds to it on average.</summary>
    public static string Esperado(SectorEmprendimiento sector, PronosticoMejora pronostico)
    {
        var texto = "Al abrir " + Moneda.Texto(-(long)sector.CostoBaseEmprendimiento) + "/mes";
        var porMejora = (long)Math.Round(pronostico.BeneficioMensual);
        return porMejora <= 0
            ? texto + "; las mejoras no lo suben"
            : texto + "; cada mejora " + Moneda.Cambio(porMejora) + "/mes";
    }

    /// <summary>What a throw brings on average, and how often it is a setback.</summary>
    public static string Tirada(PronosticoMejora pronostico)
    {
        var texto = "De media, una tirada suma " + Moneda.Cambio((long)Math.Round(pronostico.BeneficioMensual)) +
                    " al mes y " + Moneda.Cambio((long)Math.Round(pronostico.PagoUnico)) + " de una vez";
        if (pronostico.ProbabilidadReves <= 0) return texto + ".";
        var cada = (int)Math.Round(1 / pronostico.ProbabilidadReves);
        return texto + $"; 1 de cada {Textos.Numero(Math.Max(1, cada))} es un revés.";
    }

    /// <summary>The business square's card with the business founded: the business now, a throw, and a sale.</summary>
    public static string Mejora(PedidoMejora pedido, string mensaje) =>
        mensaje + "\n\nTu negocio: " + Moneda.Texto(pedido.Beneficio) + " al mes · " + Textos.Horas(pedido.Horas) +
        " al día.\n" + (pedido.PuedeCrecer ? Tirada(pedido.Pronostico) + "\n" : string.Empty) +
        "Si lo vendes hoy recibes " + Moneda.Texto(pedido.ValorVenta) + ".";

    public static string Venta(ConfirmacionVenta venta, float parteInversion, int mesesBeneficio)
    {
        var negocio = string.IsNullOrEmpty(venta.Sector) ? "tu negocio" : "tu negocio de " + venta.Sector;
        var texto = $"Si vendes {negocio} recibes {Moneda.Texto(venta.Valor)}: el " +
                    Textos.Porcentaje(parteInversion) + " de la inversión";
        texto += venta.Beneficio > 0
            ? $" y {Textos.Meses(mesesBeneficio)} de su beneficio."
            : "; un negocio con pérdidas no vale más.";
        texto += venta.Beneficio switch
        {
            < 0 => $"\n\nDejas de perder {Moneda.Texto(-(long)venta.Beneficio)} al mes y liberas",
            0 => $"\n\nSu resultado era de {Moneda.Texto(0)} al mes; liberas",
            _ => $"\n\nDejas de ganar {Moneda.Texto(venta.Beneficio)} al mes y liberas",
        };
        return texto + $" {Textos.Horas(venta.Horas)} al día. En otra casilla de emprendimiento puedes fundar uno nuevo.";
    }

    public static string Vendido(ResultadoVenta venta) =>
        (string.IsNullOrEmpty(venta.Sector) ? "Vendiste tu negocio" : "Vendiste tu negocio de " + venta.Sector) +
        " y recibiste " + Moneda.Texto(venta.Valor) + ". Ya no ocupa horas de tu día.";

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
