namespace Vermal.Game.Goals;

/// <summary>
/// How far a career is from its goal: a line for the screen, whether it is met (or, ended, was), and how much of the
/// way it has come, from 0 to 1, for a bar; a goal already lost has come none of it.
/// </summary>
public readonly record struct ProgresoObjetivo(string Texto, bool Cumplido, float Avance = 0f);
