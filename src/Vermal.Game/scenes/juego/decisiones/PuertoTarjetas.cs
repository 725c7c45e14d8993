using System.Collections;
using Vermal.Engine;
using Vermal.Engine.Scenes;
using Vermal.Engine.Tasks;
using Vermal.Engine.UI;
using Vermal.Game.Board;
using Vermal.Ui.Kit;
using Vermal.Ui.Panels;

namespace Vermal.Scenes.Juego.Decisiones;

/// <summary>
/// The window's answer to the flows' questions: each kind of question has its card, shown as soon as that card is free
/// (a card still closing from the last question waits until it has closed), and the button pressed answers it. The
/// autoplayer and the tests read which question is shown and press the button of the option they name.
/// </summary>
public sealed class PuertoTarjetas : Behaviour, IPuertoDecisiones, IPuertoRespondido
{
    internal ControladorMovimiento? _movimiento;

    private readonly Dictionary<Type, Presentacion> _presentaciones = new();
    private readonly List<Abierta> _abiertas = new(4);
    private Func<bool>? _libre;
    private Action<Pregunta, int>? _alResponderCada;

    /// <summary>
    /// Shows one kind of question on its card: configures the card, opens it and gives back the button of each option,
    /// in the question's order, wired to answer with that option's place.
    /// </summary>
    public delegate Button?[] Mostrar<in T>(T pregunta, Action<int> responder) where T : Pregunta;

    /// <summary>True when no card is open or waiting to open, whoever opened it.</summary>
    public static bool SinTarjetas =>
        GenericPanel.CurrentOpened is null && GenericPanel.QueueNextPanel is null && GenericPanel.QueuedCount == 0;

    public bool SinPreguntas => _abiertas.Count == 0 && SinTarjetas;

    /// <summary>The question whose card is open and settled, ready to be answered; none while cards move.</summary>
    public Pregunta? Mostrada => MostradaAbierta()?.Pregunta;

    public void Presentar<T>(Tarjetas.Piezas tarjeta, Mostrar<T> mostrar) where T : Pregunta =>
        _presentaciones[typeof(T)] = new Presentacion(tarjeta, (pregunta, responder) => mostrar((T)pregunta, responder));

    /// <summary>The button of the shown question's option at that place; none when nothing is shown.</summary>
    public Button? Boton(int opcion)
    {
        var botones = MostradaAbierta()?.Botones;
        return botones is not null && opcion >= 0 && opcion < botones.Length ? botones[opcion] : null;
    }

    /// <summary>The button of the shown question's first option with that role.</summary>
    public Button? Boton(RolOpcion rol) => Mostrada is { } pregunta ? Boton(pregunta.Indice(rol)) : null;

    /// <summary>The card that shows this kind of question; none for a kind the window cannot show.</summary>
    public Tarjetas.Piezas? TarjetaDe(Type tipo) => _presentaciones.GetValueOrDefault(tipo)?.Tarjeta;

    public void Preguntar(Pregunta pregunta, Action<Opcion> alResponder)
    {
        if (!_presentaciones.TryGetValue(pregunta.GetType(), out var presentacion))
        {
            // A question without its card would stop the game for good: the mistake shows in the log.
            World.Current.Log.Error($"No hay tarjeta para la pregunta {pregunta.GetType().Name}", this);
            return;
        }
        var abierta = new Abierta(pregunta, alResponder, presentacion);
        _abiertas.Add(abierta);
        if (Libre(abierta)) MostrarEn(abierta);
        else StartTask(MostrarAlLiberarse(abierta));
    }

    public void AlResponderCada(Action<Pregunta, int> oyente) => _alResponderCada += oyente;

    public void AlQuedarLibre(Action continuar) => StartTask(EsperarLibre(continuar));

    private IEnumerator EsperarLibre(Action continuar)
    {
        _libre ??= () => SinPreguntas && (_movimiento is null || !_movimiento.JugadorEnMovimiento());
        yield return new WaitUntil(_libre);
        continuar();
    }

    /// <summary>Its card is neither showing nor closing, and no question asked before it waits for that card.</summary>
    private bool Libre(Abierta abierta)
    {
        var tarjeta = abierta.Presentacion.Tarjeta;
        if (tarjeta.Raiz.GameObject.ActiveSelf) return false;
        foreach (var otra in _abiertas)
        {
            if (otra == abierta) return true;
            if (otra.Presentacion.Tarjeta == tarjeta) return false;
        }
        return true;
    }

    private IEnumerator MostrarAlLiberarse(Abierta abierta)
    {
        yield return new WaitUntil(() => !_abiertas.Contains(abierta) || Libre(abierta));
        if (_abiertas.Contains(abierta)) MostrarEn(abierta);
    }

    private void MostrarEn(Abierta abierta) =>
        abierta.Botones = abierta.Presentacion.Mostrar(abierta.Pregunta, indice => Responder(abierta, indice));

    /// <summary>A second press of a card already answered does nothing.</summary>
    private void Responder(Abierta abierta, int indice)
    {
        var opciones = abierta.Pregunta.Opciones;
        if (indice < 0 || indice >= opciones.Length || !_abiertas.Remove(abierta)) return;
        _alResponderCada?.Invoke(abierta.Pregunta, indice);
        abierta.AlResponder(opciones[indice]);
    }

    private Abierta? MostradaAbierta()
    {
        var panel = GenericPanel.CurrentOpened;
        if (panel is not { PanelOpened: true }) return null;
        foreach (var abierta in _abiertas)
            if (abierta.Botones is not null && abierta.Presentacion.Tarjeta.Panel == panel) return abierta;
        return null;
    }

    private sealed record Presentacion(Tarjetas.Piezas Tarjeta, Func<Pregunta, Action<int>, Button?[]> Mostrar);

    /// <summary>A question asked and not answered yet: shown on its card, or waiting for the card.</summary>
    private sealed class Abierta(Pregunta pregunta, Action<Opcion> alResponder, Presentacion presentacion)
    {
        public Pregunta Pregunta => pregunta;

        public Action<Opcion> AlResponder => alResponder;

        public Presentacion Presentacion => presentacion;

        public Button?[]? Botones { get; set; }
    }
}
