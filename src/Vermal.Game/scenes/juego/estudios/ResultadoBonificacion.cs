using Vermal.Game.Careers.Catalogue;
using Vermal.Scenes.Juego.Decisiones;

namespace Vermal.Scenes.Juego.Estudios;

/// <summary>What the bonus throw gave the course just started (none when the die brought nothing).</summary>
public sealed record ResultadoBonificacion(BonificacionFormacion? Bonificacion, Formacion? Curso)
    : Pregunta(OpcionesFijas.Seguir);
