using Vermal.Engine.Events;
using Vermal.Engine.Scenes;

namespace Vermal.Game.Business;

/// <summary>Closes the sector choice when the player backs out of it, and only while it is open.</summary>
public class HelperCancelarEmprender : Behaviour
{
    internal bool _enEleccionSector;
    internal BoundEvent _enEleccionCerrar = new();

    /// <summary>Written by content: true while the sector choice is open.</summary>
    public bool EnEleccionSector
    {
        get => _enEleccionSector;
        set => _enEleccionSector = value;
    }

    public void EvaluarCancelacionDecision()
    {
        if (!_enEleccionSector) return;
        _enEleccionSector = false;
        _enEleccionCerrar.Invoke();
    }
}
