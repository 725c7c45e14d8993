/*
 * Turns the shared current square into one of two events. ComunicarEmpresa reads the square,
 * ObtenerEmpresa looks up the company through its EmpresaComponente, and the result decides
 * whether the company event or the empty one is raised.
 */
using Vermal.Engine.Events;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Game.Careers.Catalogue;

namespace Vermal.Game.Board.Markers;

/// <summary>Reports the company of the square the pawn stands on, so content can pass it to the job offer.</summary>
public class HelperEmpresaCasillaActual : Behaviour
{
    // Dependencias
    internal ScriptableValueCasilla? _casillaActual;

    // Eventos
    internal EmpresaEvent _resultadoEmpresaDeCasillaActual = new();
    internal BoundEvent _resultadoEmpresaVacio = new();

    public ScriptableValueCasilla? CasillaActual
    {
        get => _casillaActual;
        set => _casillaActual = value;
    }

    public void ComunicarEmpresa()
    {
        // Without the shared value neither event is raised; a value that holds no square does
        // raise the empty one.
        if (_casillaActual is null) return;
        var empresa = ObtenerEmpresa(_casillaActual.Value);
        if (EngineObject.Exists(empresa)) _resultadoEmpresaDeCasillaActual.Invoke(empresa!);
        else _resultadoEmpresaVacio.Invoke();
    }

    public Empresa? ObtenerEmpresa(CasillaComponente? casilla)
    {
        if (!EngineObject.Exists(casilla)) return null;
        // A square without the marker and a marker without a company both give null.
        return casilla!.GameObject.GetComponent<EmpresaComponente>()?.Empresa;
    }

    public class EmpresaEvent : BoundEvent<Empresa>
    {
    }
}
