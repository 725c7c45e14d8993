using Vermal.Game.Trajectory;

namespace Vermal.Game.Storage;

/// <summary>A moment of the path as it was written; the detail is compared as the same text object.</summary>
internal readonly record struct ValoresHito(int Mes, TipoHito Tipo, string Detalle) : IValoresEntrada<HitoTrayectoria,
    ValoresHito>
{
    public static ValoresHito De(HitoTrayectoria hito) => new(hito.mes, hito.tipo, hito.detalle);

    public bool Iguales(HitoTrayectoria hito) =>
        hito.mes == Mes && hito.tipo == Tipo && ReferenceEquals(hito.detalle, Detalle);
}
