/*
 * Writes a message's title, text and picture into the card's widgets, then opens the card if it is
 * set to show on receipt. The widgets are the only store of that content, since the properties
 * read and write them directly. Showing and hiding branch on the same panel field, so a card is
 * closed by the route that opened it.
 */
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Ui.Panels;

namespace Vermal.Ui.Cards;

/// <summary>
/// An information card: title, text and picture, shown through its panel or by activating its own object.
/// </summary>
public class ComponenteInfoTarjeta : Behaviour
{
    internal GenericPanel? _panel;
    internal Label? _titulo;
    internal Label? _contenido;
    internal Image? _imagen;
    /// <summary>
    /// When false, a message only fills the card, which stays as it was until Mostrar is called.
    /// </summary>
    internal bool _mostrarAlRecibirTarjeta = true;

    /// <summary>
    /// Without a label, a written title is dropped and reads back as empty.
    /// </summary>
    public string Titulo
    {
        get => _titulo?.Text ?? string.Empty;
        set
        {
            if (_titulo is not null) _titulo.Text = value;
        }
    }

    public string Contenido
    {
        get => _contenido?.Text ?? string.Empty;
        set
        {
            if (_contenido is not null) _contenido.Text = value;
        }
    }

    public Sprite? SpriteTarjeta
    {
        get => _imagen?.Sprite;
        set
        {
            if (_imagen is not null) _imagen.Sprite = value;
        }
    }

    public bool MostrarAlRecibirTarjeta
    {
        get => _mostrarAlRecibirTarjeta;
        set => _mostrarAlRecibirTarjeta = value;
    }

    /// <summary>
    /// A null message changes nothing: the old content stays and the card is not opened.
    /// </summary>
    public void MostrarMensaje(MensajeTarjeta? mensaje)
    {
        if (mensaje is not null) MostrarMensaje(mensaje.Titulo, mensaje.Contenido, mensaje.Imagen);
    }

    public void MostrarMensaje(string titulo, string contenido, Sprite? imagen)
    {
        Titulo = titulo;
        Contenido = contenido;
        // A card laid out without a picture stays without one.
        if (_imagen?.Sprite is not null) _imagen.Sprite = imagen;
        if (_mostrarAlRecibirTarjeta) Mostrar();
    }

    public void Mostrar()
    {
        if (_panel is null) GameObject.SetActive(true);
        else _panel.OpenPanel();
    }

    public void Ocultar()
    {
        if (_panel is null) GameObject.SetActive(false);
        else _panel.ClosePanel();
    }
}
