using Vermal.Game.Goals;
using Vermal.Scenes.Juego.Decisiones;

namespace Vermal.Scenes.Menu;

/// <summary>
/// The goal a career of fixed length is played for, asked once its length is chosen: the card lists its closing choice
/// first, then each goal in <see cref="ReglasObjetivo.Todos"/>' order, "Sin objetivo" first.
/// </summary>
public sealed record EleccionObjetivo(int MesesCarrera, IReadOnlyList<Objetivo> Objetivos, Opcion[] Opciones)
    : Pregunta(Opciones)
{
    private static readonly Opcion[] Fijas = OpcionesFijas.Lista(ReglasObjetivo.Todos.Count);

    public static EleccionObjetivo De(int mesesCarrera) => new(mesesCarrera, ReglasObjetivo.Todos, Fijas);
}
