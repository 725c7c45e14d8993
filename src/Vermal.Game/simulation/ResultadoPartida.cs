using Vermal.Game.Careers.Catalogue;

namespace Vermal.Simulation;

/// <summary>
/// What one simulated game came to; a month is null when the game never got there. The eventualities and companies
/// count what the career met: eventualities drawn, and companies whose square the pawn stopped on. The achievements
/// are one bit each, by their place in the catalogue. The cards are the questions the career asked, and those of them
/// that offered a choice (two options or more that could be taken).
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
    /// <summary>Whether the career unlocked the achievement at this place of the catalogue.</summary>
    public bool TieneLogro(int indice) => (Logros & (1 << indice)) != 0;
}
