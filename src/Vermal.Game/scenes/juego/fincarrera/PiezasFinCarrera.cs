using Vermal.Ui.Kit;
using Vermal.Ui.Trajectory;

namespace Vermal.Scenes.Juego.Fincarrera;

/// <summary>The end-of-career card and the path it shows, for the window's tests.</summary>
public sealed record PiezasFinCarrera(Tarjetas.Piezas Tarjeta, VistaTrayectoria Vista);
