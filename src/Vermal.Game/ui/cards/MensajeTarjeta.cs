using Vermal.Engine.Objects;
using Vermal.Engine.UI;

namespace Vermal.Ui.Cards;

/// <summary>A card message authored as content: title, text and an optional picture.</summary>
public class MensajeTarjeta : DataAsset
{
    internal string _titulo = string.Empty;
    internal string _contenido = string.Empty;
    internal Sprite? _imagen;

    public string Titulo
    {
        get => _titulo;
        set => _titulo = value;
    }

    public string Contenido
    {
        get => _contenido;
        set => _contenido = value;
    }

    public Sprite? Imagen
    {
        get => _imagen;
        set => _imagen = value;
    }
}
