using Vermal.Game.Trajectory;
using Vermal.Scenes.Juego.Decisiones;

namespace Vermal.Scenes.Menu;

/// <summary>
/// How long the new career lasts: the card lists its closing choice first, then each length in
/// <see cref="DuracionCarrera.Opciones"/>' order (0 months is a career without an end).
/// </summary>
public sealed record EleccionDuracion(int[] Meses, Opcion[] Opciones) : Pregunta(Opciones)
{
    private static readonly Opcion[] Fijas = OpcionesFijas.Lista(DuracionCarrera.Opciones.Length);

    public static EleccionDuracion De() => new(DuracionCarrera.Opciones, Fijas);
}
