using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Training;
using Vermal.Scenes.Juego.Decisiones;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>A course that ended on the walk, and the level the player has after it.</summary>
public sealed record AvisoFinCurso(Formacion Curso, NivelFormacion Nivel, CursoLaboralTerminado? Resultado, float Probabilidad)
    : Pregunta(OpcionesFijas.Seguir);
