using System.Globalization;

namespace Vermal.Game.Trajectory;

/// <summary>One moment of the player's path: the month it happened in, its kind and what it was about.</summary>
public sealed class HitoTrayectoria
{
    public int mes { get; set; }

    public TipoHito tipo { get; set; }

    public string detalle { get; set => field = value ?? string.Empty; } = string.Empty;

    /// <summary>The line the timeline shows, e.g. "Mes 3 · Contratación: Cajera en el Trigal".</summary>
    public string Describir() => "Mes " + mes.ToString(CultureInfo.InvariantCulture) + " · " + Suceso();

    private string Suceso()
    {
        var titulo = Titulo(tipo);
        if (titulo is null) return detalle.Length == 0 ? "Suceso sin descripción" : detalle;
        return detalle.Length == 0 ? titulo : titulo + ": " + detalle;
    }

    /// <summary>
    /// None for a kind this version does not know (a newer or edited save); its detail is shown alone.
    /// </summary>
    private static string? Titulo(TipoHito tipo) => tipo switch
    {
        TipoHito.Contratado => "Contratación",
        TipoHito.FinContrato => "Terminó el contrato",
        TipoHito.InicioCurso => "Empezó el curso",
        TipoHito.FinCurso => "Terminó el curso",
        TipoHito.EmprendimientoFundado => "Emprendimiento fundado",
        TipoHito.MejoraEmprendimiento => "Mejora del emprendimiento",
        TipoHito.RetrocesoEmprendimiento => "Revés del emprendimiento",
        TipoHito.PuntoEquilibrio => "El emprendimiento alcanzó su punto de equilibrio",
        TipoHito.EmprendimientoCancelado => "Emprendimiento cancelado antes de fundarlo",
        TipoHito.MejoraCancelada => "Mejora cancelada",
        TipoHito.Eventualidad => "Eventualidad",
        TipoHito.EmprendimientoVendido => "Emprendimiento vendido",
        TipoHito.Renuncia => "Renunció al empleo",
        TipoHito.DeudaContraida => "Deuda contraída",
        TipoHito.DeudaSaldada => "Deuda saldada",
        TipoHito.CuotaSinPagar => "Cuota sin pagar",
        _ => null,
    };
}
