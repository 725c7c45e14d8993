using Vermal.Engine.Events;
using Vermal.Engine.Scenes;

namespace Vermal.Game.Board;

/// <summary>A plain counter of turns, driven from content.</summary>
public class ContadorTurnosComponente : Behaviour
{
    /// <summary>
    /// Representa el turno en el que se encuentra el juego actualmente, por lo general comienza desde 0 y no es
    /// necesario alterar este valor
    /// </summary>
    internal int _turnoActual;

    /// <summary>Events</summary>
    internal BoundEvent _alReiniciar = new();

    public int TurnoActual
    {
        get => _turnoActual;
        set => _turnoActual = value;
    }

    public void ContarTurno() => _turnoActual++;

    public void DescontarTurno() => _turnoActual = Math.Max(0, _turnoActual - 1);

    public void ReiniciarTurno()
    {
        _turnoActual = 0;
        _alReiniciar.Invoke();
    }
}
