using Vermal.Game.Storage;

namespace Vermal.Scenes.Juego.Guardado;

/// <summary>
/// The save and load of one game: capture and store at each turn's end, read and restore on entering.
/// </summary>
public sealed record GuardadoJuego(
    DataManager Datos,
    ControladorDatosGuardado Guardado,
    ControladorDatosCargado Cargado);
