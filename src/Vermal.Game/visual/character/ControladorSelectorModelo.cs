/*
 * Raises one of two events according to the gender stored in the user's data, leaving the change
 * of model to the listeners.
 */
using Game.UserData;
using Vermal.Engine;

namespace Game.Controllers;

/// <summary>Chooses the figure's model by the player's gender.</summary>
public class ControladorSelectorModelo : Behaviour
{
    internal UserInfo? _userInfo;
    internal BoundEvent _masculino = new();
    internal BoundEvent _femenino = new();

    public void EvaluarSeleccion()
    {
        if (_userInfo is null) return;
        // Any other value raises neither event, so the current model stays.
        switch (_userInfo.InformacionGenero)
        {
            case Genero.Femenino:
                _femenino.Invoke();
                break;
            case Genero.Masculino:
                _masculino.Invoke();
                break;
        }
    }
}
