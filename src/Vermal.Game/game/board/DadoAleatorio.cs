using System.Collections;
using Vermal.Engine;
using Vermal.Game.Azar;

namespace Vermal.Game.Board;

/// <summary>
/// A die without a body, for games played headless at full speed: a throw draws its face from the world's random source
/// and publishes it on the next frame, as the physical die publishes only after it has come to rest.
/// </summary>
public class DadoAleatorio : DadoAbstracto
{
    internal DadoFisico.IntEvent _resultadoLanzamiento = new();

    private int _lanzamiento;

    public bool LanzamientoListo { get; private set; }

    public void HacerLanzamiento() => StartTask(Lanzar());

    public override int ObtenerLanzamiento() => _lanzamiento;

    /// <summary>
    /// Draws the face and publishes it now: the balance simulator calls it when its turn comes, without a frame.
    /// </summary>
    public void Sacar()
    {
        _lanzamiento = AzarPartida.De(World.Current).Cara();
        _resultadoLanzamiento.Invoke(_lanzamiento);
        LanzamientoListo = true;
    }

    private IEnumerator Lanzar()
    {
        LanzamientoListo = false;
        yield return null;
        Sacar();
    }
}
