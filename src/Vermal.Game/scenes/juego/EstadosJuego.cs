namespace Vermal.Scenes.Juego;

/// <summary>
/// The names of the game's phases; each throw of the die has its own, so its result goes to the right place.
/// </summary>
public static class EstadosJuego
{
    public const string EsperandoLanzamiento = "EsperandoLanzamiento";
    public const string Lanzando = "Lanzando";
    public const string Moviendo = "Moviendo";
    public const string ResolviendoCasilla = "ResolviendoCasilla";
    public const string LanzandoVinculacion = "LanzandoVinculacion";
    public const string LanzandoBonificacion = "LanzandoBonificacion";
    public const string LanzandoMejora = "LanzandoMejora";
    public const string FinTurno = "FinTurno";

    public static readonly string[] Todos =
        [EsperandoLanzamiento, Lanzando, Moviendo, ResolviendoCasilla, LanzandoVinculacion, LanzandoBonificacion,
            LanzandoMejora, FinTurno];

    /// <summary>The states in which the die is in the air.</summary>
    public static readonly string[] DeLanzamiento =
        [Lanzando, LanzandoVinculacion, LanzandoBonificacion, LanzandoMejora];
}
