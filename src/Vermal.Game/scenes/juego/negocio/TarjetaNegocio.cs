using System.Numerics;
using Vermal.Engine.UI;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Ui.Kit;

namespace Vermal.Scenes.Juego.Negocio;

/// <summary>
/// The card of a business square with the business founded: throw for an improvement, let the square pass, or sell,
/// each on its own button.
/// </summary>
public sealed class TarjetaNegocio
{
    private static readonly Vector2 Tamano = new(760f, 430f);
    private static readonly Vector2 TamanoBoton = new(220f, 54f);
    private const float EntreBotones = 240f;
    private const float AlturaBotones = 26f;

    private Action<int>? _responder;
    private int _vender = -1;

    private TarjetaNegocio(Tarjetas.Piezas piezas, Button vender)
    {
        Piezas = piezas;
        Vender = vender;
        vender.OnClick.AddListener(PulsarVender);
    }

    public Tarjetas.Piezas Piezas { get; }

    public Button Vender { get; }

    public static TarjetaNegocio Crear(PantallaJuego pantalla)
    {
        // The throw keeps the green of every throw; the header, painted as the card opens, says whose card it is.
        var piezas = Tarjetas.Crear(pantalla.Raiz, "Tarjeta negocio", Tamano, Paleta.Exito, true);
        Tarjetas.Ajustable(piezas);
        var lanzar = piezas.Acciones.Primario!;
        var ahoraNo = piezas.Acciones.Secundario!;
        // Left to right: sell, pass, throw; the throw stays where every card keeps its main choice.
        RectTransform.Of(lanzar.GameObject).AnchoredPosition = new Vector2(EntreBotones, AlturaBotones);
        RectTransform.Of(ahoraNo.GameObject).AnchoredPosition = new Vector2(0f, AlturaBotones);
        var vender = Widgets.Boton(piezas.Raiz.Transform, "ButtonVender", "Vender", Widgets.Abajo,
            new Vector2(-EntreBotones, AlturaBotones), TamanoBoton, Paleta.Secundario);
        return new TarjetaNegocio(piezas, vender);
    }

    /// <summary>Shows the question; the focus starts on the throw, or on letting the square pass when it cannot grow.
    /// </summary>
    public Button?[] Abrir(PedidoMejora pedido, string titulo, string contenido, Action<int> responder)
    {
        _responder = responder;
        _vender = pedido.Indice(RolOpcion.Vender);
        var acciones = Piezas.Acciones;
        acciones.Configurar("Lanzar dado", () => Responder(pedido.Indice(RolOpcion.Lanzar)), "Ahora no",
            () => Responder(pedido.Indice(RolOpcion.Declinar)));
        acciones.Primario!.Interactable = pedido.PuedeCrecer;
        Piezas.Panel.Capa.FirstSelected = pedido.PuedeCrecer ? acciones.Primario : acciones.Secundario;
        Piezas.Info.MostrarMensaje(titulo, contenido, null);
        var botones = new Button?[pedido.Opciones.Length];
        botones[pedido.Indice(RolOpcion.Lanzar)] = acciones.Primario;
        botones[pedido.Indice(RolOpcion.Declinar)] = acciones.Secundario;
        botones[pedido.Indice(RolOpcion.Vender)] = Vender;
        return botones;
    }

    private void PulsarVender()
    {
        if (_responder is null) return;
        // Closed first, as the card's other buttons do, so the confirmation can take the open slot.
        Piezas.Acciones.Configurar("Lanzar dado", null, "Ahora no");
        Piezas.Panel.ClosePanel();
        Responder(_vender);
    }

    private void Responder(int opcion)
    {
        var responder = _responder;
        _responder = null;
        responder?.Invoke(opcion);
    }
}
