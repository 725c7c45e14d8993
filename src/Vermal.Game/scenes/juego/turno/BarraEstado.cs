/*
 * Builds the bar once and leaves its upkeep to components. Crear lays out six title-and-value
 * columns from left to right, then hands each value label either to a ContadorAnimado, which gets
 * its number through a delegate, or to IndicadoresJuego. A DetalleEstado component receives the
 * line underneath together with its sources. Several of those sources are read from the game
 * context during Crear, so they must be in place before it runs. The Trayectoria button is
 * returned without a listener, for the caller to wire.
 */
using System.Numerics;
using Vermal.Engine;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Business;
using Vermal.Game.Storage;
using Vermal.Ui.Kit;
using Vermal.Ui.Texts;
using Vermal.Visual.Painting;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>
/// The status bar: money, hours, date, education, hiring chance and turn, with the Trayectoria button; under them a
/// line with the job, the course, the last month's net and what is left of the career.
/// </summary>
public static class BarraEstado
{
    /// <summary>The bar's height on the laid-out screen; what sits right under the bar starts here.</summary>
    public const float Alto = 96f;
    private const float MargenIzquierdo = 20f;
    private const float Separacion = 18f;
    private static readonly Vector2 PosicionTitulo = new(0f, -6f);
    private static readonly Vector2 TamanoIcono = new(18f, 18f);
    private const float TrasIcono = 22f;
    private static readonly Vector2 PosicionValor = new(0f, -26f);
    /// <summary>
    /// The three rows stack within Alto: titles end at 24 units down, values run from 26 to 58, and
    /// this line from 64 to 90, inside the bar's 96.
    /// </summary>
    private static readonly Vector2 PosicionDetalle = new(MargenIzquierdo, -64f);
    private static readonly Vector2 TamanoDetalle = new(1240f, 26f);
    private static readonly Vector2 PosicionTrayectoria = new(-10f, -9f);
    private static readonly Vector2 TamanoTrayectoria = new(132f, 46f);

    public static Button Crear(ContextoJuego juego, Transform lienzo)
    {
        var barra = Widgets.Caja(lienzo, "Barra estado", Widgets.Arriba, Vector2.Zero, new Vector2(1280f, Alto));
        // Anchoring to both top corners makes the bar follow its parent's width. SizeDelta.X must
        // then be 0, since with stretched anchors it is added to that width and the 1280 given
        // above would make the bar too wide.
        barra.AnchorMin = new Vector2(0f, 1f);
        barra.AnchorMax = new Vector2(1f, 1f);
        barra.SizeDelta = new Vector2(0f, Alto);
        Widgets.Panel(barra, Paleta.Barra, 0f);
        var t = barra.Transform;
        var x = MargenIzquierdo;
        // Adds one column at x and moves x past it, so the order of the calls is the order on
        // screen. The value shows a dash until something writes to the returned label.
        Label Dato(string titulo, float ancho, FiguraEstado figura)
        {
            var icono = Widgets.Panel(Widgets.Caja(t, "Icono " + titulo, Widgets.ArribaIzquierda,
                PosicionTitulo + new Vector2(x, 0f), TamanoIcono), Color.White, 0f);
            icono.Sprite = new Sprite(IconoEstado.De(figura));
            icono.RaycastTarget = false;
            var nombre = Widgets.Texto(t, "Titulo " + titulo, titulo, 14f, Paleta.TituloDato, TextAnchor.UpperLeft,
                Widgets.ArribaIzquierda, PosicionTitulo + new Vector2(x + TrasIcono, 0f),
                new Vector2(ancho - TrasIcono, 18f));
            var valor = Widgets.Texto(t, "Valor " + titulo, "—", 24f, Paleta.TextoClaro, TextAnchor.UpperLeft,
                Widgets.ArribaIzquierda, PosicionValor + new Vector2(x, 0f), new Vector2(ancho, 32f));
            // The row is laid out to the width of its figures; the line under it takes the larger text.
            nombre.FollowsTextScale = false;
            valor.FollowsTextScale = false;
            valor.WordWrap = false;
            x += ancho + Separacion;
            return valor;
        }
        // The widths and gaps add up: from x = 20, Dinero takes 150 and Horas starts at 188, and
        // so on until Partida ends at 1100. Widening a column pushes the later ones towards the
        // Trayectoria button at the right edge.
        var dinero = Dato("Dinero", 150f, FiguraEstado.Dinero);
        var horas = Dato("Horas en uso", 120f, FiguraEstado.Horas);
        var fecha = Dato("Fecha", 180f, FiguraEstado.Fecha);
        var formacion = Dato("Formación", 240f, FiguraEstado.Formacion);
        var contratacion = Dato("Prob. de contratación", 190f, FiguraEstado.Contratacion);
        var turno = Dato("Partida", 110f, FiguraEstado.Turno);
        var trayectoria = Widgets.Boton(t, "Trayectoria", "Trayectoria", Widgets.ArribaDerecha, PosicionTrayectoria,
            TamanoTrayectoria, Paleta.Primario);
        Widgets.EtiquetaDe(trayectoria).FontSize = 19f;

        var activos = juego.Activos;
        var horasMaximas = juego.Reloj.Tiempo._horasMaximas;
        var horasEnUso = 0;
        // The local is shared by this listener and the counter's delegate below. It stays 0 until
        // the event first fires, and is capped so that the figure cannot pass the maximum after
        // the slash: with a maximum of 16, a load of 18 shows as 16.
        juego.Reloj.Emisor._cargaHoraria.AddListener(h => horasEnUso = Math.Min(h, horasMaximas));
        var sufijoHoras = "/" + Textos.Numero(horasMaximas);
        // The money counts in as each change flies into the bar.
        Contador(dinero, DineroEnCamino.De(juego).Mostrado, d => Moneda.Texto(d));
        Contador(horas, () => horasEnUso, h => Textos.Numero(h) + sufijoHoras);
        // The chance is held as a fraction and the counter works in whole numbers, so 0.456
        // becomes 46 before formatting.
        Contador(contratacion, () => (int)MathF.Round(activos.ProbabilidadEmpleo.Value * 100f), Cifras.Porcentaje);

        var indicadores = barra.GameObject.AddComponent<IndicadoresJuego>();
        indicadores._dias = juego.Reloj.Dias;
        indicadores._turnos = juego.Reloj.Turnos;
        indicadores._nivel = activos.NivelFormacion;
        indicadores._fecha = fecha;
        indicadores._formacion = formacion;
        indicadores._turno = turno;

        var linea = Widgets.Texto(t, "Detalle estado", string.Empty, 17f, Paleta.TextoClaro, TextAnchor.UpperLeft,
            Widgets.ArribaIzquierda, PosicionDetalle, TamanoDetalle);
        linea.WordWrap = false;
        // Large text narrows a long line before it is cut short.
        linea.MinFontScale = 0.8f;
        linea.Overflow = TextOverflow.Ellipsis;
        var detalle = barra.GameObject.AddComponent<DetalleEstado>();
        detalle._etiqueta = linea;
        detalle._reloj = juego.Reloj;
        detalle._itinerario = juego.Itinerario;
        detalle._cierre = juego.Turno._cierre;
        detalle._negocio = juego.Catalogo.Emprendimiento;
        // Passed as a delegate, so the sector is looked up in the current world's storage on each
        // call rather than fixed here; it gives null when no sector is read.
        detalle._sectorNegocio = () =>
            SectorPartida.Leer(AlmacenPartida.De(World.Current), juego.Catalogo.Sectores)?.Nombre;
        // The reference is taken now, so debts assigned to Finanzas later would not reach this
        // line. It can be null, a case AvisosTurno also checks for.
        detalle._deudas = juego.Finanzas._deudas;
        // Called last, when the fields above are already filled in.
        detalle.PartesDeJuego();
        return trayectoria;
    }

    /// <summary>
    /// Puts the counter on the label's own object. The source is a function because the number
    /// changes during play, and the format turns each whole number into the text shown.
    /// </summary>
    private static void Contador(Label etiqueta, Func<int> fuente, Func<int, string> formato)
    {
        var contador = etiqueta.GameObject.AddComponent<ContadorAnimado>();
        contador._etiqueta = etiqueta;
        contador._fuente = fuente;
        contador._formato = formato;
    }
}
