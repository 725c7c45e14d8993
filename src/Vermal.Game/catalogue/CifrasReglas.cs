using Vermal.Game.Board;
using Vermal.Game.Board.Hours;
using Vermal.Ui.Texts;

namespace Vermal.Catalogue;

/// <summary>
/// The figures of the rules that texts quote, from the content and the rules the game plays, so a text never states a
/// figure of its own. A content text names one as a mark in braces, e.g. <c>{HORAS_DIA}</c>.
/// </summary>
/// <param name="HorasDia">The hours of the player's day.</param>
/// <param name="LanzamientoContrato">The lowest throw that hires.</param>
/// <param name="DiasPorCasilla">The days each square walked takes.</param>
/// <param name="DiasPorMes">The days of a month.</param>
/// <param name="CobroMinimo">What the monthly settlement takes at the least.</param>
/// <param name="CobroFactor">The share of the month's earnings the settlement takes.</param>
public sealed record CifrasReglas(
    int HorasDia,
    int LanzamientoContrato,
    int DiasPorCasilla,
    int DiasPorMes,
    int CobroMinimo,
    float CobroFactor)
{
    public static CifrasReglas De(ReglasJuego reglas) => new(ControladorTiempo.HorasPorDia,
        reglas.LanzamientoMinimoContratacion, ContadorDiasComponente.DiasPorCasillaInicial,
        ContadorDiasComponente.DiasPorMesInicial, reglas.MinimoCobroMensual, reglas.FactorCobroMensual);

    /// <summary>
    /// The hours that can be booked: a day keeps at least one hour free, so a plan must leave that one.
    /// </summary>
    public int HorasOcupables => HorasDia - 1;

    /// <summary>Each mark a content text may use, with the figure it stands for as the player reads it.</summary>
    public IReadOnlyDictionary<string, string> Marcas => new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["HORAS_DIA"] = Cifras.Contar(HorasDia, "hora", "horas"),
        ["HORAS_OCUPABLES"] = Cifras.Contar(HorasOcupables, "hora", "horas"),
        ["LANZAMIENTO_CONTRATO"] = Cifras.Numero(LanzamientoContrato),
        ["DIAS_CASILLA"] = Cifras.Contar(DiasPorCasilla, "día", "días"),
        ["DIAS_MES"] = Cifras.Contar(DiasPorMes, "día", "días"),
        ["COBRO_MINIMO"] = Moneda.Texto(CobroMinimo),
        ["COBRO_PORCENTAJE"] = Cifras.Porcentaje((int)MathF.Round(CobroFactor * 100f)),
    };
}
