using Vermal.Catalogue;
using Vermal.Engine.Scenes;
using Vermal.Game.Board;
using Vermal.Game.Careers.Itinerary;
using Vermal.Game.Money;
using Vermal.Game.Trajectory;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Turno;

namespace Vermal.Scenes.Juego;

/// <summary>
/// What every flow of one game builds on: the shared values and catalogue, the money, the calendar, the pawn's walk,
/// the path, the turn, and the port the flows ask the player through.
/// </summary>
public sealed record ContextoJuego(
    GameObject Objeto,
    ActivosJuego Activos,
    ContadorDinero Dinero,
    ControladorFinanzas Finanzas,
    RelojJuego Reloj,
    ControladorMovimiento Movimiento,
    ControladorTrayectoria Trayectoria,
    FlujoTurno Turno,
    IPuertoDecisiones Puerto)
{
    /// <summary>The length of a new game's career in months; 0 for a career without end.</summary>
    public int MesesCarrera { get; init; }

    public Catalogo Catalogo => Activos.Catalogo;

    public Itinerario Itinerario => Activos.Itinerario;
}
