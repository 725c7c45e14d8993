using Vermal.Scenes.Juego.Decisiones;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>A month whose costs the money could not cover, and how much was left unpaid.</summary>
public sealed record AvisoMesImpago(int Mes, int Faltante) : Pregunta(OpcionesFijas.Seguir);
