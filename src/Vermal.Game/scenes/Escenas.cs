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

    /// <summary>The scenes of an offline, unseeded run on the shipped catalogue.</summary>
    public static IReadOnlyList<KeyValuePair<string, Action<Scene>>> Todas { get; } =
        Con(OpcionesEjecucion.SinConexion);

    /// <summary>The scenes of a run with these options; every scene built reads them from the session.</summary>
    public static IReadOnlyList<KeyValuePair<string, Action<Scene>>> Con(OpcionesEjecucion opciones) =>
    [
        new(Registro, Preparar(opciones, EscenaRegistro.Construir)),
        new(MenuPrincipal, Preparar(opciones, EscenaMenuPrincipal.Construir)),
        new(Juego, Preparar(opciones, EscenaJuego.Construir)),
    ];

    /// <summary>
    /// The run's options and the player's settings are in place before a scene shows anything, and the sounds are made
    /// then; the balance simulator's games are not heard, so they have none.
    /// </summary>
    private static Action<Scene> Preparar(OpcionesEjecucion opciones, Action<Scene> construir) => escena =>
    {
        Sesion.Actual.Opciones = opciones;
        _ = ControladorAjustes.Actual;
        if (!Sesion.Actual.ModoSimulacion) BancoSonidos.Instalar();
        construir(escena);
    };

    public static void Registrar(World world, OpcionesEjecucion? opciones = null)
    {
        foreach (var (nombre, constructor) in Con(opciones ?? OpcionesEjecucion.SinConexion))
            world.Scenes.Register(nombre, constructor);
    }
}
