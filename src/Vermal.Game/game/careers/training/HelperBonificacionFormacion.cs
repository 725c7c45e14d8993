using Vermal.Core.Events.Values;
using Vermal.Engine.Events;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Game.Careers.Catalogue;

namespace Vermal.Game.Careers.Training;

/// <summary>Turns a die result into one of the six training bonuses.</summary>
public class HelperBonificacionFormacion : Behaviour
{
    internal BonificacionFormacion?[] _bonificaciones = [];
    internal ScriptableValueInt? _lanzamiento;
    internal BonificacionFormacionEvent _alAplicarBonificacionFormacion = new();

    public void EvaluarSegunLanzamiento() => Evaluar(EngineObject.Exists(_lanzamiento) ? _lanzamiento!.Value : 0);

    public void Evaluar(int lanzamiento)
    {
        if (TieneBonificacion(lanzamiento)) _alAplicarBonificacionFormacion.Invoke(BonificacionPara(lanzamiento));
    }

    /// <summary>Die 1 is the first bonus; anything above 6 counts as 6.</summary>
    public BonificacionFormacion? BonificacionPara(int lanzamiento) =>
        TieneBonificacion(lanzamiento) ? _bonificaciones[Math.Min(5, lanzamiento - 1)] : null;

    // Content with fewer than six bonuses gives nothing for the missing faces.
    private bool TieneBonificacion(int lanzamiento) =>
        lanzamiento > 0 && Math.Min(5, lanzamiento - 1) < _bonificaciones.Length;

    public class BonificacionFormacionEvent : BoundEvent<BonificacionFormacion?>
    {
    }
}
