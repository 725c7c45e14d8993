using Vermal.Engine.Logging;
using Vermal.Game.Storage;

namespace Vermal.Game.Goals;

/// <summary>
/// The goal of the game in the save slot, under its own key beside the save so the saved game stays as it is. A save
/// from before goals, or one whose goal this version does not know, plays without one.
/// </summary>
public static class ObjetivoPartida
{
    public const string Llave = "objetivo";

    private const string Que = "el objetivo de la partida";

    public static void Elegir(AlmacenPartida almacen, Objetivo objetivo) =>
        Escribir(almacen, new ObjetivoGuardado { Objetivo = ReglasObjetivo.Id(objetivo) });

    public static ObjetivoGuardado Leer(AlmacenPartida almacen) =>
        TextoGuardado.Leer(almacen, Llave, MetasJsonContext.Texto.ObjetivoGuardado, Que)
            ?? new ObjetivoGuardado();

    public static Objetivo De(ObjetivoGuardado guardado, ILog log)
    {
        if (string.IsNullOrEmpty(guardado.Objetivo)) return Objetivo.Ninguno;
        if (ReglasObjetivo.DeId(guardado.Objetivo) is { } objetivo) return objetivo;
        log.Warning($"Objetivo de partida desconocido ({guardado.Objetivo}); se juega sin objetivo.");
        return Objetivo.Ninguno;
    }

    public static void Escribir(AlmacenPartida almacen, ObjetivoGuardado guardado) =>
        TextoGuardado.Escribir(almacen, Llave, guardado, MetasJsonContext.Texto.ObjetivoGuardado, Que);
}
