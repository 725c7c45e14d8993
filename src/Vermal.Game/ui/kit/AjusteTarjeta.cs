using System.Numerics;
using Vermal.Engine;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Ui.Cards;

namespace Vermal.Ui.Kit;

/// <summary>
/// Fits a card to what it shows: as tall as its header, its text, its figures and its buttons, from a short notice up
/// to the height of the screen; past that the text gets smaller until it fits, so large text or a long offer never
/// hides a line.
/// </summary>
public sealed class AjusteTarjeta : Behaviour
{
    private const float LetraMinima = 11f;
    private const float MargenPantalla = 16f;

    /// <summary>A card never shorter than this, so a one-line notice still reads as a card.</summary>
    private const float AltoMinimo = 230f;

    /// <summary>Between the text and the figures under it.</summary>
    private const float HuecoCifras = 14f;

    internal RectTransform? _tarjeta;
    internal Label? _contenido;
    internal CifrasTarjeta? _cifras;

    /// <summary>False for a card whose other parts sit below its text: only the text's size gives way.</summary>
    internal bool _crecer = true;

    private readonly List<string> _lineas = new();
    private float _altoTarjeta;
    private float _altoContenido;
    private float _letra;
    private string? _texto;
    private float _escala;
    private float _altoPantalla;
    private float _altoCifras;

    protected override void Awake()
    {
        if (_tarjeta is null || _contenido is null) return;
        _altoTarjeta = _tarjeta.SizeDelta.Y;
        _altoContenido = _contenido.RectTransform.SizeDelta.Y;
        _letra = _contenido.FontSize;
    }

    protected override void LateUpdate()
    {
        if (_tarjeta is null || _contenido is null) return;
        var escala = _contenido.FollowsTextScale ? World.Current.EventSystem.TextScale : 1f;
        var altoPantalla = _tarjeta.Transform.Parent?.GetComponent<RectTransform>()?.Rect.Height ?? 0f;
        var altoCifras = _cifras?.Alto ?? 0f;
        if (ReferenceEquals(_texto, _contenido.Text) && escala == _escala && altoPantalla == _altoPantalla &&
            altoCifras == _altoCifras) return;
        _texto = _contenido.Text;
        _escala = escala;
        _altoPantalla = altoPantalla;
        _altoCifras = altoCifras;
        Ajustar(escala, altoPantalla);
    }

    private void Ajustar(float escala, float altoPantalla)
    {
        var contenido = _contenido!;
        var ancho = contenido.RectTransform.SizeDelta.X;
        var marco = _altoTarjeta - _altoContenido + (_altoCifras > 0f ? _altoCifras + HuecoCifras : 0f);
        var maximo = _crecer ? MathF.Max(_altoTarjeta, altoPantalla - 2f * MargenPantalla) : _altoTarjeta;
        var minimo = _crecer ? MathF.Min(AltoMinimo, _altoTarjeta) : _altoTarjeta;
        var letra = _letra;
        var necesario = Alto(contenido.Text, letra * escala, ancho);
        while (marco + necesario > maximo && letra > LetraMinima)
        {
            letra -= 1f;
            necesario = Alto(contenido.Text, letra * escala, ancho);
        }
        contenido.FontSize = letra;
        var alto = Math.Clamp(marco + necesario, minimo, maximo);
        _tarjeta!.SizeDelta = new Vector2(_tarjeta.SizeDelta.X, alto);
        contenido.RectTransform.SizeDelta = new Vector2(ancho, alto - marco);
    }

    private float Alto(string texto, float letra, float ancho)
    {
        var medida = World.Current.EventSystem.TextMeasurer;
        _lineas.Clear();
        TextWrapper.Wrap(texto, letra, ancho, medida, _lineas);
        return _lineas.Count * medida.LineHeight(letra);
    }
}
