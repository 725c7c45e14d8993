namespace Vermal.Scenes.Juego;

/// <summary>
/// The game's phases; each throw of the die has its own, so its result goes to the right place. The state machine
/// knows each by its asset's name, which is the value's name.
/// </summary>
public enum EstadoJuego
{
    EsperandoLanzamiento,
    Lanzando,
    Moviendo,
    ResolviendoCasilla,
    LanzandoVinculacion,
    LanzandoBonificacion,
    LanzandoMejora,
    FinTurno,
}
