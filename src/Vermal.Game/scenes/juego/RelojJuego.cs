using Vermal.Game.Board;
using Vermal.Game.Board.Hours;
using Vermal.Game.Careers.Itinerary;
using Vermal.Game.Trajectory;

namespace Vermal.Scenes.Juego;

/// <summary>
/// The game's time: days walked, turns played, hours in use, the itinerary's terms, the career's length.
/// </summary>
public sealed record RelojJuego(
    ContadorDiasComponente Dias,
    ContadorTurnosComponente Turnos,
    ControladorTiempo Tiempo,
    HelperEmisorActualizacionTiempo Emisor,
    ControladorDuracionItinerario Duracion,
    ControladorDuracionCarrera DuracionCarrera)
{
    /// <summary>Days until a career of fixed length ends; none for a free career.</summary>
    public int? DiasRestantesCarrera => DuracionCarrera.MesesCarrera > 0
        ? Math.Max(0, DuracionCarrera.MesesCarrera * Dias.DiasPorMes - Dias.DiasTranscurridos)
        : null;

    /// <summary>Whole months, a month begun counting as one, until a career of fixed length ends; none for a free one.
    /// </summary>
    public int? MesesRestantesCarrera => DiasRestantesCarrera is { } dias
        ? (dias + Math.Max(1, Dias.DiasPorMes) - 1) / Math.Max(1, Dias.DiasPorMes)
        : null;
}
