using Vermal.Scenes.Juego.Decisiones;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>
/// What came of the square or the throw, on the result card, with the turn's end after it. The detail is written
/// only where the card is shown.
/// </summary>
public sealed record Confirmacion(string Mensaje, Func<string>? Detalle = null) : Pregunta(OpcionesFijas.Seguir);
