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

    /// <summary>Die 1 is the first bonus; anything above 6 counts as 6.</summary>
    public void Evaluar(int lanzamiento)
    {
        if (lanzamiento <= 0) return;
        var indice = Math.Min(5, lanzamiento - 1);
        // Content with fewer than six bonuses gives nothing for the missing faces.
        if (indice >= _bonificaciones.Length) return;
        _alAplicarBonificacionFormacion.Invoke(_bonificaciones[indice]);
    }

    public class BonificacionFormacionEvent : BoundEvent<BonificacionFormacion?>
    {
    }
}
