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
    ControladorNotificacionFinalizacion Notificaciones);
