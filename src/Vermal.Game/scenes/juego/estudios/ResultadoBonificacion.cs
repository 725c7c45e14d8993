using Vermal.Game.Careers.Catalogue;
using Vermal.Scenes.Juego.Decisiones;

namespace Vermal.Scenes.Juego.Estudios;

/// <summary>
/// What the bonus throw gave the course just started (none when the die brought nothing), and the bonus the course it
/// went to had before, so the card can say what it replaced.
/// </summary>
public sealed record ResultadoBonificacion(BonificacionFormacion? Bonificacion, Formacion? Curso, int BonificacionAnterior)
    : Pregunta(OpcionesFijas.Seguir);
