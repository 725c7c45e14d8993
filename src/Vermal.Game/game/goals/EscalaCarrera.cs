using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Trajectory;

namespace Vermal.Game.Goals;

/// <summary>
/// What the goals, the achievements and the score ask of a career of a given length. Money grows faster than the
/// months (a long career climbs to better jobs and a grown business), so a short career is asked for a small share of
/// a long one's sums; it is also asked for a lower title, fewer jobs, courses and eventualities, and its on-time marks
/// come earlier. A free career is asked as much as a long one.
/// </summary>
/// <param name="Meses">The career's length; 0 for a free one.</param>
/// <param name="FactorDinero">The share of a long career's sums this one is asked for.</param>
/// <param name="Titulo">The title the goal "con dinero" asks for.</param>
/// <param name="Empleos">The jobs "Todo terreno" asks for.</param>
/// <param name="Cursos">The courses "Todo terreno" asks for.</param>
/// <param name="MesEquilibrio">The month before which "Emprendedor" asks for break-even.</param>
/// <param name="MesTituloATiempo">The month before which a technical title is on time.</param>
/// <param name="Eventualidades">The eventualities "Resiliente" asks for.</param>
/// <param name="EmpleosVariada">The jobs "Trayectoria variada" asks for.</param>
/// <param name="CursosAprendiz">The courses "Aprendiz constante" asks for.</param>
/// <param name="FactorPuntos">
/// The share of a long career's money that scores as much: a little more than <paramref name="FactorDinero"/>, as a
/// short career has fewer levels, jobs and courses to score, so that money weighs about as much of the score at every
/// length.
/// </param>
public sealed record EscalaCarrera(
    int Meses, double FactorDinero, NivelFormacion Titulo, int Empleos, int Cursos, int MesEquilibrio,
    int MesTituloATiempo, int Eventualidades, int EmpleosVariada, int CursosAprendiz, double FactorPuntos)
{
    public static EscalaCarrera Larga { get; } =
        new(DuracionCarrera.Larga, 1.0, NivelFormacion.Profesional, 6, 10, 36, 24, 10, 6, 8, 1.0);

    public static EscalaCarrera Media { get; } =
        new(DuracionCarrera.Media, 0.25, NivelFormacion.Profesional, 4, 6, 30, 20, 6, 4, 6, 0.35);

    public static EscalaCarrera Corta { get; } =
        new(DuracionCarrera.Corta, 0.07, NivelFormacion.TecnicoTecnologo, 3, 2, DuracionCarrera.Corta, 16, 4, 3, 4,
            0.16);

    /// <summary>The lengths the goals and achievements name, shortest first.</summary>
    public static IReadOnlyList<EscalaCarrera> Todas { get; } = [Corta, Media, Larga];

    /// <summary>A length between those a new game offers is asked as the nearest shorter one.</summary>
    public static EscalaCarrera De(int meses) => meses switch
    {
        <= 0 => Larga with { Meses = meses },
        < DuracionCarrera.Media => Corta with { Meses = meses },
        < DuracionCarrera.Larga => Media with { Meses = meses },
        _ => Larga with { Meses = meses },
    };

    /// <summary>A sum asked of a long career, asked of this one: its share, to the nearest $500.</summary>
    public int Dinero(int deLarga) => (int)(Math.Round(deLarga * FactorDinero / 500.0) * 500);
}
