using Vermal.Game.Careers.Catalogue;

namespace Vermal.Game.Careers.Training;

/// <summary>
/// What the end of a labour course did: the job whose salary rose (none when the player held none and the rise was
/// lost) and the hiring chance before and after.
/// </summary>
public sealed record CursoLaboralTerminado(
    Formacion Curso,
    Cargo? CargoMejorado,
    float ProbabilidadAntes,
    float ProbabilidadDespues);
