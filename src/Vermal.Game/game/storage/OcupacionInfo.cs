/*
 * Holds the saved form of one running job or course. Each CrearDesde overload copies the name and
 * elapsed days from a live period plus the extras of its kind, and leaves the other kind's extras
 * at zero.
 */
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Itinerary;

namespace Vermal.Game.Storage;

/// <summary>One running job or course in a saved game, found again in the catalogue by its name.</summary>
public sealed class OcupacionInfo
{
    /// <summary>
    /// Stored text may carry null here; the setter turns it into an empty string, so a reader never
    /// meets a null name.
    /// </summary>
    public string nombre { get; set => field = value ?? string.Empty; } = string.Empty;

    public int duracionTranscurrida { get; set; }

    public int cargaHorariaExtra { get; set; }

    public int bonificacionSalario { get; set; }

    public int bonificacionDuracion { get; set; }

    public static OcupacionInfo CrearDesde(ControladorDuracionItinerario.Periodo<Cargo> contrato) => new()
    {
        nombre = contrato.Dato.Name,
        duracionTranscurrida = contrato.DiasTranscurridos,
        bonificacionSalario = contrato.Dato.SalarioExtra,
        cargaHorariaExtra = contrato.Dato.HorasExtra,
    };

    public static OcupacionInfo CrearDesde(ControladorDuracionItinerario.Periodo<Formacion> periodo) => new()
    {
        nombre = periodo.Dato.Nombre,
        duracionTranscurrida = periodo.DiasTranscurridos,
        bonificacionDuracion = periodo.Dato.BonificacionDuracionDias,
    };
}
