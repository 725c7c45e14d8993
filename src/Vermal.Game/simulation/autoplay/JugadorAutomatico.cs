using System.Numerics;
using Vermal.Engine;
using Vermal.Engine.Input;
using Vermal.Engine.Objects;
using Vermal.Engine.UI;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Turno;

namespace Vermal.Simulation.Autoplay;

/// <summary>
/// Plays the game as a person would: when the port shows a question, its decisor names an option and it points at the
/// button the port gives for that option, presses and releases it, and lets the event system do the rest; when the
/// turn waits for its throw, it presses "Lanzar dado".
/// </summary>
public sealed class JugadorAutomatico : IInputSource
{
    private readonly IDecisor _decisor;
    private readonly List<FlujoTurno> _flujos = new(1);
    private FlujoTurno? _flujo;
    private bool _presionado;
    private bool _soltar;
    private int _espera;

    // The option named for the question shown: a press that missed (a card that changed its height as it opened)
    // presses it again, instead of asking the decisor anew and drawing one more of its random choices.
    private Pregunta? _pregunta;
    private int _opcion;

    public JugadorAutomatico(IDecisor decisor) => _decisor = decisor;

    public JugadorAutomatico(int semilla, PoliticaJugador politica = PoliticaJugador.AlAzar)
        : this(new DecisorPolitica(politica, semilla))
    {
    }

    /// <summary>Frames left between a release and the next press, as a person pauses to read.</summary>
    public int FramesEntreAcciones { get; init; } = 2;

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
        if (_espera-- > 0) return;
        if (Elegir() is not { } boton) return;
        // Where the button lies after the last frame's changes (a card fitted to what it shows), as a person sees it
        // drawn; without a window nothing else lays the screen out between frames.
        World.Current.EventSystem.RebuildLayout();
        var rect = boton.GetComponent<Graphic>()?.RectTransform.ScreenRect
            ?? RectTransform.Of(boton.GameObject).ScreenRect;
        PointerPosition = new Vector2(rect.X + rect.Width / 2f, rect.Y + rect.Height / 2f);
        _presionado = true;
        Pulsaciones++;
    }

    private Button? Elegir()
    {
        if (Flujo() is not { } flujo || flujo.Juego.Puerto is not PuertoTarjetas puerto) return null;
        if (puerto.Mostrada is { } pregunta)
        {
            if (!ReferenceEquals(pregunta, _pregunta))
            {
                _pregunta = pregunta;
                _opcion = _decisor.Elegir(pregunta);
            }
            return _opcion < 0 ? null : puerto.Boton(_opcion);
        }
        var lanzar = flujo._botones?.Lanzar;
        return lanzar is not null && lanzar.IsInteractable() && flujo.PuedeLanzar ? lanzar : null;
    }

    /// <summary>The turn of the game scene loaded now; looked for again only when a scene change destroyed it.</summary>
    private FlujoTurno? Flujo()
    {
        if (EngineObject.Exists(_flujo)) return _flujo;
        _flujos.Clear();
        World.Current.Scenes.FindAll(_flujos);
        _flujo = _flujos.Count == 0 ? null : _flujos[0];
        return _flujo;
    }

    public bool IsPointerDown(PointerButton button) => button == PointerButton.Left && _presionado;

    public bool WasPointerPressed(PointerButton button) => button == PointerButton.Left && _presionado && !_soltar;

    public bool WasPointerReleased(PointerButton button) => button == PointerButton.Left && _soltar;

    public bool IsKeyDown(Key key) => false;

    public bool WasKeyPressed(Key key) => false;
}
