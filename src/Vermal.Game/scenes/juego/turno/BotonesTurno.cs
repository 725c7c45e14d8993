using Vermal.Engine.UI;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>The turn's own buttons on the game screen.</summary>
public sealed record BotonesTurno(Button Lanzar, Button Pausa, Button Trayectoria, Button Vista);
