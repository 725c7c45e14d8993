/*
 * Fires an event each time a randomly drawn moment has passed, then waits for another. Enabling
 * the component draws afresh, so time spent disabled does not set off a variation at once.
 */
using System.Numerics;
using Vermal.Engine.Events;
using Vermal.Engine.Scenes;

namespace Vermal.Visual.Character;

/// <summary>Varies the idle animation at random intervals, so the waiting figure does not look frozen.</summary>
public class ControladorVariacionIdle : Behaviour
{
    internal Vector2 _variacionAleatorioIdle = new(10f, 25f);
    internal BoundEvent _alAplicarVariacion = new();

    private float _proximoTiempo;

    protected override void OnEnable() => ActualizarProximoTiempo();

    protected override void Update()
    {
        if (!EjecutarVariacion()) return;
        ActualizarProximoTiempo();
        _alAplicarVariacion.Invoke();
    }

    /// <summary>
    /// With the default range, a draw of 12 made at time 100 fires on the first frame later than
    /// 112.
    /// </summary>
    public void ActualizarProximoTiempo() =>
        _proximoTiempo = GameObject.World.Time.Time + ObtenerAleatorio(_variacionAleatorioIdle);

    public float ObtenerAleatorio(Vector2 variacion) => GameObject.World.EffectsRandom.Range(variacion.X, variacion.Y);

    public bool EjecutarVariacion() => GameObject.World.Time.Time > _proximoTiempo;
}
