namespace Vermal.Game.Goals;

/// <summary>
/// The score of a career: its money, its level, what it did (jobs, courses, a business and its break-even) and its
/// goal. The points are such that a met goal weighs about as much as a level of education.
/// </summary>
public static class Puntuacion
{
    public const int PorNivel = 1_000;
    public const int PorEmpleo = 300;
    public const int PorCurso = 200;
    public const int PorNegocio = 500;
    public const int PorEquilibrio = 1_000;
    public const int PorObjetivo = 3_000;

    /// <summary>One point for every $10.</summary>
    public const int DineroPorPunto = 10;

    public static int Calcular(EstadoCarrera estado, bool objetivoCumplido) =>
        Math.Max(0, estado.Dinero) / DineroPorPunto
        + PorNivel * (int)estado.Nivel
        + PorEmpleo * Math.Max(0, estado.Empleos)
        + PorCurso * Math.Max(0, estado.Cursos)
        + (estado.Fundado ? PorNegocio : 0)
        + (estado.PuntoEquilibrio ? PorEquilibrio : 0)
        + (objetivoCumplido ? PorObjetivo : 0);
}
