using Vermal.Scenes.Juego.Decisiones;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>A moment worth telling on its own card while the turn goes on (the business at break-even).</summary>
public sealed record Aviso(string Mensaje, string? Detalle = null) : Pregunta(OpcionesFijas.Seguir);
