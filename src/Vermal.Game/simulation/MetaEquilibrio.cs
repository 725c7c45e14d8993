namespace Vermal.Simulation;

/// <summary>One balance target, written with the figure it was judged on.</summary>
public sealed record MetaEquilibrio(string Texto, bool Cumplida);
