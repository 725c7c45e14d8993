using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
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
    /// The back key declines: the second choice when the card shows one ("Ahora no"), or the only button when it
    /// just closes the card. A card whose only button goes on ("Aceptar") waits for it.
    /// </summary>
    private void Atras()
    {
        if (_alAtras is not null) _alAtras();
        else if (_secundario is { } secundario && secundario.GameObject.ActiveSelf) secundario.Click();
        else if (_primario is { } primario && Widgets.EtiquetaDe(primario).Text is "Cerrar" or "Cancelar") primario.Click();
    }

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
