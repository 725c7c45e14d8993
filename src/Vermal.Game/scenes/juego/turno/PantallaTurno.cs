/*
 * Builds the turn's widgets on one canvas and returns the screen together with the buttons the
 * caller has to wire. Creation order matters: the board's buttons come before the cards so that an
 * open card covers them. The context must arrive with its Turno already set, because the shared
 * cards are stored in that flow as well as in the screen. Registering the turn's questions with
 * the port is the closing step.
 */
using System.Numerics;
using Vermal.Engine.UI;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Ui.Kit;
using Vermal.Ui.Texts;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>
/// The turn's screen: the status bar, the throw, pause and view buttons, and the cards every flow shares.
/// </summary>
public static class PantallaTurno
{
    /// <summary>
    /// Positions are offsets from the corner each widget is anchored to, so x is negative on the
    /// right side and positive on the left.
    /// </summary>
    private static readonly Vector2 PosicionLanzar = new(-30f, 34f);
    private static readonly Vector2 TamanoLanzar = new(260f, 76f);
    /// <summary>
    /// The help line lies under the throw button: from 3 up, 22 high, it ends at 25, below the
    /// button's 34.
    /// </summary>
    private static readonly Vector2 PosicionAyuda = new(-30f, 3f);
    private static readonly Vector2 TamanoAyuda = new(640f, 22f);
    private static readonly Vector2 PosicionPausa = new(30f, 30f);
    private static readonly Vector2 TamanoPausa = new(150f, 54f);
    /// <summary>
    /// Pausa covers 30 to 180, so 196 leaves a gap of 16; widening TamanoPausa means moving this
    /// too.
    /// </summary>
    private static readonly Vector2 PosicionVista = new(196f, 30f);
    private static readonly Vector2 TamanoVista = new(180f, 54f);
    private static readonly Vector2 TamanoOferta = new(700f, 540f);

    /// <summary>The canvas every widget of the game lies on, the port that answers with its cards, and the screen.
    /// </summary>
    public static (PantallaJuego Pantalla, BotonesTurno Botones) Crear(ContextoJuego juego, PuertoTarjetas puerto)
    {
        var lienzo = Widgets.Lienzo("Lienzo", 10);
        // The component does nothing until it has its canvas, so the field is set as soon as it is
        // added.
        lienzo.GameObject.AddComponent<LienzoMinimo>()._lienzo = lienzo;
        CajasMensaje.Instalar(lienzo);
        var raiz = lienzo.Transform;
        var trayectoria = BarraEstado.Crear(juego, raiz);
        var lanzar = Widgets.Boton(raiz, "LanzarDado", "Lanzar dado", Widgets.AbajoDerecha, PosicionLanzar, TamanoLanzar,
            Paleta.Exito);
        Widgets.EtiquetaDe(lanzar).FontSize = 28f;
        Widgets.Texto(raiz, "AyudaLanzar", "Espacio: lanzar  ·  Enter: elegir  ·  Esc: pausa  ·  Inicio: vista  ·  C: casillas", 16f,
            Paleta.TextoClaro,
            TextAnchor.MiddleRight, Widgets.AbajoDerecha, PosicionAyuda, TamanoAyuda);
        var pausa = Widgets.Boton(raiz, "Pausa", "Pausa", Widgets.AbajoIzquierda, PosicionPausa, TamanoPausa, Paleta.Secundario);
        // Made before the cards, so an open card dims it like the other buttons of the board.
        var vista = Widgets.Boton(raiz, "VistaInicial", "Vista inicial", Widgets.AbajoIzquierda, PosicionVista, TamanoVista,
            Paleta.Secundario);
        var tarjetas = TarjetasCompartidas(lienzo);
        // The flow was created with the context, before there were cards, so it receives them
        // here.
        juego.Turno._tarjetas = tarjetas;
        var pantalla = new PantallaJuego(juego, lienzo, puerto, tarjetas);
        // Comes after the screen is built because Registrar reads the context, the cards and the
        // port back from it.
        PresentacionTurno.Registrar(pantalla);
        return (pantalla, new BotonesTurno(lanzar, pausa, trayectoria, vista));
    }

    /// <summary>
    /// Creates the six cards and the notifier that writes about ended jobs and courses. The last
    /// argument of Tarjetas.Crear is true for the offer alone, the card with two buttons.
    /// </summary>
    private static TarjetasTurno TarjetasCompartidas(Canvas lienzo)
    {
        var raiz = lienzo.Transform;
        var normal = Tarjetas.TamanoNormal;
        var oferta = Tarjetas.Crear(raiz, "Tarjeta oferta", TamanoOferta, Paleta.Primario, true);
        var resultado = Tarjetas.Crear(raiz, "Tarjeta resultado", normal, Paleta.Primario, false);
        var dado = Tarjetas.Crear(raiz, "Tarjeta dado", normal, Paleta.Exito, false);
        var aviso = Tarjetas.Crear(raiz, "Tarjeta aviso", normal, Paleta.Exito, false);
        var cargos = Tarjetas.Crear(raiz, "Notificacion cargos", normal, Paleta.Secundario, false);
        var formaciones = Tarjetas.Crear(raiz, "Notificacion formaciones", normal, Paleta.Secundario, false);
        // A new shared card has to be added to this list as well, or it is left without Ajustable.
        foreach (var tarjeta in new[] { oferta, resultado, dado, aviso, cargos, formaciones })
            Tarjetas.Ajustable(tarjeta);
        var notificaciones = lienzo.GameObject.AddComponent<ControladorNotificacionFinalizacion>();
        // The notifier gets the Info of the two occupation cards; PresentacionTurno later calls it
        // to turn a template into the text of the ended job or course.
        notificaciones._componenteInfoTarjetaCargo = cargos.Info;
        notificaciones._componenteInfoTarjetaFormacion = formaciones.Info;
        return new TarjetasTurno(oferta, resultado, dado, aviso, cargos, formaciones, notificaciones);
    }
}
