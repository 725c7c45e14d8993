namespace Vermal.Catalogue;

/// <summary>The rules' tunable numbers: how a new game starts, what a degree does, the monthly settlement.</summary>
/// <param name="DineroInicial">The money a new game starts with.</param>
/// <param name="ProbabilidadInicial">A newcomer's chance of being hired.</param>
/// <param name="ProbabilidadTrasEstudios">The chance a finished educational course sets.</param>
/// <param name="LanzamientoMinimoContratacion">The least the die must show for a selected applicant to be hired.</param>
/// <param name="FactorCobroMensual">The share of the month's earnings the settlement takes.</param>
/// <param name="MinimoCobroMensual">What the settlement takes at the least.</param>
public sealed record ReglasJuego(
    int DineroInicial,
    float ProbabilidadInicial,
    float ProbabilidadTrasEstudios,
    int LanzamientoMinimoContratacion,
    float FactorCobroMensual,
    int MinimoCobroMensual)
{
    /// <summary>The money counter's own bound, kept when the rules name none.</summary>
    public const int DineroMaximoPorDefecto = 100_000;

    /// <summary>The most money a player can hold.</summary>
    public int DineroMaximo { get; init; } = DineroMaximoPorDefecto;
}
