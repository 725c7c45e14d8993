using Vermal.Scenes.Juego.Decisiones;

namespace Vermal.Simulation.Alternativas;

/// <summary>
/// The other answer to a question, whatever its kind: what was turned down is taken (the first thing that could be),
/// what was taken is turned down, and where nothing can be turned down, the next thing that could be taken instead.
/// </summary>
public static class OtraOpcion
{
    /// <summary>The place of the other option, or -1 when the question offered no other, or only ended the game.</summary>
    public static int De(Pregunta pregunta, int elegida)
    {
        var opciones = pregunta.Opciones;
        if ((uint)elegida >= (uint)opciones.Length || FueraDeLaCarrera(opciones[elegida].Rol)) return -1;
        var rechazo = opciones[elegida].EsRechazo;
        var otra = -1;
        for (var i = 0; i < opciones.Length; i++)
        {
            var opcion = opciones[i];
            if (i == elegida || !opcion.Disponible || FueraDeLaCarrera(opcion.Rol)) continue;
            if (!rechazo && opcion.EsRechazo) return i;
            if (rechazo && opcion.EsRechazo) continue;
            if (otra < 0) otra = i;
        }
        return otra;
    }

    /// <summary>Whether the answer can be given to this question: in its list and open.</summary>
    public static bool Valida(Pregunta pregunta, int opcion) =>
        (uint)opcion < (uint)pregunta.Opciones.Length && pregunta.Opciones[opcion].Disponible;

    private static bool FueraDeLaCarrera(RolOpcion rol) => rol is RolOpcion.NuevaPartida or RolOpcion.MenuPrincipal;
}
