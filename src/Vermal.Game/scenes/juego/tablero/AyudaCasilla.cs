using System.Numerics;
using Vermal.Catalogue;
using Vermal.Engine.Cameras;
using Vermal.Engine.Input;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Board;
using Vermal.Ui.Kit;

namespace Vermal.Scenes.Juego.Tablero;

/// <summary>
/// The help of a square, shown while the pointer rests on it or while C steps the focus round the board (Shift+C
/// back): its kind in its colour, its name and what it does, and for a company the jobs it has for the player now.
/// Only over the board itself, with nothing open on it; rewritten only when the square shown changes.
/// </summary>
public sealed class AyudaCasilla : Behaviour
{
    private const float Ancho = 380f;
    private const float Margen = 14f;
    private const float AltoBanda = 30f;
    private const float DesdePuntero = 20f;

    internal TableroComponente? _tablero;
    internal CasillaPlan[] _planes = [];
    internal ScreenLayer? _capa;
    internal RectTransform? _caja;
    internal Image? _banda;
    internal Label? _tipo;
    internal Label? _nombre;
    internal Label? _texto;

    /// <summary>What the help says of the square at that place of the ring, asked when it comes to show.</summary>
    internal Func<int, string>? _describir;

    /// <summary>The square the pawn stands on, where the keyboard's steps start.</summary>
    internal Func<int>? _casillaPeon;

    private readonly List<string> _lineas = new();
    private Vector2 _puntero = new(float.NaN);
    private bool _teclado;
    private int _mostrada = -1;

    /// <summary>The square whose help shows, or -1.</summary>
    public int Mostrada => _mostrada;

    protected override void Update()
    {
        if (_tablero is null || _caja is null) return;
        var mundo = GameObject.World;
        var entrada = mundo.Input;
        if (mundo.EventSystem.TopLayer != _capa)
        {
            Mostrar(-1);
            return;
        }
        var total = _tablero.TotalCasillas();
        if (entrada.WasKeyPressed(Key.C) && total > 0)
        {
            var atras = entrada.IsKeyDown(Key.LeftShift) || entrada.IsKeyDown(Key.RightShift);
            var desde = _teclado && _mostrada >= 0 ? _mostrada : _casillaPeon?.Invoke() ?? 0;
            _teclado = true;
            Mostrar(((_mostrada < 0 && !atras ? desde : desde + (atras ? -1 : 1)) % total + total) % total);
        }
        var puntero = entrada.PointerPosition;
        if (puntero != _puntero)
        {
            var antes = _puntero;
            _puntero = puntero;
            // A pointer that moves takes the help back from the keyboard; one that only sits where it was leaves it.
            if (!float.IsNaN(antes.X) || !_teclado)
            {
                _teclado = false;
                Mostrar(mundo.EventSystem.IsPointerOverWidget(puntero) ? -1 : Bajo(puntero));
            }
        }
        if (_mostrada >= 0) Colocar();
    }

    /// <summary>The square under a point of the window, or -1.</summary>
    public int Bajo(Vector2 punto)
    {
        if (Camera.Main is not { } camara || _tablero is null) return -1;
        var rayo = camara.ScreenPointToRay(new Vector3(punto.X, camara.PixelHeight - punto.Y, 0f));
        if (MathF.Abs(rayo.Direction.Y) < 1e-5f) return -1;
        var distancia = -rayo.Origin.Y / rayo.Direction.Y;
        if (distancia <= 0f) return -1;
        var suelo = rayo.Origin + rayo.Direction * distancia;
        for (var i = 0; i < _tablero.TotalCasillas(); i++)
        {
            if (_tablero.ObtenerCasilla(i) is not { } casilla) continue;
            var d = suelo - casilla.Posicion;
            if (MathF.Abs(d.X) <= TableroEscena.Lado / 2f && MathF.Abs(d.Z) <= TableroEscena.Lado / 2f) return i;
        }
        return -1;
    }

    private void Mostrar(int indice)
    {
        if (indice == _mostrada) return;
        _mostrada = indice;
        _caja!.GameObject.SetActive(indice >= 0 && indice < _planes.Length);
        if (!_caja.GameObject.ActiveSelf) return;
        var plan = _planes[indice];
        var estilo = EstiloCasilla.De(plan.Tipo);
        _banda!.Color = estilo.Color;
        _tipo!.Color = estilo.ColorTexto;
        _tipo.Text = estilo.Titulo;
        _nombre!.Text = plan.Nombre.Length > 0 ? plan.Nombre : estilo.Titulo;
        _texto!.Text = _describir?.Invoke(indice) ?? string.Empty;
        Medir();
    }

    /// <summary>The box as tall as its name and text at the player's text size.</summary>
    private void Medir()
    {
        var medida = GameObject.World.EventSystem.TextMeasurer;
        var escala = GameObject.World.EventSystem.TextScale;
        var y = AltoBanda + 8f;
        foreach (var etiqueta in new[] { _nombre!, _texto! })
        {
            var letra = etiqueta.FontSize * escala;
            _lineas.Clear();
            TextWrapper.Wrap(etiqueta.Text, letra, Ancho - 2f * Margen, medida, _lineas);
            var alto = _lineas.Count * medida.LineHeight(letra);
            etiqueta.RectTransform.AnchoredPosition = new Vector2(Margen, -y);
            etiqueta.RectTransform.SizeDelta = new Vector2(Ancho - 2f * Margen, alto + 2f);
            y += alto + 6f;
        }
        _caja!.SizeDelta = new Vector2(Ancho, y + Margen - 6f);
    }

    /// <summary>Beside the pointer, or beside the square the keyboard shows, always inside the screen.</summary>
    private void Colocar()
    {
        var padre = RectTransform.Of(_caja!.Transform.Parent!.GameObject);
        var escala = padre.ScreenScale.X > 0f ? padre.ScreenScale.X : 1f;
        Vector2 punto;
        if (_teclado && Camera.Main is { } camara && _tablero!.ObtenerCasilla(_mostrada) is { } casilla)
        {
            var p = camara.WorldToScreenPoint(casilla.Posicion);
            punto = new Vector2(p.X, camara.PixelHeight - p.Y);
        }
        else punto = _puntero;
        var ancho = padre.Rect.Width;
        var alto = padre.Rect.Height;
        var x = punto.X / escala + DesdePuntero;
        var y = punto.Y / escala + DesdePuntero;
        var caja = _caja.SizeDelta;
        // Past the right or the bottom edge it goes to the other side of the point.
        if (x + caja.X > ancho - Margen) x = punto.X / escala - DesdePuntero - caja.X;
        if (y + caja.Y > alto - Margen) y = punto.Y / escala - DesdePuntero - caja.Y;
        x = Math.Clamp(x, Margen, MathF.Max(Margen, ancho - caja.X - Margen));
        y = Math.Clamp(y, Margen, MathF.Max(Margen, alto - caja.Y - Margen));
        // Set only when it moves, so a help at rest leaves the canvas's picture as it was.
        var posicion = new Vector2(x, -y);
        if (_caja.AnchoredPosition != posicion) _caja.AnchoredPosition = posicion;
    }

    /// <summary>The help's box on the game's canvas, hidden until a square is pointed at.</summary>
    public static AyudaCasilla Crear(Transform lienzo, TableroComponente tablero, CasillaPlan[] planes, ScreenLayer capa,
        Func<int, string> describir, Func<int> casillaPeon)
    {
        var caja = Widgets.Caja(lienzo, "Ayuda casilla", Widgets.ArribaIzquierda, Vector2.Zero, new Vector2(Ancho, 120f));
        var fondo = Widgets.Panel(caja, Paleta.Tarjeta, 10f);
        fondo.RaycastTarget = false;
        var banda = Widgets.Panel(Widgets.Caja(caja.Transform, "Banda", Widgets.Arriba, Vector2.Zero,
            new Vector2(Ancho, AltoBanda)), Color.White, 10f);
        banda.RaycastTarget = false;
        var tipo = Widgets.Texto(caja.Transform, "Tipo", string.Empty, 15f, Paleta.TextoClaro, TextAnchor.MiddleLeft,
            Widgets.ArribaIzquierda, new Vector2(Margen, 0f), new Vector2(Ancho - 2f * Margen, AltoBanda));
        tipo.WordWrap = false;
        var nombre = Widgets.Texto(caja.Transform, "Nombre", string.Empty, 20f, Paleta.TextoOscuro, TextAnchor.UpperLeft,
            Widgets.ArribaIzquierda, Vector2.Zero, new Vector2(Ancho - 2f * Margen, 26f));
        var texto = Widgets.Texto(caja.Transform, "Texto", string.Empty, 16f, Paleta.TextoOscuro, TextAnchor.UpperLeft,
            Widgets.ArribaIzquierda, Vector2.Zero, new Vector2(Ancho - 2f * Margen, 60f));
        // The box is hidden while no square is pointed at; its behaviour lives apart, so it keeps listening.
        var oyente = new GameObject("Ayuda casillas").AddComponent<AyudaCasilla>();
        oyente._tablero = tablero;
        oyente._planes = planes;
        oyente._capa = capa;
        oyente._caja = caja;
        oyente._banda = banda;
        oyente._tipo = tipo;
        oyente._nombre = nombre;
        oyente._texto = texto;
        oyente._describir = describir;
        oyente._casillaPeon = casillaPeon;
        caja.GameObject.SetActive(false);
        return oyente;
    }
}
