/*
 * Relays one state's activation and deactivation to bound events, subscribing in Awake and
 * unsubscribing in OnDestroy. Each change raises its own event first, then the shared boolean one.
 */
using Vermal.Engine;
using Vermal.Engine.Events;
using Vermal.Engine.Scenes;

namespace Vermal.Game.Flow;

/// <summary>Turns the activation and deactivation of one state into content-wired events.</summary>
public class InspectorEstado : Behaviour
{
    /// <summary>Dependencias</summary>
    internal Estado? _estado;

    /// <summary>Eventos</summary>
    internal BoundEvent _alActivar = new();

    internal BoundEvent _alDesactivar = new();

    internal BoolEvent _estadoActivacion = new();

    protected override void Awake()
    {
        // Without a state nothing is subscribed, so none of the events is raised from here.
        if (_estado is null)
        {
            World.Current.Log.Error("Sin estado que inspeccionar, no se puede continuar", this);
            return;
        }
        _estado.AlActivar += AlActivarEstado;
        _estado.AlDesactivar += AlDesactivarEstado;
    }

    public void AlActivarEstado(Estado estado)
    {
        _alActivar.Invoke();
        _estadoActivacion.Invoke(true);
    }

    public void AlDesactivarEstado(Estado estado)
    {
        _alDesactivar.Invoke();
        _estadoActivacion.Invoke(false);
    }

    protected override void OnDestroy()
    {
        // The state holds these handlers, so leaving them subscribed would keep a destroyed
        // behaviour reacting to it.
        if (_estado is null) return;
        _estado.AlActivar -= AlActivarEstado;
        _estado.AlDesactivar -= AlDesactivarEstado;
    }

    public class BoolEvent : BoundEvent<bool>
    {
    }
}
