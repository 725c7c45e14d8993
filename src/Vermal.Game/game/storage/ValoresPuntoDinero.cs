/*
 * Copies a month's three values when its text is written, so TextoEntradasGuardadas can notice a
 * PuntoDinero later changed in place and write it again.
 */
using Vermal.Game.Trajectory;

namespace Vermal.Game.Storage;

/// <summary>A month's money as it was written.</summary>
internal readonly record struct ValoresPuntoDinero(int Mes, int Dinero, int? Neto) : IValoresEntrada<PuntoDinero,
    ValoresPuntoDinero>
{
    public static ValoresPuntoDinero De(PuntoDinero punto) => new(punto.mes, punto.dinero, punto.neto);

    public bool Iguales(PuntoDinero punto) => punto.mes == Mes && punto.dinero == Dinero && punto.neto == Neto;
}
