using Vermal.Engine.Scenes;
using Vermal.Ui.Cards;
using Vermal.Ui.Panels;

namespace Vermal.Ui.Texts;

/// <summary>
/// Writes into a card and, unless told not to, shows it: by its panel when it has one, else by its own object.
/// </summary>
public abstract class HelperInformacionTarjeta : Behaviour
{
    internal ComponenteInfoTarjeta? _tarjeta;
    internal GenericPanel? _panel;
    internal bool _mostrarTarjetaAlActualizarInfo = true;

    public void MostrarTarjetaAlActualizarInfo()
    {
        if (!_mostrarTarjetaAlActualizarInfo) return;
        if (_panel is null) GameObject.SetActive(true);
        else _panel.ShowPanel(true, false);
    }
}
