/*
 * Plays a standing pawn's idle hop by raising the animator's rest parameter from 0 towards 1, one
 * step a frame.
 */
using System.Collections;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Game.Board;

namespace Vermal.Scenes.Juego.Tablero;

/// <summary>A short hop of a pawn that stands still, so it looks alive while the player thinks.</summary>
public sealed class SaltitoReposo : Behaviour
{
    private const float Duracion = 0.6f;

    internal Animator? _animador;
    internal JugadorComponente? _jugador;

    public void Saltar()
    {
        // Movement is checked only before the hop starts; the loop in Salto does not look again.
        if (_animador is null || _jugador is null || _jugador.EstaEnMovimiento()) return;
        StartTask(Salto());
    }

    private IEnumerator Salto()
    {
        var inicio = GameObject.World.Time.Time;
        while (GameObject.World.Time.Time - inicio < Duracion)
        {
            _animador!.SetFloat(PeonEscena.ParametroReposo, (GameObject.World.Time.Time - inicio) / Duracion);
            yield return null;
        }
        // The loop stops short of 1, so the parameter is put back to 0 here.
        _animador!.SetFloat(PeonEscena.ParametroReposo, 0f);
    }
}
