using Vermal.Game.Business;
using Vermal.Scenes.Juego.Decisiones;

namespace Vermal.Scenes.Juego.Negocio;

/// <summary>What the improvement throw did to the business: the throw, the improvement or setback, the hours it added.
/// </summary>
public sealed record ResultadoMejora(MejoraEmprendimiento Mejora, int Lanzamiento, int HorasGanadas)
    : Pregunta(OpcionesFijas.Seguir);
