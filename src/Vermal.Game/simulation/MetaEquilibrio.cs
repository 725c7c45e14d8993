namespace Vermal.Simulation;

/// <summary>One balance target, written with the figure it was judged on, and its short name for the table of lengths.
/// </summary>
public sealed record MetaEquilibrio(string Texto, bool Cumplida)
{
    public string Clave { get; init; } = string.Empty;
}
