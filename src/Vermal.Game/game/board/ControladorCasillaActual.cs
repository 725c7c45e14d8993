using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;

namespace Vermal.Game.Board;

/// <summary>Raises the landing moment of the square the pawn stands on, once a turn's walk has ended.</summary>
public class ControladorCasillaActual : Behaviour
{
    /// <summary>Dependencias</summary>
    internal ScriptableValueCasilla? _valorCasillaActual;

    public ScriptableValueCasilla? CasillaActual
    {
        get => _valorCasillaActual;
        set => _valorCasillaActual = value;
    }

    public void ActivarCasillaActual()
    {
        if (ExisteValorEnScriptable(_valorCasillaActual))
            _valorCasillaActual!.Value!.NotificarAlFinalizarSobreCasilla();
    }

    public bool ExisteValorEnScriptable(ScriptableValueCasilla? soValue) =>
        EngineObject.Exists(soValue) && EngineObject.Exists(soValue!.Value);
}
