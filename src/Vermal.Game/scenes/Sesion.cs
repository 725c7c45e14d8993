using Vermal.Game.Registration;
using Vermal.Game.Trajectory;

namespace Vermal.Scenes;

/// <summary>
/// What lives across the scenes of one run: the player, the run's options and the next game's length. Made when the
/// scenes are registered and handed to each scene's builder, which passes it on to what needs it.
/// </summary>
public sealed class Sesion(OpcionesEjecucion opciones)
{
    public UserInfo Jugador { get; } = new() { Name = "Jugador" };

    /// <summary>The options the scenes were registered with.</summary>
    public OpcionesEjecucion Opciones { get; } = opciones;

    public string CarpetaContenido => Opciones.CarpetaContenido;

    /// <summary>The registry server (scheme, host and port) this run talks to, or none.</summary>
    public string? ServidorRegistro => Opciones.ServidorRegistro;

    /// <summary>Seeds the random source of each new game scene when set, so a run can be replayed.</summary>
    public int? Semilla => Opciones.Semilla;

    /// <summary>The career length chosen for the next new game; free (no end) unless the menu asked.</summary>
    public int MesesCarrera { get; set; } = DuracionCarrera.Libre;

    /// <summary>
    /// A new game was chosen where the menu is not shown (the end of a career): the menu asks for it on entering.
    /// </summary>
    public bool ElegirNuevaPartida { get; set; }

    /// <summary>The balance simulator's games: a die without a body, so thousands of turns run each second.</summary>
    public bool ModoSimulacion { get; set; }
}
