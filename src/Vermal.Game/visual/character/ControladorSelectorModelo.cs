/*
 * Reads the gender from the user info when EvaluarSeleccion is called and fires the event bound to
 * it. With no user info, or a value that is neither of the two cases, no event fires.
 */
using Vermal.Engine.Events;
using Vermal.Engine.Scenes;
using Vermal.Game.Registration;

namespace Vermal.Visual.Character;

/// <summary>Chooses the figure's model by the player's gender.</summary>
public class ControladorSelectorModelo : Behaviour
{
    internal UserInfo? _userInfo;
    internal BoundEvent _masculino = new();
    internal BoundEvent _femenino = new();

    public void EvaluarSeleccion()
    {
        if (_userInfo is null) return;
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
