using System.Numerics;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Trajectory;
using Vermal.Ui.Kit;
using Vermal.Ui.Panels;
using Vermal.Ui.Trajectory;

namespace Vermal.Scenes.Juego;

/// <summary>
/// Builds the Trayectoria panel and the view of the player's path (its money, debt and timeline) it shares with the
/// end-of-career card.
/// </summary>
public static class PanelTrayectoria
{
    private const float AltoVista = 446f;
    private const float AltoFila = 28f;

    private const int AnchoGrafico = 940;
    private const int AltoGrafico = 170;
    public const int Filas = 6;
    private static readonly Vector2 Tamano = new(1120f, 616f);
    private static readonly Vector2 TamanoAccion = new(200f, 46f);
    private static readonly Color Titulos = Color.FromBytes(70, 80, 92);

    public sealed record Piezas(GenericPanel Panel, VistaTrayectoria Vista, Button Cerrar)
    {
        /// <summary>Between turns: leave a job, sell the business.</summary>
        public Button? Renunciar { get; init; }

        public Button? Vender { get; init; }
    }

    /// <summary>
    /// Over everything and outside the cards' queue, like the pause menu; a click beside it closes it.
    /// </summary>
    public static Piezas Crear(Transform lienzo, ControladorTrayectoria trayectoria)
    {
        var caja = Widgets.Caja(lienzo, "Panel trayectoria", Widgets.Centro, Vector2.Zero, Tamano);
        Widgets.Panel(caja, Paleta.Tarjeta, 18f);
        caja.GameObject.AddComponent<AlphaGroup>();
        Widgets.Texto(caja.Transform, "Titulo", "Trayectoria", 32f, Paleta.TextoOscuro, TextAnchor.UpperCenter, Widgets.Arriba,
            new Vector2(0f, -22f), new Vector2(600f, 44f));
        var vista = Vista(caja.Transform, trayectoria, -76f);
        var cerrar =
            Widgets.Boton(caja.Transform, "Cerrar", "Cerrar", Widgets.Abajo, new Vector2(0f, 22f), new Vector2(220f, 54f),
            Paleta.Secundario);
        var renunciar = Accion(caja.Transform, "Renunciar", "Dejar empleo", -230f);
        var vender = Accion(caja.Transform, "Vender", "Vender negocio", -20f);
        var panel = Animaciones.Superpuesto(caja.GameObject);
        cerrar.OnClick.AddListener(panel.ClosePanel);
        caja.GameObject.SetActive(false);
        return new Piezas(panel, vista, cerrar) { Renunciar = renunciar, Vender = vender };
    }

    /// <summary>One of the actions in the panel's bottom right corner, to the right of its close button.</summary>
    private static Button Accion(Transform caja, string nombre, string texto, float x)
    {
        var boton = Widgets.Boton(caja, nombre, texto, Widgets.AbajoDerecha, new Vector2(x, 26f), TamanoAccion,
            Paleta.Primario);
        Widgets.EtiquetaDe(boton).FontSize = 17f;
        return boton;
    }

    /// <summary>
    /// The chart of money per month above the timeline of <paramref name="filas"/> lines a page; its top edge sits
    /// <paramref name="y"/> below the parent's.
    /// </summary>
    public static VistaTrayectoria Vista(Transform padre, ControladorTrayectoria trayectoria, float y, int filas = Filas)
    {
        var raiz = Widgets.Caja(padre, "Vista trayectoria", Widgets.Arriba, new Vector2(0f, y),
            new Vector2(1060f, AltoVista - (Filas - filas) * AltoFila));
        var t = raiz.Transform;
        Widgets.Texto(t, "Titulo grafico", "Dinero al cierre de cada mes", 19f, Titulos, TextAnchor.MiddleLeft,
            Widgets.ArribaIzquierda,
            new Vector2(100f, 0f), new Vector2(600f, 26f));

        var deuda = Widgets.Texto(t, "Deuda", string.Empty, 19f, Paleta.Peligro, TextAnchor.MiddleRight,
            Widgets.ArribaDerecha, new Vector2(-20f, 0f), new Vector2(480f, 26f));

        var grafico = new GraficoDinero(AnchoGrafico, AltoGrafico, Paleta.Tarjeta);
        var lienzo =
            Widgets.Caja(t, "Grafico dinero", Widgets.ArribaIzquierda, new Vector2(100f, -30f),
            new Vector2(AnchoGrafico, AltoGrafico));
        Widgets.Panel(lienzo, Color.White, 0f).Sprite = new Sprite(grafico.Textura);
        var marcas = new Label?[GraficoDinero.MaximoMarcas];
        for (var i = 0; i < marcas.Length; i++)
            marcas[i] = Widgets.Texto(lienzo.Transform, $"Mes {i + 1}", string.Empty, 16f, Titulos, TextAnchor.UpperCenter,
                Widgets.ArribaIzquierda, new Vector2(0f, -AltoGrafico - 2f), new Vector2(60f, 22f));
        Widgets.Texto(lienzo.Transform, "Eje meses", "Mes", 16f, Titulos, TextAnchor.UpperRight, Widgets.ArribaIzquierda,
            new Vector2(-96f, -AltoGrafico - 2f), new Vector2(86f, 22f));
        var montos = new Label?[3];
        for (var i = 0; i < montos.Length; i++)
            montos[i] = Widgets.Texto(lienzo.Transform, $"Monto {i + 1}", string.Empty, 16f, Titulos, TextAnchor.MiddleRight,
                Widgets.AbajoIzquierda, new Vector2(-96f, 0f), new Vector2(90f, 22f));
        var sinDatos = Widgets.Texto(lienzo.Transform, "Sin datos", "Todavía no se ha cerrado ningún mes.", 18f, Titulos,
            TextAnchor.MiddleCenter, Widgets.Centro, Vector2.Zero, new Vector2(600f, 30f));

        var yLinea = -30f - AltoGrafico - 34f;
        Widgets.Texto(t, "Titulo linea", "Tu camino, mes a mes", 19f, Titulos, TextAnchor.MiddleLeft, Widgets.ArribaIzquierda,
            new Vector2(40f, yLinea), new Vector2(400f, 36f));
        var anterior = Widgets.Boton(t, "Anteriores", "Anteriores", Widgets.ArribaDerecha, new Vector2(-420f, yLinea),
            new Vector2(150f, 36f), Paleta.Primario);
        var pagina = Widgets.Texto(t, "Pagina", string.Empty, 17f, Titulos, TextAnchor.MiddleCenter, Widgets.ArribaDerecha,
            new Vector2(-200f, yLinea), new Vector2(210f, 36f));
        var siguiente = Widgets.Boton(t, "Siguientes", "Siguientes", Widgets.ArribaDerecha, new Vector2(-40f, yLinea),
            new Vector2(150f, 36f), Paleta.Primario);
        Widgets.EtiquetaDe(anterior).FontSize = Widgets.EtiquetaDe(siguiente).FontSize = 18f;
        var lineas = new Label?[filas];
        for (var i = 0; i < lineas.Length; i++)
        {
            var fila = Widgets.Texto(t, $"Suceso {i + 1}", string.Empty, 19f, Paleta.TextoOscuro, TextAnchor.MiddleLeft,
                Widgets.ArribaIzquierda, new Vector2(40f, yLinea - 42f - i * AltoFila), new Vector2(980f, AltoFila));
            fila.WordWrap = false;
            // A long job and company narrow the line; only past that is it cut short. The narrowest of large text still
            // reads bigger than the narrowest of normal text used to (19 × 1.2 × 0.65 > 19 × 0.75), and the longest
            // milestone (an employer-paid course's debt) then fits whole.
            fila.MinFontScale = 0.65f;
            fila.Overflow = TextOverflow.Ellipsis;
            lineas[i] = fila;
        }

        var vista = raiz.GameObject.AddComponent<VistaTrayectoria>();
        vista._trayectoria = trayectoria;
        vista._grafico = grafico;
        vista._marcasMes = marcas;
        vista._etiquetasDinero = montos;
        vista._sinDatos = sinDatos;
        vista._deuda = deuda;
        vista._filas = lineas;
        vista._pagina = pagina;
        vista._anterior = anterior;
        vista._siguiente = siguiente;
        vista.Conectar();
        return vista;
    }
}
