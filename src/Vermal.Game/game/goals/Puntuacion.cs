namespace Vermal.Game.Goals;

/// <summary>
/// The score of a career: its money, its level, what it did (jobs, courses, a business brought to break-even) and its
/// goal; founding a business scores nothing by itself, so taking every business is no path to a high score. The money
/// counts against its length (<see cref="EscalaCarrera.FactorPuntos"/>), so savings weigh about as much of a short
/// career's score as of a long one's; a met goal weighs as much as two levels of education.
/// </summary>
public static class Puntuacion
{
    public const int PorNivel = 1_500;
    public const int PorEmpleo = 300;
    public const int PorCurso = 200;
    public const int PorEquilibrio = 500;
    public const int PorObjetivo = 3_000;

    /// <summary>One point for every $20 of a long career.</summary>
    public const int DineroPorPunto = 20;

    public static int Calcular(EstadoCarrera estado, bool objetivoCumplido) =>
        (int)Math.Round(Math.Max(0, estado.Dinero) / (DineroPorPunto * estado.Escala.FactorPuntos))
        + PorNivel * (int)estado.Nivel
        + PorEmpleo * Math.Max(0, estado.Empleos)
        + PorCurso * Math.Max(0, estado.Cursos)
        + (estado.PuntoEquilibrio ? PorEquilibrio : 0)
        + (objetivoCumplido ? PorObjetivo : 0);
}
