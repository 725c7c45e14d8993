/*
 * Builds the whole game screen in code and hands it back as one object that the turn flow reads
 * its cards and buttons from. Crear makes the canvas, then the status bar, buttons, cards, pause
 * menu and path panel, and then attaches the helpers that fill those cards to the canvas. The
 * private builders each make one group of widgets and subscribe it to the money, hours or
 * money-change events it shows. The rules and shared values must therefore exist before Crear
 * runs. The throw, pause and pause menu buttons leave here with no action, so the caller has to
 * connect them.
 */
using System.Numerics;
using Game.Components;
using Game.Controllers;
using Game.Data;
using Game.Helper;
using Game.UI;
using NSUtilities;
using Vermal.Engine.Rendering;
using Vermal.Engine.UI;
using Vermal.Engine;

namespace Game.Scenes;

/// <summary>The game screen's widgets: the status bar, the throw button, the cards of every flow and the pause menu.</summary>
public sealed class InterfazJuego
{
    /// <summary>
    /// Larger than the cards made with TamanoNormal; the job and training helpers both write into a
    /// card of this size.
    /// </summary>
    private static readonly Vector2 TamanoOferta = new(700f, 540f);

    /// <summary>
    /// Every property is required, so a widget added here does not compile until the initializer at
    /// the end of Crear sets it too.
    /// </summary>
    public required Canvas Lienzo { get; init; }
    /// <summary>
    /// Made by the caller and only passed through; nothing in this class draws on it.
    /// </summary>
    public required Canvas LienzoEtiquetas { get; init; }
    public required Button BotonLanzar { get; init; }
    public required Button BotonPausa { get; init; }
    public required Button BotonTrayectoria { get; init; }
    public required Tarjetas.Piezas Oferta { get; init; }
    /// <summary>
    /// The turn flow ends the turn when this card is accepted, so a message shown here through its
    /// Resultado method should be the last of the turn.
    /// </summary>
    public required Tarjetas.Piezas Resultado { get; init; }
    /// <summary>
    /// Asks for the extra throws within a turn. Its button changes the machine to the phase of that
    /// throw, while BotonLanzar serves only the throw that starts a turn.
    /// </summary>
    public required Tarjetas.Piezas Dado { get; init; }
    public required Tarjetas.Piezas Aviso { get; init; }
    public required Tarjetas.Piezas Eventualidad { get; init; }
    public required Tarjetas.Piezas NotificacionCargos { get; init; }
    public required Tarjetas.Piezas NotificacionFormaciones { get; init; }
    public required Tarjetas.Piezas SelectorEducativo { get; init; }
    public required Tarjetas.Piezas Sectores { get; init; }
    /// <summary>
    /// The flow sets both of its buttons when the career closes: a new game or the main menu.
    /// </summary>
    public required Tarjetas.Piezas FinCarrera { get; init; }
    public required VistaTrayectoria VistaFinCarrera { get; init; }
    /// <summary>
    /// PuedeLanzar tests whether this object is active, separately from the open and queued cards,
    /// so the die cannot be thrown while the menu shows.
    /// </summary>
    public required GenericPanel Pausa { get; init; }
    public required Button PausaContinuar { get; init; }
    public required Button PausaMenu { get; init; }
    public required Button PausaSalir { get; init; }
    public required Button PausaTrayectoria { get; init; }
    /// <summary>
    /// Its panel blocks the throw in the same way as the pause menu, through its active flag.
    /// </summary>
    public required PanelTrayectoria.Piezas Trayectoria { get; init; }
    public required HelperSelectorFormacionEducativa Selector { get; init; }
    public required ControladorTarjetaEmprendimiento TarjetaSectores { get; init; }
    public required HelperInformacionCargo InfoCargo { get; init; }
    public required HelperInformacionFormacionLaboral InfoFormacion { get; init; }
    public required HelperInformacionBonificacionFormacion InfoBonificacion { get; init; }
    public required HelperInformacionMejora InfoMejora { get; init; }
    public required ControladorInfoEventualidad InfoEventualidad { get; init; }
    public required ControladorNotificacionFinalizacion Notificaciones { get; init; }
    /// <summary>
    /// The flow asks this package whether jobs or courses have ended before it tells Notificaciones
    /// to announce them, so both must hold the same instance.
    /// </summary>
    public required PaqueteNotificacionFinalizacion Paquete { get; init; }
    public required ControladorDineroFlotante DineroFlotante { get; init; }
    public required ControladorEstadoJugador EstadoJugador { get; init; }
    public required IndicadoresJuego Indicadores { get; init; }

    /// <summary>
    /// Reads the path, days, turns, hours emitter and money changes from logica while building, so
    /// these must already be set. The pawn's transform is kept as the reference point of the
    /// floating money, not read once for its position.
    /// </summary>
    public static InterfazJuego Crear(ActivosJuego activos, LogicaJuego logica, Transform peon, Canvas etiquetas)
    {
        var lienzo = Ui.Lienzo("Lienzo", 10);
        CajasMensaje.Instalar(lienzo);
        var raiz = lienzo.Transform;

        // The bar is created before the cards because later children of the canvas lie over
        // earlier ones; an opened card then covers the bar and the throw button.
        var (estadoJugador, indicadores, botonTrayectoria) = BarraEstado(raiz, activos, logica);
        var lanzar = Ui.Boton(raiz, "LanzarDado", "Lanzar dado", Ui.AbajoDerecha, new Vector2(-30f, 30f),
            new Vector2(260f, 76f), Paleta.Exito);
        Ui.EtiquetaDe(lanzar).FontSize = 28f;
        Ui.Texto(raiz, "AyudaLanzar", "Espacio: lanzar  ·  Enter: elegir  ·  Esc: pausa  ·  Inicio: vista", 16f, Paleta.TextoClaro,
            TextAnchor.MiddleRight, Ui.AbajoDerecha, new Vector2(-30f, 8f), new Vector2(520f, 22f));
        var pausa = Ui.Boton(raiz, "Pausa", "Pausa", Ui.AbajoIzquierda, new Vector2(30f, 30f), new Vector2(150f, 54f),
            Paleta.Secundario);

        // The order of creation is also the stacking order: the pause menu and the path panel come
        // last, so they lie over every card made here.
        var oferta = Tarjetas.Crear(raiz, "Tarjeta oferta", TamanoOferta, Paleta.Primario, true);
        var resultado = Tarjetas.Crear(raiz, "Tarjeta resultado", Tarjetas.TamanoNormal, Paleta.Primario, false);
        var dado = Tarjetas.Crear(raiz, "Tarjeta dado", Tarjetas.TamanoNormal, Paleta.Exito, false);
        var aviso = Tarjetas.Crear(raiz, "Tarjeta aviso", Tarjetas.TamanoNormal, Paleta.Exito, false);
        var eventualidad = Tarjetas.Crear(raiz, "Tarjeta eventualidad", Tarjetas.TamanoNormal, Paleta.Peligro, false);
        var notiCargos = Tarjetas.Crear(raiz, "Notificacion cargos", Tarjetas.TamanoNormal, Paleta.Secundario, false);
        var notiFormaciones = Tarjetas.Crear(raiz, "Notificacion formaciones", Tarjetas.TamanoNormal, Paleta.Secundario, false);
        var (educativo, selector) = CrearSelectorEducativo(raiz, activos, logica);
        var (sectores, tarjetaSectores) = CrearTarjetaSectores(raiz, activos);
        // Takes the same path controller as the path panel below, so the summary and the panel
        // draw on one source.
        var (finCarrera, vistaFinCarrera) = TarjetaFinCarrera.Crear(raiz, logica.Trayectoria);
        var (panelPausa, continuar, pausaTrayectoria, menu, salir) = MenuPausa(raiz);
        var trayectoria = PanelTrayectoria.Crear(raiz, logica.Trayectoria);

        // Jobs and work training share the offer card: this helper and the next write to the same
        // Info, and the later one replaces what the earlier one showed.
        var infoCargo = lienzo.GameObject.AddComponent<HelperInformacionCargo>();
        infoCargo._tarjeta = oferta.Info;
        infoCargo._empresaSeleccionada = activos.EmpresaSeleccionada;
        infoCargo._casillaActual = activos.CasillaActual;
        var infoFormacion = lienzo.GameObject.AddComponent<HelperInformacionFormacionLaboral>();
        infoFormacion._tarjeta = oferta.Info;
        infoFormacion._panel = oferta.Panel;
        // Filling in the training's details must not open the card by itself; showing it is left
        // to whoever asked for the update.
        infoFormacion._mostrarTarjetaAlActualizarInfo = false;
        // The bonus and improvement helpers write to the result card, which the flow also uses for
        // plain results, so only one of these contents can be on it at a time.
        var infoBonificacion = lienzo.GameObject.AddComponent<HelperInformacionBonificacionFormacion>();
        infoBonificacion._tarjeta = resultado.Info;
        infoBonificacion._panel = resultado.Panel;
        var infoMejora = lienzo.GameObject.AddComponent<HelperInformacionMejora>();
        infoMejora._tarjeta = resultado.Info;
        infoMejora._panel = resultado.Panel;
        var infoEventualidad = lienzo.GameObject.AddComponent<ControladorInfoEventualidad>();
        infoEventualidad._infoTarjeta = eventualidad.Info;
        // One package for the life of the screen, given to the notifier here and returned as
        // Paquete for the flow to query.
        var paquete = new PaqueteNotificacionFinalizacion { Name = "Ocupaciones finalizadas" };
        var notificaciones = lienzo.GameObject.AddComponent<ControladorNotificacionFinalizacion>();
        notificaciones._paqueteNotificacion = paquete;
        notificaciones._componenteInfoTarjetaCargo = notiCargos.Info;
        notificaciones._componenteInfoTarjetaFormacion = notiFormaciones.Info;

        return new InterfazJuego
        {
            Lienzo = lienzo, LienzoEtiquetas = etiquetas, BotonLanzar = lanzar, BotonPausa = pausa,
            BotonTrayectoria = botonTrayectoria, FinCarrera = finCarrera, VistaFinCarrera = vistaFinCarrera,
            PausaTrayectoria = pausaTrayectoria, Trayectoria = trayectoria, Oferta = oferta,
            Resultado = resultado, Dado = dado, Aviso = aviso, Eventualidad = eventualidad, NotificacionCargos = notiCargos,
            NotificacionFormaciones = notiFormaciones, SelectorEducativo = educativo, Sectores = sectores,
            Pausa = panelPausa, PausaContinuar = continuar, PausaMenu = menu, PausaSalir = salir, Selector = selector,
            TarjetaSectores = tarjetaSectores, InfoCargo = infoCargo, InfoFormacion = infoFormacion,
            InfoBonificacion = infoBonificacion, InfoMejora = infoMejora, InfoEventualidad = infoEventualidad,
            Notificaciones = notificaciones, Paquete = paquete,
            DineroFlotante = CrearDineroFlotante(lienzo, peon, logica), EstadoJugador = estadoJugador, Indicadores = indicadores,
        };
    }

    /// <summary>
    /// Builds the bar across the top, with one title and value pair per figure and the path button
    /// at the right, and connects the figures to their sources. Money and hours arrive through
    /// events; the remaining figures are handed to IndicadoresJuego.
    /// </summary>
    private static (ControladorEstadoJugador, IndicadoresJuego, Button) BarraEstado(Transform raiz, ActivosJuego activos, LogicaJuego logica)
    {
        var barra = Ui.Caja(raiz, "Barra estado", Ui.Arriba, Vector2.Zero, new Vector2(1280f, 64f));
        // Anchoring to both top corners makes the bar follow the canvas width instead of staying
        // at the 1280 it was created with.
        barra.AnchorMin = new Vector2(0f, 1f);
        barra.AnchorMax = new Vector2(1f, 1f);
        // With stretched anchors the size is added to the distance between them, so 0 means
        // exactly the canvas width. Keeping 1280 here would make the bar 1280 units wider than the
        // canvas.
        barra.SizeDelta = new Vector2(0f, 64f);
        Ui.Panel(barra, Paleta.Barra, 0f);
        var t = barra.Transform;
        // Left edge of the next figure; Dato moves it on, so the order of the calls below is the
        // order on screen.
        var x = 20f;
        // Adds a title with its value below and returns the value's label. Each call takes its
        // width plus a gap of 18: money starts at 20, hours at 20 + 140 + 18 = 178, and the date
        // at 178 + 130 + 18 = 326.
        Label Dato(string titulo, float ancho)
        {
            Ui.Texto(t, "Titulo " + titulo, titulo, 14f, new Color(0.7f, 0.78f, 0.86f), TextAnchor.UpperLeft,
                Ui.ArribaIzquierda, new Vector2(x, -6f), new Vector2(ancho, 18f));
            // The dash stays until the first real value is written, which for money and hours
            // means the first event after this wiring.
            var valor = Ui.Texto(t, "Valor " + titulo, "—", 24f, Paleta.TextoClaro, TextAnchor.UpperLeft, Ui.ArribaIzquierda,
                new Vector2(x, -26f), new Vector2(ancho, 32f));
            // The value has room for one line only, so a long one must not wrap onto a second.
            valor.WordWrap = false;
            x += ancho + 18f;
            return valor;
        }
        var dinero = Dato("Dinero ($)", 140f);
        var horas = Dato("Horas en uso", 130f);
        var fecha = Dato("Fecha", 190f);
        var formacion = Dato("Formación", 240f);
        var contratacion = Dato("Prob. de contratación", 190f);
        var turno = Dato("Partida", 120f);
        // The last figure starts at 1000 and ends at 1120. On a canvas 1280 wide that leaves 160
        // units, enough for this button's 132 and its inset of 10; widening a figure eats into
        // that room.
        var trayectoria = Ui.Boton(t, "Trayectoria", "Trayectoria", Ui.ArribaDerecha, new Vector2(-10f, -9f),
            new Vector2(132f, 46f), Paleta.Primario);
        Ui.EtiquetaDe(trayectoria).FontSize = 19f;

        var info = barra.GameObject.AddComponent<ComponenteInformacionUI>();
        info._dineroEtiqueta = dinero;
        info._tiempoEtiqueta = horas;
        var estado = barra.GameObject.AddComponent<ControladorEstadoJugador>();
        estado._componenteInformacionUI = info;
        // Set before the subscription below, so the first change of money already finds its
        // source.
        estado._dinero = activos.Dinero;
        activos.Dinero.OnValueChanged.AddListener(estado.ActualizarDinero);
        logica.EmisorTiempo._cargaHoraria.AddListener(estado.ActualizarCargaHoraria);

        // Receives its sources and labels by reference. No event is subscribed for it here, unlike
        // money and hours, so a new figure added to it needs both its source and its label set in
        // this block.
        var indicadores = barra.GameObject.AddComponent<IndicadoresJuego>();
        indicadores._dias = logica.Dias;
        indicadores._turnos = logica.Turnos;
        indicadores._nivel = activos.NivelFormacion;
        indicadores._probabilidad = activos.ProbabilidadEmpleo;
        indicadores._fecha = fecha;
        indicadores._formacion = formacion;
        indicadores._contratacion = contratacion;
        indicadores._turno = turno;
        return (estado, indicadores, trayectoria);
    }

    /// <summary>
    /// Builds the card that lists the educational courses. The selector gets the level and money as
    /// shared values, but the hours in use only through the emitter's event.
    /// </summary>
    private static (Tarjetas.Piezas, HelperSelectorFormacionEducativa) CrearSelectorEducativo(Transform raiz, ActivosJuego activos, LogicaJuego logica)
    {
        var piezas = Tarjetas.Crear(raiz, "Tarjeta formacion educativa", new Vector2(700f, 520f), Color.FromBytes(142, 68, 173), false);
        piezas.Info.Titulo = "Oferta educativa";
        piezas.Info._contenido!.Text = "Elige un curso: solo puedes tomar los que suben tu nivel y caben en tu dinero y tu tiempo.";
        piezas.Info._contenido.RectTransform.SizeDelta = new Vector2(630f, 60f);
        var selector = piezas.Raiz.GameObject.AddComponent<HelperSelectorFormacionEducativa>();
        selector._nivelFormacion = activos.NivelFormacion;
        selector._dinero = activos.Dinero;
        // Four fixed rows, numbered from the top. Changing the count also means checking the
        // card's height, since each row takes 72 units: 62 of button and 10 of gap.
        var botones = new HelperSelectorFormacionEducativa.BotonFormacion[4];
        for (var i = 0; i < botones.Length; i++)
        {
            // The text is left empty for the selector to fill. Rows sit at -160, -232, -304 and
            // -376 from the top of the card.
            var boton = Ui.Boton(piezas.Raiz.Transform, $"Curso {i + 1}", string.Empty, Ui.Arriba,
                new Vector2(0f, -160f - i * 72f), new Vector2(620f, 62f), Paleta.Primario);
            var nombre = Ui.EtiquetaDe(boton);
            nombre.Alignment = TextAnchor.MiddleLeft;
            nombre.FontSize = 20f;
            // The label is narrowed and moved left so that the right end of the button is free for
            // the cost.
            nombre.RectTransform.SizeDelta = new Vector2(440f, 62f);
            nombre.RectTransform.AnchoredPosition = new Vector2(-80f, 0f);
            var costo = Ui.Texto(boton.Transform, "Costo", string.Empty, 20f, Paleta.TextoClaro, TextAnchor.MiddleRight,
                Ui.Centro, new Vector2(200f, 0f), new Vector2(180f, 62f));
            botones[i] = new HelperSelectorFormacionEducativa.BotonFormacion
            {
                _boton = boton, _etiquetaNombreFormacion = nombre, _etiquetaCosto = costo,
            };
        }
        selector._botonesFormacion = botones;
        // The selector holds only the last hours emitted, so it knows nothing of the load until
        // the emitter first fires.
        logica.EmisorTiempo._cargaHoraria.AddListener(horas => selector.CargaHorariaActual = horas);
        // Written straight onto the button because this card only needs a way out; no action is
        // configured for it here. Tarjetas.Crear must have made a primary button, or this line
        // fails.
        Ui.EtiquetaDe(piezas.Acciones.Primario!).Text = "Cerrar";
        piezas.Acciones.Primario!.Transform.GetComponent<Image>()!.Color = Paleta.Secundario;
        return (piezas, selector);
    }

    /// <summary>
    /// Builds the card for founding a business, with one button per sector of the catalogue in two
    /// columns. Unlike the course rows, these buttons get their click action here.
    /// </summary>
    private static (Tarjetas.Piezas, ControladorTarjetaEmprendimiento) CrearTarjetaSectores(Transform raiz, ActivosJuego activos)
    {
        var sectores = activos.Catalogo.Sectores;
        var piezas = Tarjetas.Crear(raiz, "Tarjeta sectores", new Vector2(720f, 540f), Color.FromBytes(241, 196, 15), false);
        piezas.Info.Titulo = "Funda tu emprendimiento";
        piezas.Info._contenido!.Text = "Elige el sector de tu negocio. La inversión se paga al fundarlo.";
        piezas.Info._contenido.RectTransform.SizeDelta = new Vector2(650f, 50f);
        var tarjeta = piezas.Raiz.GameObject.AddComponent<ControladorTarjetaEmprendimiento>();
        tarjeta._dinero = activos.Dinero;
        // Sized by the catalogue, so a catalogue with no sectors gives a card with only its close
        // button, and more sectors add rows without the card growing.
        var botones = new ControladorTarjetaEmprendimiento.BotonSector[sectores.Length];
        for (var i = 0; i < sectores.Length; i++)
        {
            // Fills row by row, left then right. Index 3 gives column 1 and row 1, so x is 165 and
            // y is -150 - 92 = -242; an odd number of sectors leaves the last one alone on the
            // left.
            var columna = i % 2;
            var fila = i / 2;
            // Columns 330 apart with buttons 310 wide leave a gap of 20; rows 92 apart with
            // buttons 80 high leave 12.
            var boton = Ui.Boton(piezas.Raiz.Transform, $"Sector {i + 1}", string.Empty, Ui.Arriba,
                new Vector2(columna == 0 ? -165f : 165f, -150f - fila * 92f), new Vector2(310f, 80f), Paleta.Primario);
            var nombre = Ui.EtiquetaDe(boton);
            nombre.RectTransform.AnchoredPosition = new Vector2(0f, 14f);
            var costo = Ui.Texto(boton.Transform, "Costo", string.Empty, 18f, Paleta.TextoClaro, TextAnchor.MiddleCenter,
                Ui.Centro, new Vector2(0f, -18f), new Vector2(300f, 30f));
            // A copy for the click action: the loop variable is shared by every pass, so capturing
            // it directly would make each button report the final count instead of its own index.
            var indice = i;
            boton.OnClick.AddListener(() => tarjeta.AccionarBotonSector(indice));
            botones[i] = new ControladorTarjetaEmprendimiento.BotonSector
            {
                BotonInteraccion = boton, EtiquetaSector = nombre, EtiquetaCosto = costo, SectorAsociado = sectores[i],
            };
        }
        // The position in this array is the index each button reports, so it must keep the order
        // of the catalogue's sectors.
        tarjeta._botonesSector = botones;
        Ui.EtiquetaDe(piezas.Acciones.Primario!).Text = "Cerrar";
        piezas.Acciones.Primario!.Transform.GetComponent<Image>()!.Color = Paleta.Secundario;
        return (piezas, tarjeta);
    }

    /// <summary>
    /// Returns the panel, then continue, path, menu and exit. The four buttons have the same type,
    /// so a swap in this order or in the caller's would compile and go unnoticed.
    /// </summary>
    private static (GenericPanel, Button, Button, Button, Button) MenuPausa(Transform raiz)
    {
        // Tall enough for the title and five buttons spaced 78 apart from -100 to -412; another
        // button needs a taller box.
        var caja = Ui.Caja(raiz, "Menu pausa", Ui.Centro, Vector2.Zero, new Vector2(420f, 536f));
        Ui.Panel(caja, Paleta.Tarjeta, 18f);
        caja.GameObject.AddComponent<AlphaGroup>();
        Ui.Texto(caja.Transform, "Titulo", "Pausa", 34f, Paleta.TextoOscuro, TextAnchor.MiddleCenter, Ui.Arriba,
            new Vector2(0f, -24f), new Vector2(380f, 50f));
        var continuar = Ui.Boton(caja.Transform, "Continuar", "Continuar", Ui.Arriba, new Vector2(0f, -100f),
            new Vector2(300f, 58f), Paleta.Exito);
        var trayectoria = Ui.Boton(caja.Transform, "VerTrayectoria", "Trayectoria", Ui.Arriba, new Vector2(0f, -178f),
            new Vector2(300f, 58f), Paleta.Primario);
        var menu = Ui.Boton(caja.Transform, "MenuPrincipal", "Menú principal", Ui.Arriba, new Vector2(0f, -256f),
            new Vector2(300f, 58f), Paleta.Primario);
        // This button is not returned with the others; it is given the screen's root as well as
        // the box it sits in.
        PanelAjustes.Boton(caja.Transform, raiz, Ui.Arriba, new Vector2(0f, -334f), new Vector2(300f, 58f), Paleta.Primario);
        var salir = Ui.Boton(caja.Transform, "Salir", "Salir", Ui.Arriba, new Vector2(0f, -412f), new Vector2(300f, 58f),
            Paleta.Secundario);
        var panel = caja.GameObject.AddComponent<GenericPanel>();
        panel.soAnimationsCurvePanelUI = Animaciones.Curvas(panel, 0.2f);
        // A click outside the menu closes it too, so nothing that must happen on closing can hang
        // on the continue button alone.
        panel.soImageBackgroundPanelConfiguration = Animaciones.Atenuado(clicCierra: true);
        // Keeps the pause menu out of the queue in which the cards wait their turn.
        panel._ignorarQueue = true;
        // Starts hidden; left active, it would also keep PuedeLanzar false and the first throw
        // would never be allowed.
        caja.GameObject.SetActive(false);
        return (panel, continuar, trayectoria, menu, salir);
    }

    /// <summary>
    /// Builds the amounts that float by the pawn when money is won or lost, and subscribes them to
    /// the two money-change events.
    /// </summary>
    private static ControladorDineroFlotante CrearDineroFlotante(Canvas lienzo, Transform peon, LogicaJuego logica)
    {
        // One indicator: a fixed sign and an amount side by side. The amount starts empty and is
        // written for each change; the sign and colour stay as given here.
        ComponenteDineroFlotante Indicador(string nombre, string prefijo, Color color)
        {
            var caja = Ui.Caja(lienzo.Transform, nombre, Ui.Centro, Vector2.Zero, new Vector2(220f, 44f));
            var signo = Ui.Texto(caja.Transform, "Prefijo", prefijo, 30f, color, TextAnchor.MiddleRight, Ui.Centro,
                new Vector2(-70f, 0f), new Vector2(80f, 44f));
            var cantidad = Ui.Texto(caja.Transform, "Cantidad", string.Empty, 30f, color, TextAnchor.MiddleLeft, Ui.Centro,
                new Vector2(40f, 0f), new Vector2(140f, 44f));
            signo.WordWrap = cantidad.WordWrap = false;
            var componente = caja.GameObject.AddComponent<ComponenteDineroFlotante>();
            componente._prefijoEtiqueta = signo;
            componente._dineroEtiqueta = cantidad;
            // Hidden until there is a change of money to show.
            caja.GameObject.SetActive(false);
            return componente;
        }

        // The pawn stands in the world and the indicators on the canvas, so its position has to be
        // converted for this canvas before they can be placed.
        var conversor = lienzo.GameObject.AddComponent<CanvasWorldToScreenPosition>();
        conversor._canvas = lienzo;
        var flotante = lienzo.GameObject.AddComponent<ControladorDineroFlotante>();
        flotante._gananciaUI = Indicador("Ganancia", "+$", Color.FromBytes(46, 204, 113));
        flotante._perdidaUI = Indicador("Perdida", "-$", Color.FromBytes(231, 76, 60));
        flotante._worldToScreen = conversor;
        flotante._posicionReferencia = peon;
        // Subscribed last, once the indicators, converter and reference point are set, since a
        // change of money needs all of them.
        logica.CambioDinero._alSumarDinero.AddListener(flotante.MostrarGanancia);
        logica.CambioDinero._alRestarDinero.AddListener(flotante.MostrarPerdida);
        return flotante;
    }
}
