using Game.Catalogue;
using Game.Controllers;
using Game.Data;
using Vermal.Engine;
using Vermal.Engine.UI;

namespace Game.Scenes;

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
