using Vermal.Engine;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;

namespace Vermal.Ui.Cards;

/// <summary>The status bar: the player's money and the hours in use out of the hours available.</summary>
[KeptUnused("the plain status bar of money and hours; BarraEstado draws the fuller one the game shows")]
public class ComponenteInformacionUI : Behaviour
{
    internal Label? _dineroEtiqueta;
    internal Label? _tiempoEtiqueta;
    internal string _caracterDivisor = "/";

    public void MostrarDinero(string dinero)
    {
        if (_dineroEtiqueta is not null) _dineroEtiqueta.Text = dinero;
    }

    public void MostrarTiempo(string tiempoActual, string tiempoMaximo)
    {
        if (_tiempoEtiqueta is not null) _tiempoEtiqueta.Text = tiempoActual + _caracterDivisor + tiempoMaximo;
    }
}
