using System.Numerics;
using Vermal.Core.Timing;
using Vermal.Engine.Scenes;
using Vermal.Visual.Character;

namespace Vermal.Game.Money.Floating;

/// <summary>Shows gains and losses of money over a reference object for a moment, placed once when shown.</summary>
public class ControladorDineroFlotante : Behaviour
{
    internal ComponenteDineroFlotante? _gananciaUI;
    internal ComponenteDineroFlotante? _perdidaUI;
    internal CanvasWorldToScreenPosition? _worldToScreen;
    internal Transform? _posicionReferencia;
    internal int _milisegundosDesactivacion = 1000;

    public void MostrarGanancia(int ganancia) => MostrarEnPosicion(_gananciaUI, ganancia, PosicionEnCanvas());

    public void MostrarPerdida(int perdida) => MostrarEnPosicion(_perdidaUI, perdida, PosicionEnCanvas());

    public void MostrarEnPosicion(ComponenteDineroFlotante? uiDinero, int dinero, Vector3 posicionUI)
    {
        if (uiDinero is null) return;
        uiDinero.DefinirDinero(dinero);
        uiDinero.Transform.LocalPosition = posicionUI;
        var indicador = uiDinero.GameObject;
        indicador.SetActive(true);
        // A fresh callback per showing, so the timer never takes two of them for one.
        Delay.SetTimeout(() => indicador.SetActive(false), _milisegundosDesactivacion);
    }

    private Vector3 PosicionEnCanvas()
    {
        if (_worldToScreen is null || _posicionReferencia is null) return Vector3.Zero;
        return _worldToScreen.WorldToScreenLocalPosition(_posicionReferencia.Position);
    }
}
