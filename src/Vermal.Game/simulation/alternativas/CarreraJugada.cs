using Vermal.Game.Alternativas;
using Vermal.Game.Goals;
using Vermal.Game.Trajectory;

namespace Vermal.Simulation.Alternativas;

/// <summary>
/// What a career leaves to be played again: its luck and choices, its board, goal and length, and the money of each
/// month the player saw.
/// </summary>
public sealed record CarreraJugada(
    SuerteGuardada Suerte, string? Tablero, Objetivo Objetivo, int Meses, IReadOnlyList<PuntoDinero> Trayectoria);
