using System.Numerics;
using Vermal.Engine.Input;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Scenes.Juego.Turno;
using Vermal.Ui.Kit;
using Vermal.Ui.Panels;

namespace Vermal.Simulation.Autoplay;

/// <summary>
/// Plays the game as a person would: it points at a visible, usable button of the card on top (or at "Lanzar dado"),
/// presses and releases it, and lets the event system do the rest. Its choices come from its own seeded source and
/// follow its <see cref="PoliticaJugador"/>.
/// </summary>
public sealed class JugadorAutomatico : IInputSource
{
    private readonly Random _azar;
    private readonly PoliticaJugador _politica;
    private readonly List<Button> _candidatos = new(16);
    private bool _presionado;
    private bool _soltar;
    private int _espera;

    public JugadorAutomatico(int semilla, PoliticaJugador politica = PoliticaJugador.AlAzar)
    {
        _azar = new Random(semilla);
        _politica = politica;
    }

    /// <summary>Frames left between a release and the next press, as a person pauses to read.</summary>
    public int FramesEntreAcciones { get; init; } = 2;

    public int Pulsaciones { get; private set; }

    /// <summary>What the prudent player asks of a button that accepts an offer: false turns the offer down.</summary>
    public Predicate<Button>? Conviene { get; set; }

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
        if (_espera-- > 0) return;
        if (Elegir() is not { } boton) return;
        var rect = boton.GetComponent<Graphic>()?.RectTransform.ScreenRect
            ?? RectTransform.Of(boton.GameObject).ScreenRect;
        PointerPosition = new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
        _presionado = true;
        Pulsaciones++;
    }

    private Button? Elegir()
    {
        var panel = GenericPanel.CurrentOpened;
        if (panel is not null)
        {
            if (!panel.PanelOpened) return null;
            _candidatos.Clear();
            panel.GameObject.GetComponentsInChildren(_candidatos);
            _candidatos.RemoveAll(static b => !b.IsInteractable());
            if (_politica == PoliticaJugador.Prudente && Conviene is { } conviene)
                _candidatos.RemoveAll(b => !EsRechazo(b) && !conviene(b));
            if (_politica != PoliticaJugador.AlAzar && HayAceptables()) _candidatos.RemoveAll(static b => EsRechazo(b));
            return _candidatos.Count == 0 ? null : _candidatos[_azar.Next(_candidatos.Count)];
        }
        var lanzar = GameObject.Find("LanzarDado")?.GetComponent<Button>();
        return lanzar is not null && lanzar.IsInteractable() && FlujoTurno.SinTarjetas ? lanzar : null;
    }

    private bool HayAceptables()
    {
        foreach (var boton in _candidatos)
            if (!EsRechazo(boton)) return true;
        return false;
    }

    // Read as a person reads it: the label says whether the button turns the offer down.
    private static bool EsRechazo(Button boton) => Widgets.EtiquetaDe(boton).Text is "Ahora no" or "Cerrar";

    public bool IsPointerDown(PointerButton button) => button == PointerButton.Left && _presionado;

    public bool WasPointerPressed(PointerButton button) => button == PointerButton.Left && _presionado && !_soltar;

    public bool WasPointerReleased(PointerButton button) => button == PointerButton.Left && _soltar;

    public bool IsKeyDown(Key key) => false;

    public bool WasKeyPressed(Key key) => false;
}
