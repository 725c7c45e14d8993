using Vermal.Scenes.Juego.Decisiones;

namespace Vermal.Simulation.Autoplay;

/// <summary>Whoever answers the questions of a game played without the screen.</summary>
public interface IDecisor
{
    /// <summary>The place of the option taken, or -1 when no option can be taken.</summary>
    int Elegir(Pregunta pregunta);
}
