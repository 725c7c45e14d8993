using System.Numerics;
using Vermal.Engine;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Goals;
using Vermal.Scenes.Juego.Turno;
using Vermal.Ui.Kit;

namespace Vermal.Scenes.Juego.Metas;

/// <summary>
/// The notices of the achievements just unlocked, one after another in the top right corner, under the status bar and
/// the goal's strip, beside the board. They wait while a card or a panel is open and show once the board is clear
/// again, each for a few seconds of the player's time, so they never lie over what the player is reading.
/// </summary>
public sealed class AvisoLogro : Behaviour
{
    public const float Segundos = 4f;

    /// <summary>How long the board stays clear of screens before a notice shows: one card may follow another.</summary>
    public const float Calma = 0.3f;

    private const float Margen = 10f;
    private const float Debajo = BarraEstado.Alto + 30f + Margen;
    private static readonly Vector2 Tamano = new(180f, 84f);
    private const float Franja = 6f;

    internal GameObject? _caja;
    internal Label? _texto;

    private readonly Queue<Logro> _pendientes = new();
    private ScreenLayer? _pantalla;
    private Logro? _actual;
    private float _restante;
    private float _despejado;

    /// <summary>Whether a notice shows now.</summary>
    public bool Mostrando => _caja is { ActiveSelf: true };

    /// <summary>The achievement the notice is about, shown or waiting for the board to clear.</summary>
    public Logro? Actual => _actual;

    public int EnEspera => _pendientes.Count;

    public static AvisoLogro Crear(Transform lienzo)
    {
        var raiz = Widgets.Caja(lienzo, "Avisos logro", Widgets.ArribaDerecha, new Vector2(-Margen, -Debajo), Tamano);
        var caja = Widgets.Caja(raiz.Transform, "Aviso logro", Widgets.Centro, Vector2.Zero, Tamano);
        Widgets.Panel(caja, Paleta.Barra, 10f).RaycastTarget = false;
        var franja = Widgets.Caja(caja.Transform, "Franja", Widgets.ArribaIzquierda, Vector2.Zero, new Vector2(Franja, Tamano.Y));
        Widgets.Panel(franja, Paleta.Emprendimiento, 3f).RaycastTarget = false;
        var ancho = Tamano.X - Franja - 2f * Margen;
        var titulo = Widgets.Texto(caja.Transform, "Titulo", "Logro desbloqueado", 15f, Paleta.Emprendimiento,
            TextAnchor.UpperLeft, Widgets.ArribaIzquierda, new Vector2(Franja + Margen, -6f), new Vector2(ancho, 24f));
        titulo.WordWrap = false;
        titulo.MinFontScale = 0.7f;
        var texto = Widgets.Texto(caja.Transform, "Texto", string.Empty, 18f, Paleta.TextoClaro, TextAnchor.UpperLeft,
            Widgets.ArribaIzquierda, new Vector2(Franja + Margen, -30f), new Vector2(ancho, Tamano.Y - 36f));
        texto.Overflow = TextOverflow.Truncate;
        texto.MinFontScale = 0.6f;
        var aviso = raiz.GameObject.AddComponent<AvisoLogro>();
        aviso._caja = caja.GameObject;
        aviso._texto = texto;
        caja.GameObject.SetActive(false);
        return aviso;
    }

    public void Mostrar(IReadOnlyList<Logro> logros)
    {
        foreach (var logro in logros) _pendientes.Enqueue(logro);
    }

    /// <summary>Takes back, in order, the notices not yet seen to their end, for a screen that names them itself.</summary>
    public void RetirarPendientes(List<Logro> destino)
    {
        if (_actual is not null) destino.Add(_actual);
        destino.AddRange(_pendientes);
        _pendientes.Clear();
        _actual = null;
        _caja?.SetActive(false);
    }

    protected override void Update()
    {
        if (_caja is null || _texto is null) return;
        var mundo = World.Current;
        // The screen the notice belongs to, the board's, must be the one on top.
        _pantalla ??= Pantalla();
        if (mundo.EventSystem.TopLayer != _pantalla)
        {
            _despejado = 0f;
            if (_caja.ActiveSelf) _caja.SetActive(false);
            return;
        }
        // Read at the player's pace, whatever the animation speed.
        var segundos = mundo.Time.UnscaledDeltaTime;
        _despejado += segundos;
        if (_despejado < Calma) return;
        if (_actual is null)
        {
            if (!_pendientes.TryDequeue(out var siguiente)) return;
            _actual = siguiente;
            _texto.Text = siguiente.Nombre;
            _restante = Segundos;
        }
        if (!_caja.ActiveSelf) _caja.SetActive(true);
        _restante -= segundos;
        if (_restante > 0f) return;
        _actual = null;
        _caja.SetActive(false);
    }

    private ScreenLayer? Pantalla()
    {
        for (var t = Transform.Parent; t is not null; t = t.Parent)
            if (t.GetComponent<ScreenLayer>() is { } pantalla) return pantalla;
        return null;
    }
}
