using Vermal.Engine.Events;
using Vermal.Engine.Scenes;
using Vermal.Game.Settings;
using Vermal.Visual.Sonido;

namespace Vermal.Visual.Efectos;

/// <summary>
/// A short celebration of a good moment: the fanfare and a burst of confetti, which "Reducir efectos" leaves out.
/// Moments that come in the same frame (a course that ends and the level it gives) celebrate once.
/// </summary>
public sealed class Celebracion : Behaviour
{
    internal Confeti? _confeti;
    internal MotivoEvent _alCelebrar = new();

    private int _cuadroUltima = -1;

    public int Celebradas { get; private set; }

    public void Celebrar(MotivoCelebracion motivo)
    {
        _alCelebrar.Invoke(motivo);
        var cuadro = GameObject.World.Time.FrameCount;
        if (cuadro == _cuadroUltima) return;
        _cuadroUltima = cuadro;
        Celebradas++;
        GameObject.World.Log.Info($"Celebración: {motivo}");
        Sonidos.TocarCelebracion();
        var ajustes = ControladorAjustes.Actual;
        if (!ajustes.ReducirEfectos) _confeti?.Lanzar(ajustes.VelocidadAnimacion);
    }

    public class MotivoEvent : BoundEvent<MotivoCelebracion>
    {
    }
}
