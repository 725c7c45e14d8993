using Vermal.Engine.Events;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;

namespace Vermal.Game.Business;

/// <summary>
/// Chooses between founding a business, improving it, and telling the player it cannot grow any more.
/// </summary>
public class HelperDecisionEmprendimiento : Behaviour
{
    internal Emprendimiento? _emprendimiento;
    internal int _horasLimiteEmprendimiento = 9;
    internal BoundEvent _haSidoFundado = new();
    internal BoundEvent _noHaSidoFundado = new();
    internal BoundEvent _noSePuedeMejorar = new();

    public void EvaluarEstadoFundacionEmprendimiento()
    {
        if (!EngineObject.Exists(_emprendimiento) || !_emprendimiento!.HaSidoFundado()) _noHaSidoFundado.Invoke();
        else if (_emprendimiento.CargaHoraria < _horasLimiteEmprendimiento) _haSidoFundado.Invoke();
        else _noSePuedeMejorar.Invoke();
    }
}
