using Game.Components;
using Game.Controllers;
using Game.Helper;

namespace Game.Scenes;

/// <summary>The game's time: days walked, turns played, hours in use, the itinerary's terms, the career's length.
/// </summary>
public sealed record RelojJuego(
    ContadorDiasComponente Dias,
    ContadorTurnosComponente Turnos,
    ControladorTiempo Tiempo,
    HelperEmisorActualizacionTiempo Emisor,
    ControladorDuracionItinerario Duracion,
    ControladorDuracionCarrera DuracionCarrera);
