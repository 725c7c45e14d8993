using System.Globalization;
using Vermal.Core.Events.Values;
using Vermal.Engine;
using Vermal.Engine.Scenes;

namespace Vermal.Ui.Cards;

/// <summary>
/// Feeds the status bar with the money and the hours in use, never showing more hours than the budget.
/// </summary>
[KeptUnused("feeds the plain status bar; BarraEstado listens to the same figures itself")]
public class ControladorEstadoJugador : Behaviour
{
    internal ComponenteInformacionUI? _componenteInformacionUI;
    internal ScriptableValueInt? _dinero;
    internal int _horasMaximas = 16;

    public int HorasMaximas
    {
        get => _horasMaximas;
        set => _horasMaximas = value;
    }

    public void ActualizarCargaHoraria(int cargaHoraria)
    {
        var mostradas = Math.Min(cargaHoraria, _horasMaximas);
        _componenteInformacionUI?.MostrarTiempo(Digitos(mostradas), Digitos(_horasMaximas));
    }

    public void ActualizarDinero()
    {
        if (_dinero is not null) _componenteInformacionUI?.MostrarDinero(Digitos(_dinero.Value));
    }

    private static string Digitos(int valor) => valor.ToString(CultureInfo.InvariantCulture);
}
