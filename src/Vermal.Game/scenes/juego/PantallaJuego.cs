using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Turno;

namespace Vermal.Scenes.Juego;

/// <summary>
/// What the window adds to one game: the canvas, the port that answers with cards, and the cards the flows share.
/// </summary>
public sealed record PantallaJuego(ContextoJuego Juego, Canvas Lienzo, PuertoTarjetas Puerto, TarjetasTurno Tarjetas)
{
    public Transform Raiz => Lienzo.Transform;
}
