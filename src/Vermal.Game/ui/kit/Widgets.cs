/*
 * Assembles the basic widgets from game objects and components. Caja creates and places the
 * object, Panel paints a background on it, and Texto, Boton, Campo and Lista combine these and add
 * their own component. Each of them returns the component or rectangle it made, so a caller can
 * adjust the defaults afterwards. Nothing is kept between calls; the only shared state is the set
 * of anchor constants.
 */
using System.Numerics;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;

namespace Vermal.Ui.Kit;

/// <summary>Builds widgets the way the game's screens use them. Positions are canvas units from an anchor.</summary>
public static class Widgets
{
    /// <summary>
    /// Anchors are fractions of the parent, with x growing to the right and y upwards. Offsets from
    /// a top or right anchor are therefore negative to go inwards: (-13, -13) from ArribaDerecha
    /// leaves 13 units to both edges.
    /// </summary>
    public static readonly Vector2 Centro = new(0.5f, 0.5f);
    public static readonly Vector2 ArribaIzquierda = new(0f, 1f);
    public static readonly Vector2 Arriba = new(0.5f, 1f);
    public static readonly Vector2 ArribaDerecha = new(1f, 1f);
    public static readonly Vector2 Abajo = new(0.5f, 0f);
    public static readonly Vector2 AbajoDerecha = new(1f, 0f);
    public static readonly Vector2 AbajoIzquierda = new(0f, 0f);

    public static Canvas Lienzo(string nombre, int orden)
    {
        var objeto = new GameObject(nombre);
        var lienzo = objeto.AddComponent<Canvas>();
        lienzo.SortingOrder = orden;
        return lienzo;
    }

    /// <summary>An empty widget placed at an anchor of its parent, its pivot on that same anchor.</summary>
    public static RectTransform Caja(Transform padre, string nombre, Vector2 ancla, Vector2 posicion, Vector2 tamano)
    {
        // The name matters beyond debugging: panels look up their fields, toggles and lists by it,
        // so it should be unique among controls of one kind within a panel.
        var objeto = new GameObject(nombre);
        objeto.Transform.SetParent(padre, false);
        var rect = RectTransform.Of(objeto);
        // Equal minimum and maximum anchors pin the widget to a point, so tamano is its real size
        // and does not follow the parent's. The pivot decides which point of the widget posicion
        // moves: at Arriba, (0, -30) puts the top edge 30 units below the parent's top.
        rect.AnchorMin = ancla;
        rect.AnchorMax = ancla;
        rect.Pivot = ancla;
        rect.SizeDelta = tamano;
        rect.AnchoredPosition = posicion;
        return rect;
    }

    /// <summary>A widget that fills its parent.</summary>
    public static RectTransform Relleno(Transform padre, string nombre)
    {
        var objeto = new GameObject(nombre);
        objeto.Transform.SetParent(padre, false);
        var rect = RectTransform.Of(objeto);
        rect.Stretch();
        return rect;
    }

    /// <summary>
    /// Adds the image to the rectangle's own object rather than to a new child, so call it once per
    /// widget. A radius of 0 gives square corners, and half the side of a square gives a circle.
    /// </summary>
    public static Image Panel(RectTransform rect, Color color, float esquinas = 12f)
    {
        var imagen = rect.GameObject.AddComponent<Image>();
        imagen.Color = color;
        imagen.CornerRadius = esquinas;
        return imagen;
    }

    public static Label Texto(Transform padre, string nombre, string texto, float tamano, Color color,
        TextAnchor alineacion,
        Vector2 ancla, Vector2 posicion, Vector2 medida)
    {
        var rect = Caja(padre, nombre, ancla, posicion, medida);
        var etiqueta = rect.GameObject.AddComponent<Label>();
        etiqueta.Text = texto;
        etiqueta.FontSize = tamano;
        etiqueta.Color = color;
        etiqueta.Alignment = alineacion;
        // Wrapping is the default; callers that want a single line switch it off on the returned
        // label.
        etiqueta.WordWrap = true;
        return etiqueta;
    }

    /// <summary>
    /// The caption is light whatever the ground colour, so a button on a pale ground must have it
    /// recoloured, as Segmentos.Mostrar does through EtiquetaDe. Without alPulsar no listener is
    /// attached, and the caller can add one later.
    /// </summary>
    public static Button Boton(Transform padre, string nombre, string texto, Vector2 ancla, Vector2 posicion,
        Vector2 medida,
        Color color, Action? alPulsar = null)
    {
        var rect = Caja(padre, nombre, ancla, posicion, medida);
        Panel(rect, color, 10f);
        var boton = rect.GameObject.AddComponent<Button>();
        var etiqueta = Texto(rect.Transform, "Texto", texto, 22f, Paleta.TextoClaro, TextAnchor.MiddleCenter, Centro,
            Vector2.Zero, medida);
        etiqueta.WordWrap = false;
        // Large text narrows a caption to its button rather than spill out of it.
        etiqueta.MinFontScale = 0.75f;
        boton.Caption = etiqueta;
        boton.DisabledGround = Paleta.Desactivado;
        boton.DisabledCaption = Paleta.TextoDesactivado;
        if (alPulsar is not null) boton.OnClick.AddListener(alPulsar);
        return boton;
    }

    /// <summary>
    /// Takes the first label below the button, inactive ones included, so it also works on cards
    /// that are still hidden. The button must have a label under it, as those made by Boton do.
    /// </summary>
    public static Label EtiquetaDe(Button boton) => boton.GameObject.GetComponentInChildren<Label>(true)!;

    /// <summary>
    /// The typed text and the hint are two labels over the same area. Being centred and 20 units
    /// narrower than the field, they leave 10 units free on each side.
    /// </summary>
    public static InputField Campo(Transform padre, string nombre, string indicacion, Vector2 ancla, Vector2 posicion,
        Vector2 medida, int limite = 64)
    {
        var rect = Caja(padre, nombre, ancla, posicion, medida);
        Panel(rect, Color.White, 6f);
        var campo = rect.GameObject.AddComponent<InputField>();
        var texto = Texto(rect.Transform, "Texto", string.Empty, 22f, Paleta.TextoOscuro, TextAnchor.MiddleLeft, Centro,
            Vector2.Zero, medida - new Vector2(20f, 0f));
        texto.WordWrap = false;
        var pista =
            Texto(rect.Transform, "Indicacion", indicacion, 22f, new Color(0.5f, 0.5f, 0.5f), TextAnchor.MiddleLeft,
            Centro, Vector2.Zero, medida - new Vector2(20f, 0f));
        pista.WordWrap = false;
        campo.TextComponent = texto;
        campo.Placeholder = pista;
        campo.CharacterLimit = limite;
        return campo;
    }

    /// <summary>
    /// The caption starts empty and is handed to the list before the options are added; it has the
    /// same 10-unit side margins as a text field.
    /// </summary>
    public static Dropdown Lista(Transform padre, string nombre, IEnumerable<string> opciones, Vector2 ancla,
        Vector2 posicion,
        Vector2 medida)
    {
        var rect = Caja(padre, nombre, ancla, posicion, medida);
        Panel(rect, Color.White, 6f);
        var lista = rect.GameObject.AddComponent<Dropdown>();
        var texto = Texto(rect.Transform, "Texto", string.Empty, 22f, Paleta.TextoOscuro, TextAnchor.MiddleLeft, Centro,
            Vector2.Zero, medida - new Vector2(20f, 0f));
        texto.WordWrap = false;
        lista.CaptionLabel = texto;
        lista.AddOptions(opciones);
        return lista;
    }
}
