namespace Vermal.Game.Alternativas;

/// <summary>How far a life's business got.</summary>
public enum EstadoNegocio
{
    NoFundado,
    SinEquilibrio,
    EnEquilibrio,
}
