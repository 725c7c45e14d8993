using Game.Sonido;
using Vermal.Engine;

namespace Game.Scenes;

/// <summary>The game's scenes by name, for the window and the tests to register.</summary>
public static class Escenas
{
    public const string Registro = "Registro";
    public const string MenuPrincipal = "Menú principal";
    public const string Juego = "Juego";

    public static string Primera => Registro;

    public static IReadOnlyList<KeyValuePair<string, Action<Scene>>> Todas { get; } =
    [
        new(Registro, ConAjustes(EscenaRegistro.Construir)),
        new(MenuPrincipal, ConAjustes(EscenaMenuPrincipal.Construir)),
        new(Juego, ConAjustes(EscenaJuego.Construir)),
    ];

    /// <summary>
    /// The player's settings are read and applied before the first scene shows anything, and the sounds are made then;
    /// the balance simulator's games are not heard, so they have none.
    /// </summary>
    private static Action<Scene> ConAjustes(Action<Scene> construir) => escena =>
    {
        _ = ControladorAjustes.Actual;
        if (!Sesion.Actual.ModoSimulacion) BancoSonidos.Instalar();
        construir(escena);
    };

    public static void Registrar(World world)
    {
        foreach (var (nombre, constructor) in Todas) world.Scenes.Register(nombre, constructor);
    }
}
