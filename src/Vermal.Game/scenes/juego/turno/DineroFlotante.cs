/*
 * Builds one hidden indicator for gains and one for losses, and connects the events of
 * HelperCambioDinero to them. Each event has two listeners: ControladorDineroFlotante, which shows
 * the amount, and DineroEnCamino, which holds it back from the bar's figure until it arrives. Both
 * the flight and that delay are worked out from _milisegundosDesactivacion, so a change to it
 * reaches the two together.
 */
using System.Numerics;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Money;
using Vermal.Game.Money.Floating;
using Vermal.Game.Settings;
using Vermal.Ui.Kit;
using Vermal.Visual.Character;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>The money won or lost, shown over the pawn for a moment and flying from there to the bar's money.</summary>
public static class DineroFlotante
{
    /// <summary>
    /// Looked up by name from the canvas, so it must match the names of the bar's objects; if it
    /// doesn't, Crear passes on a null destination.
    /// </summary>
    private const string RutaDestino = "Barra estado/Valor Dinero";
    private static readonly Vector2 Tamano = new(220f, 44f);
    /// <summary>
    /// Offsets from the middle of the box. The sign covers -110 to -30 and the amount -30 to 110,
    /// so they meet at -30 and fill the 220 of Tamano.
    /// </summary>
    private static readonly Vector2 PosicionSigno = new(-70f, 0f);
    private static readonly Vector2 TamanoSigno = new(80f, 44f);
    private static readonly Vector2 PosicionCantidad = new(40f, 0f);
    private static readonly Vector2 TamanoCantidad = new(140f, 44f);

    public static ControladorDineroFlotante Crear(PantallaJuego pantalla, Transform ancla)
    {
        var juego = pantalla.Juego;
        var lienzo = pantalla.Lienzo;
        var cambio = juego.Objeto.AddComponent<HelperCambioDinero>();
        cambio._contadorDinero = juego.Dinero;
        var conversor = lienzo.GameObject.AddComponent<CanvasWorldToScreenPosition>();
        conversor._canvas = lienzo;
        var flotante = lienzo.GameObject.AddComponent<ControladorDineroFlotante>();
        flotante._gananciaUI = Indicador(lienzo.Transform, "Ganancia", "+$", Paleta.Ganancia);
        flotante._perdidaUI = Indicador(lienzo.Transform, "Perdida", "-$", Paleta.Perdida);
        flotante._worldToScreen = conversor;
        flotante._posicionReferencia = ancla;
        cambio._alSumarDinero.AddListener(flotante.MostrarGanancia);
        cambio._alRestarDinero.AddListener(flotante.MostrarPerdida);
        VelocidadAnimada.DelDineroFlotante(flotante);
        var camino = DineroEnCamino.De(juego);
        // DineroEnCamino takes its delay from here; while this is null the delay is 0 and amounts
        // arrive at its next Update.
        camino._flotante = flotante;
        cambio._alSumarDinero.AddListener(camino.Ganar);
        cambio._alRestarDinero.AddListener(camino.Perder);
        var destino = lienzo.Transform.Find(RutaDestino)?.GetComponent<RectTransform>();
        // Milliseconds to seconds, read again at each call, so a later change of the duration is
        // followed.
        Func<float> visible = () => flotante._milisegundosDesactivacion / 1000f;
        Volar(flotante._gananciaUI, lienzo.Transform, destino, visible);
        Volar(flotante._perdidaUI, lienzo.Transform, destino, visible);
        return flotante;
    }

    private static void Volar(ComponenteDineroFlotante indicador, Transform lienzo, RectTransform? destino,
        Func<float> visible)
    {
        var vuelo = indicador.GameObject.AddComponent<VueloDinero>();
        vuelo._lienzo = lienzo;
        vuelo._destino = destino;
        vuelo._segundosVisible = visible;
        vuelo._grupo = indicador.GameObject.AddComponent<AlphaGroup>();
        // The amount passes over the board and the bar, and must not catch clicks meant for what
        // lies under it.
        vuelo._grupo.BlocksRaycasts = false;
    }

    private static ComponenteDineroFlotante Indicador(Transform raiz, string nombre, string prefijo, Color color)
    {
        var caja = Widgets.Caja(raiz, nombre, Widgets.Centro, Vector2.Zero, Tamano);
        var signo = Widgets.Texto(caja.Transform, "Prefijo", prefijo, 30f, color, TextAnchor.MiddleRight, Widgets.Centro,
            PosicionSigno, TamanoSigno);
        var cantidad = Widgets.Texto(caja.Transform, "Cantidad", string.Empty, 30f, color, TextAnchor.MiddleLeft, Widgets.Centro,
            PosicionCantidad, TamanoCantidad);
        // Keeps sign and amount on one line each, even when a long amount is wider than its 140
        // units.
        signo.WordWrap = cantidad.WordWrap = false;
        var componente = caja.GameObject.AddComponent<ComponenteDineroFlotante>();
        componente._prefijoEtiqueta = signo;
        componente._dineroEtiqueta = cantidad;
        // Hidden from the start, so no empty amount shows before the first change of money.
        caja.GameObject.SetActive(false);
        return componente;
    }
}
