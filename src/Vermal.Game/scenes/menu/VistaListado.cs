using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Ui.Panels;

namespace Vermal.Scenes.Menu;

/// <summary>A screen of the main menu that shows one text, read again from the store each time it opens.</summary>
public sealed class VistaListado : Behaviour
{
    internal GenericPanel? _panel;
    internal Label? _texto;
    internal Func<string>? _contenido;

    public void Abrir()
    {
        if (_panel is null || _texto is null || _contenido is null) return;
        _texto.Text = _contenido();
        // Over the menu's buttons, whichever were built after it.
        _panel.Transform.SetAsLastSibling();
        _panel.OpenPanel();
    }

    public void Cerrar() => _panel?.ClosePanel();
}
