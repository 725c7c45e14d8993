using Vermal.Scenes.Juego.Decisiones;

namespace Vermal.Scenes.Juego.Fincarrera;

/// <summary>
/// The end of a career of a chosen length: a new game or the menu. <paramref name="Metas"/> is the goal's verdict and
/// score, already entered in the records; none when the game follows no goals.
/// </summary>
public sealed record CierreCarrera(string? Metas) : Pregunta(OpcionesFijas.Cierre);
