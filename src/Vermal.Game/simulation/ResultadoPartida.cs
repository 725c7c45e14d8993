using Vermal.Game.Careers.Catalogue;

namespace Vermal.Simulation;

/// <summary>
/// What one simulated game came to; a month is null when the game never got there. The eventualities and companies
/// count what the career met: eventualities drawn, and companies whose square the pawn stopped on. The achievements
/// are one bit each, by their place in the catalogue. The score is the career's as its end would give it; the cap is
/// whether the money ever stood at the most the rules let a player hold. The cards are the questions the career asked,
/// and those of them that offered a choice (two options or more that could be taken).
/// </summary>
public sealed record ResultadoPartida(
    int Semilla,
    int Turnos,
    int Meses,
    int Dinero,
    NivelFormacion Nivel,
    int? MesPrimerEmpleo,
    int? MesProfesional,
    int? MesEmprendimiento,
    int MesesEnCero,
    bool PuntoEquilibrio,
    bool Completa,
    string Tablero,
    int EventualidadesVistas,
    int EventualidadesDistintas,
    int EventualidadesUnaVez,
    int EmpresasDistintas,
    int Logros,
    int Tarjetas = 0,
    int TarjetasConEleccion = 0)
{
    public int Puntos { get; init; }

    public bool EnTope { get; init; }

    /// <summary>Whether the career met the goal it chose; false for a career without one.</summary>
    public bool ObjetivoCumplido { get; init; }

    /// <summary>The goal the career played for, by its place in the goals' list.</summary>
    public int Objetivo { get; init; }

    /// <summary>The month the career reached Técnico / Tecnólogo or more; null when it never did.</summary>
    public int? MesTecnico { get; init; }

    /// <summary>The career's length in months; 0 for a free one.</summary>
    public int MesesCarrera { get; init; }

    /// <summary>The business's monthly result and daily hours at the end; null when none was running then.</summary>
    public int? BeneficioNegocio { get; init; }

    public int? HorasNegocio { get; init; }

    /// <summary>The jobs the career was hired for, and the courses it finished.</summary>
    public int Empleos { get; init; }

    public int Cursos { get; init; }

    /// <summary>The lowest money a month of the career closed with.</summary>
    public int DineroMinimo { get; init; }

    /// <summary>Whether the career sold a business it had founded.</summary>
    public bool Vendido { get; init; }

    /// <summary>The businesses the career founded (one more after each sale that is followed by a founding), and how
    /// many of them reached break-even.</summary>
    public int Negocios { get; init; }

    public int NegociosEnEquilibrio { get; init; }

    /// <summary>Whether the career unlocked the achievement at this place of the catalogue.</summary>
    public bool TieneLogro(int indice) => (Logros & (1 << indice)) != 0;
}
