using Vermal.Catalogue;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Board;
using Vermal.Game.Careers.Itinerary;
using Vermal.Game.Money;
using Vermal.Game.Trajectory;
using Vermal.Scenes.Juego.Turno;

namespace Vermal.Scenes.Juego;

/// <summary>
/// What every flow of one game builds on: the shared values and catalogue, the money, the calendar, the pawn's walk,
/// the path, the screen and the turn whose cards the flows answer with.
/// </summary>
public sealed record ContextoJuego(
    GameObject Objeto,
    ActivosJuego Activos,
    ContadorDinero Dinero,
    ControladorFinanzas Finanzas,
    RelojJuego Reloj,
    ControladorMovimiento Movimiento,
    ControladorTrayectoria Trayectoria,
    Canvas Lienzo,
    FlujoTurno Turno)
{
    public Catalogo Catalogo => Activos.Catalogo;

    public Itinerario Itinerario => Activos.Itinerario;

    public Transform Raiz => Lienzo.Transform;
}
