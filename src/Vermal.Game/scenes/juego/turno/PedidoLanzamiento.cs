using Vermal.Scenes.Juego.Decisiones;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>
/// A throw the flow needs (hiring, a course's bonus, the business's improvement), with what it is for and the phase
/// whose rules will read it.
/// </summary>
public sealed record PedidoLanzamiento(string Mensaje, EstadoJuego Estado, string? Detalle = null)
    : Pregunta(OpcionesFijas.Lanzar);
