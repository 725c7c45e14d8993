using Vermal.Engine;
using Vermal.Engine.Scenes;
using Vermal.Game.Settings;
using Vermal.Scenes.Juego;
using Vermal.Scenes.Menu;
using Vermal.Scenes.Registro;
using Vermal.Visual.Sonido;

namespace Vermal.Scenes;

/// <summary>The game's scenes by name, for the window and the tests to register.</summary>
public static class Escenas
{
    public const string Registro = "Registro";
    public const string MenuPrincipal = "Menú principal";
    public const string Juego = "Juego";

    public static string Primera => Registro;

    /// <summary>The scenes of an offline, unseeded run on the shipped catalogue, with a session of their own.</summary>
    public static IReadOnlyList<KeyValuePair<string, Action<Scene>>> Todas => Con(OpcionesEjecucion.SinConexion);

    /// <summary>The scenes of a run with these options, sharing one new session.</summary>
    public static IReadOnlyList<KeyValuePair<string, Action<Scene>>> Con(OpcionesEjecucion opciones) =>
        Con(new Sesion(opciones));

    /// <summary>The scenes of a run; every scene built is handed the session.</summary>
    public static IReadOnlyList<KeyValuePair<string, Action<Scene>>> Con(Sesion sesion) =>
    [
        new(Registro, Preparar(sesion, EscenaRegistro.Construir)),
        new(MenuPrincipal, Preparar(sesion, EscenaMenuPrincipal.Construir)),
        new(Juego, Preparar(sesion, EscenaJuego.Construir)),
    ];

    /// <summary>
    /// The player's settings are in place before a scene shows anything, and the sounds are made then; the balance
    /// simulator's games are not heard, so they have none.
    /// </summary>
    private static Action<Scene> Preparar(Sesion sesion, Action<Scene, Sesion> construir) => escena =>
    {
        _ = ControladorAjustes.Actual;
        if (!sesion.ModoSimulacion) BancoSonidos.Instalar();
        construir(escena, sesion);
    };

    /// <summary>Registers the scenes of a run in the world; the session they share is returned.</summary>
    public static Sesion Registrar(World world, OpcionesEjecucion? opciones = null)
    {
        var sesion = new Sesion(opciones ?? OpcionesEjecucion.SinConexion);
        foreach (var (nombre, constructor) in Con(sesion)) world.Scenes.Register(nombre, constructor);
        return sesion;
    }
}
