namespace Vermal.Game.Goals;

/// <summary>
/// The score of a career: its money, its level, what it did (jobs, courses, a business brought to break-even) and its
/// goal; founding a business scores nothing by itself, so taking every business is no path to a high score. The money
/// counts against what a career of its length is asked for (<see cref="EscalaCarrera"/>), so a short
/// career's savings weigh as much as a long one's; a met goal weighs about as much as a level of education.
/// </summary>
public static class Puntuacion
{
    public const int PorNivel = 1_000;
    public const int PorEmpleo = 300;
    public const int PorCurso = 200;
    public const int PorEquilibrio = 500;
    public const int PorObjetivo = 3_000;

    /// <summary>One point for every $20 of a long career.</summary>
    public const int DineroPorPunto = 20;

    public static int Calcular(EstadoCarrera estado, bool objetivoCumplido) =>
        (int)Math.Round(Math.Max(0, estado.Dinero) / (DineroPorPunto * estado.Escala.FactorDinero))
        + PorNivel * (int)estado.Nivel
        + PorEmpleo * Math.Max(0, estado.Empleos)
        + PorCurso * Math.Max(0, estado.Cursos)
        + (estado.PuntoEquilibrio ? PorEquilibrio : 0)
        + (objetivoCumplido ? PorObjetivo : 0);
}
