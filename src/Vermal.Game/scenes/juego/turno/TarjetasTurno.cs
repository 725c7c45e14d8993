using Vermal.Ui.Cards;
using Vermal.Ui.Kit;
using Vermal.Ui.Texts;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>
/// The cards every flow shares: the two-button offer, the result, the throw request and the notice, with the cards
/// of the jobs and courses that ended during the turn.
/// </summary>
public sealed record TarjetasTurno(
    Tarjetas.Piezas Oferta,
    Tarjetas.Piezas Resultado,
    Tarjetas.Piezas Dado,
    Tarjetas.Piezas Aviso,
    Tarjetas.Piezas NotificacionCargos,
    Tarjetas.Piezas NotificacionFormaciones,
    ControladorNotificacionFinalizacion Notificaciones)
{
    /// <summary>
    /// The odds of each throw a flow asks for, by the phase that reads it, as that flow's rules decide them when the
    /// card opens; each flow's presenter tells its own.
    /// </summary>
    public Dictionary<EstadoJuego, Func<ProbabilidadLanzamiento?>> Lanzamientos { get; } = new();
}
