/*
 * Drives the interface through a simulated left button that BeginFrame moves on one step per
 * frame: press, release, idle, then a new choice. Elegir picks the target, and the pointer members
 * only report the state BeginFrame left, so it must run before they are read in a frame. Keys,
 * wheel and typed text report nothing.
 */
using System.Numerics;
using Game.UI;
using Vermal.Engine;
using Vermal.Engine.UI;

namespace Game.Scenes;

/// <summary>
/// Plays the game as a person would: it points at a visible, usable button of the card on top (or at "Lanzar dado"),
/// presses and releases it, and lets the event system do the rest. Its choices come from its own seeded source.
/// </summary>
public sealed class JugadorAutomatico : IInputSource
{
    private const int FramesEntreAcciones = 2;

    private readonly Random _azar;
    private readonly List<Button> _candidatos = new(16);
    /// <summary>
    /// Set alone it marks the press frame; _soltar joins it on the release frame, and both clear on
    /// the next one.
    /// </summary>
    private bool _presionado;
    private bool _soltar;
    private int _espera;

    public JugadorAutomatico(int semilla) => _azar = new Random(semilla);

    public int Pulsaciones { get; private set; }

    public Vector2 PointerPosition { get; private set; }

    public float WheelDelta => 0f;

    public ReadOnlySpan<char> TypedText => ReadOnlySpan<char>.Empty;

    public void BeginFrame()
    {
        if (_soltar)
        {
            _soltar = false;
            _presionado = false;
            _espera = FramesEntreAcciones;
            return;
        }
        if (_presionado)
        {
            _soltar = true;
            return;
        }
        // After a release the wait is 2: two frames return here and the third chooses, so presses
        // are at least five frames apart. When Elegir finds nothing it is asked again on the next
        // frame.
        if (_espera-- > 0) return;
        if (Elegir() is not { } boton) return;
        var rect = boton.GetComponent<Graphic>()?.RectTransform.ScreenRect ?? RectTransform.Of(boton.GameObject).ScreenRect;
        PointerPosition = new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
        _presionado = true;
        Pulsaciones++;
    }

    private Button? Elegir()
    {
        var panel = GenericPanel.CurrentOpened;
        if (panel is not null)
        {
            // A current panel whose PanelOpened is false gives no target, and the throw button is
            // not tried behind it.
            if (!panel.PanelOpened) return null;
            _candidatos.Clear();
            panel.GameObject.GetComponentsInChildren(_candidatos);
            _candidatos.RemoveAll(static b => !b.IsInteractable());
            return _candidatos.Count == 0 ? null : _candidatos[_azar.Next(_candidatos.Count)];
        }
        var lanzar = GameObject.Find("LanzarDado")?.GetComponent<Button>();
        return lanzar is not null && lanzar.IsInteractable() && FlujoTurno.SinTarjetas ? lanzar : null;
    }

    public bool IsPointerDown(PointerButton button) => button == PointerButton.Left && _presionado;

    public bool WasPointerPressed(PointerButton button) => button == PointerButton.Left && _presionado && !_soltar;

    public bool WasPointerReleased(PointerButton button) => button == PointerButton.Left && _soltar;

    public bool IsKeyDown(Key key) => false;

    public bool WasKeyPressed(Key key) => false;
}
