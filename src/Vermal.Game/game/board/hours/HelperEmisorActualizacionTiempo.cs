/*
 * Polls the hour budget on a timer held in game time. Update checks the deadline, moves it
 * forward, then sends the controller's freshly summed load to the listeners.
 */
using Vermal.Engine;
using Vermal.Engine.Events;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;

namespace Vermal.Game.Board.Hours;

/// <summary>Publishes the hours in use every few seconds, for display.</summary>
public class HelperEmisorActualizacionTiempo : Behaviour
{
    // Dependencias
    internal ControladorTiempo? _controladorTiempo;

    // Settings
    internal float _segundosActualizacion = 2.0f;

    // Eventos
    internal IntEvent _cargaHoraria = new();

    private float _segundosSiguientes;

    protected override void Update()
    {
        // The deadline starts at 0, so the first publication comes on the first update whose time
        // is above zero, without a full wait.
        if (!PuedeActualizarDatos()) return;
        ActualizarTiempo();
        ActualizarCargaHoraria();
    }

    public bool PuedeActualizarDatos() => World.Current.Time.Time > _segundosSiguientes;

    /// <summary>
    /// Counted from now, not from the old deadline, so a long frame causes one late publication and
    /// no burst.
    /// </summary>
    public void ActualizarTiempo() => _segundosSiguientes = World.Current.Time.Time + _segundosActualizacion;

    public void ActualizarCargaHoraria()
    {
        if (EngineObject.Exists(_controladorTiempo)) ActualizarCargaHoraria(_controladorTiempo!);
    }

    public void ActualizarCargaHoraria(ControladorTiempo controladorTiempo) =>
        _cargaHoraria.Invoke(controladorTiempo.CargaHorariaTotal);

    public class IntEvent : BoundEvent<int>
    {
    }
}
