namespace Vermal.Game.Business;

/// <summary>
/// What one improvement throw brings a business on average, from its package and a fair die: the change of its
/// monthly profit, the single payment, the chance of a setback and the hours it adds. The break-even bonus is not in
/// it: it depends on where the profit stands.
/// </summary>
public readonly record struct PronosticoMejora(
    double BeneficioMensual, double PagoUnico, double ProbabilidadReves, double Horas)
{
    public const int CarasDado = 6;

    /// <summary>Nothing expected from a package that is missing or holds no improvement for some face.</summary>
    public static PronosticoMejora De(PaqueteMejora? paquete)
    {
        double beneficio = 0, pago = 0, reves = 0, horas = 0;
        if (paquete is null) return default;
        for (var cara = 1; cara <= CarasDado; cara++)
        {
            if (paquete.ElegirRango(cara)?.Mejoras?.Datos is not { Length: > 0 } mejoras) continue;
            // Each face is as likely as the others, and each improvement of its set as likely as the rest.
            var peso = 1.0 / (CarasDado * mejoras.Length);
            foreach (var mejora in mejoras)
            {
                if (mejora is null) continue;
                if (mejora.EsMejoraPermanente) beneficio += peso * mejora.Dinero;
                else pago += peso * mejora.Dinero;
                if (mejora.Dinero < 0) reves += peso;
                horas += peso * mejora.ProbabilidadAumentoTiempo * mejora.CargaHoraria;
            }
        }
        return new PronosticoMejora(beneficio, pago, reves, horas);
    }

    /// <summary>
    /// What a throw is worth over the months a business still has: its lasting change that many times, and its single
    /// payment once.
    /// </summary>
    public double Valor(int meses) => BeneficioMensual * Math.Max(0, meses) + PagoUnico;
}
