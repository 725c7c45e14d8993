namespace Vermal.Game.Goals;

/// <summary>How far a career is from its goal: a line for the screen, and whether it is met (or, ended, was).</summary>
public readonly record struct ProgresoObjetivo(string Texto, bool Cumplido);
