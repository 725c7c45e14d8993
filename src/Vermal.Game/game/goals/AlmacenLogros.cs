using Vermal.Game.Storage;

namespace Vermal.Game.Goals;

/// <summary>The achievements unlocked, under their own key of the preference store; new games keep them.</summary>
public static class AlmacenLogros
{
    public const string Llave = "logros";

    private const string Que = "los logros";

    /// <summary>
    /// Ids this version does not know are kept, so a newer version's achievements survive an older one.
    /// </summary>
    public static List<LogroObtenido> Leer(AlmacenPartida almacen)
    {
        var logros = TextoGuardado.Leer(almacen, Llave, MetasJsonContext.Texto.ListLogroObtenido, Que) ?? [];
        logros.RemoveAll(static l => l is null || string.IsNullOrEmpty(l.Id));
        return logros;
    }

    public static bool Guardar(AlmacenPartida almacen, List<LogroObtenido> logros) =>
        TextoGuardado.Escribir(almacen, Llave, logros, MetasJsonContext.Texto.ListLogroObtenido, Que);
}
