using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Ui.Kit;

namespace Vermal.Ui.Cards;

/// <summary>
/// A card's header: a band in the colour of what the card is about (the square's kind, an eventuality's effect), the
/// kind's icon at its left and the title on it in a colour that reads on the band. Each question paints it anew.
/// </summary>
public sealed class CabeceraTarjeta : Behaviour
{
    internal Image? _banda;
    internal Image? _base;
    internal Image? _icono;
    internal Label? _titulo;
    internal Color _acento;

    public Color Color => _banda?.Color ?? _acento;

    /// <summary>The band in that colour, with the kind's icon or none.</summary>
    public void Pintar(Color color, Sprite? icono)
    {
        foreach (var imagen in new[] { _banda, _base })
            if (imagen is not null) imagen.Color = color;
        if (_titulo is not null) _titulo.Color = Paleta.TextoSobre(color);
        if (_icono is null) return;
        _icono.Sprite = icono;
        _icono.GameObject.SetActive(icono is not null);
    }

    /// <summary>The colour the card was made with and no icon, until a question paints it.</summary>
    public void Restablecer() => Pintar(_acento, null);
}
