using Vermal.Game.Trajectory;

namespace Vermal.Game.Storage;

/// <summary>The player's path in a saved game: the timeline and the money of each month, oldest first.</summary>
public sealed class TrayectoriaInfo
{
    public HitoTrayectoria[] hitos { get; set => field = SinVacios(value); } = [];

    public PuntoDinero[] dineroMensual { get; set => field = SinVacios(value); } = [];

    // A stored text may hold null for the list or for an entry; neither is a moment of the path.
    private static T[] SinVacios<T>(T[]? valores) where T : class =>
        valores is null ? [] : Array.IndexOf(valores, null) < 0 ? valores : Array.FindAll(valores, v => v is not null);
}
