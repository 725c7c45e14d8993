using System.Numerics;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Ui.Kit;
using Vermal.Visual.Painting;

namespace Vermal.Ui.Cards;

/// <summary>
/// The block under a card's text that sets out its figures, each beside the status bar's icon for it, three to a row,
/// and under them the odds of each throw the card leads to: the six faces in the colour of what each brings and the
/// chance as a figure. Its widgets are made once with the card; showing a question fills the ones it needs.
/// </summary>
public sealed class CifrasTarjeta : Behaviour
{
    public const int MaximoCifras = 6;
    public const int MaximoLanzamientos = 2;
    private const int PorFila = 3;
    private const float AltoCifra = 50f;
    private const float AltoLanzamiento = 56f;
    private const float Hueco = 10f;
    private const float LadoIcono = 40f;
    private const float LadoCara = 30f;
    private const float PasoCara = 34f;
    private const float AnchoTexto = LadoIcono + 8f;

    private static readonly Sprite?[] Iconos = new Sprite?[Enum.GetValues<FiguraEstado>().Length];

    internal RectTransform? _bloque;
    private readonly List<(RectTransform Caja, Image Icono, Label Titulo, Label Valor)> _cifras = new();
    private readonly List<Lanzamiento> _lanzamientos = new();
    private float _ancho;

    /// <summary>The block's height for what it shows now; none shown is no height.</summary>
    public float Alto => _bloque?.SizeDelta.Y ?? 0f;

    /// <summary>The figures and throws the card shows, in the order a question gives them.</summary>
    public void Mostrar(IReadOnlyList<Cifra> cifras, params ProbabilidadLanzamiento?[] lanzamientos)
    {
        if (_bloque is null) return;
        // Four figures fit one row; more go three to a row.
        var porFila = cifras.Count == 4 ? 4 : PorFila;
        var filas = (Math.Min(cifras.Count, MaximoCifras) + porFila - 1) / porFila;
        var ancho = (_ancho - (porFila - 1) * Hueco) / porFila;
        var y = 0f;
        for (var i = 0; i < _cifras.Count; i++)
        {
            var (caja, icono, titulo, valor) = _cifras[i];
            var visible = i < cifras.Count;
            caja.GameObject.SetActive(visible);
            if (!visible) continue;
            var cifra = cifras[i];
            icono.Sprite = Icono(cifra.Icono);
            titulo.Text = cifra.Titulo;
            valor.Text = cifra.Valor;
            caja.SizeDelta = new Vector2(ancho, AltoCifra);
            titulo.RectTransform.SizeDelta = new Vector2(ancho - AnchoTexto, titulo.RectTransform.SizeDelta.Y);
            valor.RectTransform.SizeDelta = new Vector2(ancho - AnchoTexto, valor.RectTransform.SizeDelta.Y);
            caja.AnchoredPosition = new Vector2(i % porFila * (ancho + Hueco), -(i / porFila) * (AltoCifra + Hueco));
        }
        if (filas > 0) y = filas * (AltoCifra + Hueco);
        var mostrados = 0;
        foreach (var lanzamiento in lanzamientos)
        {
            if (lanzamiento is null || mostrados >= _lanzamientos.Count) continue;
            _lanzamientos[mostrados++].Mostrar(lanzamiento, -y);
            y += AltoLanzamiento + Hueco;
        }
        for (var i = mostrados; i < _lanzamientos.Count; i++) _lanzamientos[i].Caja.GameObject.SetActive(false);
        _bloque.SizeDelta = new Vector2(_bloque.SizeDelta.X, y > 0f ? y - Hueco : 0f);
    }

    /// <summary>What the block shows as lines of text: each figure as "title: value", then each throw's row.</summary>
    public List<string> Lineas()
    {
        var lineas = new List<string>();
        foreach (var (caja, _, titulo, valor) in _cifras)
            if (caja.GameObject.ActiveSelf) lineas.Add(titulo.Text + ": " + valor.Text);
        foreach (var lanzamiento in _lanzamientos)
            if (lanzamiento.Caja.GameObject.ActiveSelf) lineas.Add(lanzamiento.Titulo.Text + ": " + lanzamiento.Texto.Text);
        return lineas;
    }

    /// <summary>Nothing shown, for the next question on the same card.</summary>
    public void Limpiar() => Mostrar([]);

    private static Sprite Icono(FiguraEstado figura) =>
        Iconos[(int)figura] ??= new Sprite(IconoEstado.De(figura));

    /// <summary>The block, empty, across the card above its buttons, <paramref name="abajo"/> over the card's foot.
    /// </summary>
    public static CifrasTarjeta Crear(Transform tarjeta, float ancho, float abajo)
    {
        var bloque = Widgets.Caja(tarjeta, "Cifras", Widgets.Abajo, new Vector2(0f, abajo), new Vector2(ancho, 0f));
        // Laid out from its top: rows go down from it as the block grows up from the buttons.
        bloque.Pivot = new Vector2(0.5f, 0f);
        var cifras = bloque.GameObject.AddComponent<CifrasTarjeta>();
        cifras._bloque = bloque;
        cifras._ancho = ancho;
        var anchoCifra = (ancho - (PorFila - 1) * Hueco) / PorFila;
        for (var i = 0; i < MaximoCifras; i++) cifras._cifras.Add(CrearCifra(bloque.Transform, i, anchoCifra));
        for (var i = 0; i < MaximoLanzamientos; i++)
            cifras._lanzamientos.Add(Lanzamiento.Crear(bloque.Transform, i, ancho));
        cifras.Limpiar();
        return cifras;
    }

    private static (RectTransform, Image, Label, Label) CrearCifra(Transform bloque, int i, float ancho)
    {
        var caja = Widgets.Caja(bloque, "Cifra " + i, Widgets.ArribaIzquierda, Vector2.Zero,
            new Vector2(ancho, AltoCifra));
        var fondo = Widgets.Panel(Widgets.Caja(caja.Transform, "Fondo icono", Widgets.ArribaIzquierda,
            new Vector2(0f, -(AltoCifra - LadoIcono) / 2f), new Vector2(LadoIcono, LadoIcono)), Paleta.Barra, 8f);
        fondo.RaycastTarget = false;
        var icono = Widgets.Panel(Widgets.Caja(fondo.Transform, "Icono", Widgets.Centro, Vector2.Zero,
            new Vector2(28f, 28f)), Color.White, 0f);
        icono.RaycastTarget = false;
        const float texto = AnchoTexto;
        var titulo = Widgets.Texto(caja.Transform, "Titulo", string.Empty, 14f, Paleta.Secundario, TextAnchor.UpperLeft,
            Widgets.ArribaIzquierda, new Vector2(texto, -2f), new Vector2(ancho - texto, 18f));
        var valor = Widgets.Texto(caja.Transform, "Valor", string.Empty, 20f, Paleta.TextoOscuro, TextAnchor.UpperLeft,
            Widgets.ArribaIzquierda, new Vector2(texto, -20f), new Vector2(ancho - texto, 28f));
        foreach (var etiqueta in new[] { titulo, valor })
        {
            etiqueta.WordWrap = false;
            // Large text narrows a figure to its box rather than cut it.
            etiqueta.MinFontScale = 0.6f;
        }
        return (caja, icono, titulo, valor);
    }

    /// <summary>One throw's row: what it decides over its six faces, and its chance beside them.</summary>
    private sealed record Lanzamiento(RectTransform Caja, Label Titulo, Image[] Caras, Image[] Marcos, Label[] Numeros,
        Label Texto)
    {
        public void Mostrar(ProbabilidadLanzamiento probabilidad, float y)
        {
            Caja.GameObject.SetActive(true);
            Caja.AnchoredPosition = new Vector2(0f, y);
            Titulo.Text = "Lanzamiento: " + probabilidad.Titulo +
                          (probabilidad.Sacada is { } sacada ? " · sacaste " + Texts.Cifras.Numero(sacada) : string.Empty);
            for (var cara = 1; cara <= ProbabilidadLanzamiento.Caras; cara++)
            {
                var (fondo, tinta) = ColoresDe(probabilidad.Cara(cara));
                Caras[cara - 1].Color = fondo;
                Numeros[cara - 1].Color = tinta;
                Marcos[cara - 1].GameObject.SetActive(probabilidad.Sacada == cara);
            }
            Texto.Text = probabilidad.Texto();
        }

        public static Lanzamiento Crear(Transform bloque, int i, float ancho)
        {
            var caja = Widgets.Caja(bloque, "Lanzamiento " + i, Widgets.ArribaIzquierda, Vector2.Zero,
                new Vector2(ancho, AltoLanzamiento));
            var titulo = Widgets.Texto(caja.Transform, "Titulo", string.Empty, 14f, Paleta.Secundario,
                TextAnchor.UpperLeft, Widgets.ArribaIzquierda, Vector2.Zero, new Vector2(ancho, 18f));
            titulo.WordWrap = false;
            titulo.MinFontScale = 0.6f;
            var caras = new Image[ProbabilidadLanzamiento.Caras];
            var marcos = new Image[ProbabilidadLanzamiento.Caras];
            var numeros = new Label[ProbabilidadLanzamiento.Caras];
            for (var c = 0; c < caras.Length; c++)
            {
                // The face thrown wears a dark frame round it, the way a die is pointed at on a table.
                marcos[c] = Widgets.Panel(Widgets.Caja(caja.Transform, "Marco " + (c + 1), Widgets.ArribaIzquierda,
                    new Vector2(c * PasoCara - 2f, -20f), new Vector2(LadoCara + 4f, LadoCara + 4f)), Paleta.TextoOscuro, 8f);
                marcos[c].RaycastTarget = false;
                marcos[c].GameObject.SetActive(false);
                var rect = Widgets.Caja(caja.Transform, "Cara " + (c + 1), Widgets.ArribaIzquierda,
                    new Vector2(c * PasoCara, -22f), new Vector2(LadoCara, LadoCara));
                caras[c] = Widgets.Panel(rect, Paleta.Desactivado, 6f);
                caras[c].RaycastTarget = false;
                numeros[c] = Widgets.Texto(rect.Transform, "Numero", Texts.Cifras.Numero(c + 1), 18f, Paleta.TextoOscuro,
                    TextAnchor.MiddleCenter, Widgets.Centro, Vector2.Zero, new Vector2(LadoCara, LadoCara));
                numeros[c].FollowsTextScale = false;
            }
            var izquierda = ProbabilidadLanzamiento.Caras * PasoCara + 8f;
            var texto = Widgets.Texto(caja.Transform, "Probabilidad", string.Empty, 17f, Paleta.TextoOscuro,
                TextAnchor.MiddleLeft, Widgets.ArribaIzquierda, new Vector2(izquierda, -18f),
                new Vector2(ancho - izquierda, AltoLanzamiento - 18f));
            texto.MinFontScale = 0.6f;
            return new Lanzamiento(caja, titulo, caras, marcos, numeros, texto);
        }

        /// <summary>Green for what the player wants, red for a setback, amber for either, grey for nothing.</summary>
        private static (Color Fondo, Color Tinta) ColoresDe(DesenlaceCara desenlace) => desenlace switch
        {
            DesenlaceCara.Exito => (Paleta.Exito, Paleta.TextoClaro),
            DesenlaceCara.Reves => (Paleta.Peligro, Paleta.TextoClaro),
            DesenlaceCara.Mixto => (Paleta.Emprendimiento, Paleta.TextoOscuro),
            _ => (Paleta.Desactivado, Paleta.TextoDesactivado),
        };
    }
}
