using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Ui.Cards;
using Vermal.Ui.Panels;

namespace Vermal.Ui.Kit;

/// <summary>
/// The buttons of a card: what each does is set each time the card is about to show, and pressing one closes the card
/// first, so the next card of a flow can take the open slot.
/// </summary>
public sealed class AccionesTarjeta : Behaviour
{
    internal GenericPanel? _panel;
    internal Button? _primario;
    internal Button? _secundario;
    internal CabeceraTarjeta? _cabecera;
    internal CifrasTarjeta? _cifras;

    private Action? _alPrimario;
    private Action? _alSecundario;

    /// <summary>What the back key does on this card, instead of its closing choice.</summary>
    internal Action? _alAtras;

    public Button? Primario => _primario;

    public Button? Secundario => _secundario;

    public void Configurar(string textoPrimario, Action? alPrimario, string? textoSecundario = null,
        Action? alSecundario = null)
    {
        _alPrimario = alPrimario;
        _alSecundario = alSecundario;
        // A shared card shows the next question without the last one's header or figures.
        _cabecera?.Restablecer();
        _cifras?.Limpiar();
        if (_primario is not null) Widgets.EtiquetaDe(_primario).Text = textoPrimario;
        if (_secundario is null) return;
        _secundario.GameObject.SetActive(textoSecundario is not null);
        if (textoSecundario is not null) Widgets.EtiquetaDe(_secundario).Text = textoSecundario;
    }

    /// <summary>Wires the buttons once; the builder calls it after the fields are set.</summary>
    public void Conectar()
    {
        _primario?.OnClick.AddListener(PulsarPrimario);
        _secundario?.OnClick.AddListener(PulsarSecundario);
        _panel?.Capa.OnBack.AddListener(Atras);
    }

    /// <summary>
    /// One rule for the back key on every card: it takes the choice that decides nothing. On a decision that is the
    /// second choice ("Ahora no", "Cancelar"); on a card that only tells what happened or will happen, its one button
    /// ("Aceptar", "Cerrar"). A card whose one button commits to something ("Lanzar dado") must be answered, and waits.
    /// </summary>
    private void Atras()
    {
        if (_alAtras is not null) _alAtras();
        else if (_secundario is { } secundario && secundario.GameObject.ActiveSelf) secundario.Click();
        else if (_primario is { } primario && SoloInforma(Widgets.EtiquetaDe(primario).Text)) primario.Click();
    }

    public static bool SoloInforma(string boton) => boton is "Aceptar" or "Cerrar" or "Cancelar";

    public void PulsarPrimario() => Ejecutar(ref _alPrimario);

    public void PulsarSecundario() => Ejecutar(ref _alSecundario);

    private void Ejecutar(ref Action? accion)
    {
        var pendiente = accion;
        _alPrimario = null;
        _alSecundario = null;
        _panel?.ClosePanel();
        pendiente?.Invoke();
    }
}
