using System.Numerics;
using Vermal.Engine.Events;
using Vermal.Engine.Scenes;

namespace Vermal.Game.Board;

/// <summary>One square of the board: announces when the pawn arrives on it, leaves it, or ends a turn on it.</summary>
public class CasillaComponente : Behaviour
{
    /// <summary>Cuando el jugador queda en la casilla</summary>
    internal BoundEvent _alEntrar = new();

    /// <summary>Cuando el jugador sale de la casilla</summary>
    internal BoundEvent _alSalir = new();

    internal BoundEvent _alFinalizarSobreCasilla = new();

    public delegate void CasillaDelegate(CasillaComponente casilla);

    public event CasillaDelegate? alEntrar;
    public event CasillaDelegate? alSalir;
    public event CasillaDelegate? alFinalizarSobreCasilla;

    public virtual Vector3 Posicion
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public void NotificarAlEntrar()
    {
        alEntrar?.Invoke(this);
        _alEntrar.Invoke();
    }

    public void NotificarAlSalir()
    {
        alSalir?.Invoke(this);
        _alSalir.Invoke();
    }

    public void NotificarAlFinalizarSobreCasilla()
    {
        alFinalizarSobreCasilla?.Invoke(this);
        _alFinalizarSobreCasilla.Invoke();
    }
}
