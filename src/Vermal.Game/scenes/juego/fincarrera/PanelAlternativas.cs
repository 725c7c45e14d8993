/*
 * Lays out the lives' comparison panel once, hidden, and wires its labels, chart and rows into a
 * VistaAlternativas, which fills them later. Crear works from top to bottom: titles, chart with
 * its axis labels, column headings, rows, status line and close button. The view sits on the
 * panel's own object, so disabling that object reaches its OnDisable, which cancels a running
 * calculation. Headings and cells are placed by the same widths, so a change to one column must
 * reach both.
 */
using System.Numerics;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Ui.Kit;
using Vermal.Ui.Panels;
using Vermal.Ui.Trajectory;

namespace Vermal.Scenes.Juego.Fincarrera;

/// <summary>
/// Builds the "¿Y si…?" panel: over everything, like the Trayectoria panel; the chart of every life's money above the
/// table of how each ended. Leaving it stops the lives being played.
/// </summary>
public static class PanelAlternativas
{
    /// <summary>
    /// Fila takes VistaAlternativas.Colores[f] for each row, so this may not exceed the eight
    /// colours there. Lives beyond this count get no row.
    /// </summary>
    public const int Filas = 8;
    private const int AnchoGrafico = 900;
    private const int AltoGrafico = 160;
    private const float AltoFila = 40f;
    private static readonly Vector2 Tamano = new(1180f, 716f);
    private static readonly Color Titulos = Color.FromBytes(70, 80, 92);
    /// <summary>
    /// Same order and number as the strings from FilaAlternativa.Valores, which are copied into the
    /// cells by index; AnchoColumnas needs one width for each heading.
    /// </summary>
    private static readonly string[] Columnas = ["Dinero final", "Nivel", "1.er empleo", "Negocio", "Puntos", "Meta"];
    /// <summary>
    /// The widths add up to 610. Starting at x = 550, the columns end at 1160, inside the panel's
    /// 1180.
    /// </summary>
    private static readonly float[] AnchoColumnas = [110f, 120f, 100f, 120f, 70f, 90f];
    private const float AnchoNombre = 490f;

    public sealed record Piezas(GenericPanel Panel, VistaAlternativas Vista, Button Cerrar);

    public static Piezas Crear(Transform lienzo)
    {
        var caja = Widgets.Caja(lienzo, "Panel alternativas", Widgets.Centro, Vector2.Zero, Tamano);
        Widgets.Panel(caja, Paleta.Tarjeta, 18f);
        caja.GameObject.AddComponent<AlphaGroup>();
        var t = caja.Transform;
        Widgets.Texto(t, "Titulo", "¿Y si…?", 30f, Paleta.TextoOscuro, TextAnchor.UpperCenter, Widgets.Arriba,
            new Vector2(0f, -16f), new Vector2(600f, 40f));
        Widgets.Texto(t, "Explicacion", "La misma carrera, con tus mismas tiradas del dado, jugada de otras maneras.",
            17f, Titulos, TextAnchor.UpperCenter, Widgets.Arriba, new Vector2(0f, -54f), new Vector2(1000f, 24f));

        var grafico = new GraficoDinero(AnchoGrafico, AltoGrafico, Paleta.Tarjeta);
        // The box has the texture's own size, so the chart is not stretched. Starting at 150
        // leaves room on the left for the amounts, which begin 96 before it, at 54.
        var lienzoGrafico = Widgets.Caja(t, "Grafico vidas", Widgets.ArribaIzquierda, new Vector2(150f, -84f),
            new Vector2(AnchoGrafico, AltoGrafico));
        Widgets.Panel(lienzoGrafico, Color.White, 0f).Sprite = new Sprite(grafico.Textura);
        // Created empty; VistaAlternativas.Mostrar hands these and the amounts to
        // EtiquetasGrafico.Colocar once there are lives to draw.
        var marcas = new Label?[GraficoDinero.MaximoMarcas];
        for (var i = 0; i < marcas.Length; i++)
            marcas[i] = Widgets.Texto(lienzoGrafico.Transform, $"Mes {i + 1}", string.Empty, 15f, Titulos,
                TextAnchor.UpperCenter, Widgets.ArribaIzquierda, new Vector2(0f, -AltoGrafico - 2f), new Vector2(60f, 20f));
        Widgets.Texto(lienzoGrafico.Transform, "Eje meses", "Mes", 15f, Titulos, TextAnchor.UpperRight,
            Widgets.ArribaIzquierda, new Vector2(-96f, -AltoGrafico - 2f), new Vector2(86f, 20f));
        var montos = new Label?[3];
        for (var i = 0; i < montos.Length; i++)
            montos[i] = Widgets.Texto(lienzoGrafico.Transform, $"Monto {i + 1}", string.Empty, 15f, Titulos,
                TextAnchor.MiddleRight, Widgets.AbajoIzquierda, new Vector2(-96f, 0f), new Vector2(90f, 20f));

        // Follows from the chart's top and height: -84 - 160 - 28 = -272. The first row is then at
        // -298 and the eighth at -298 - 7 × 40 = -578, so a taller chart pushes the whole table
        // down.
        var yTabla = -84f - AltoGrafico - 28f;
        // Left margin, swatch space and name column: 40 + 20 + 490 = 550. Fila starts its cells
        // from the same sum, and the two must stay equal for headings to sit over their values.
        var x = 40f + 20f + AnchoNombre;
        for (var c = 0; c < Columnas.Length; c++)
        {
            Widgets.Texto(t, $"Columna {c + 1}", Columnas[c], 16f, Titulos, TextAnchor.MiddleCenter,
                Widgets.ArribaIzquierda, new Vector2(x, yTabla), new Vector2(AnchoColumnas[c], 24f));
            x += AnchoColumnas[c];
        }
        var filas = new FilaAlternativa[Filas];
        for (var f = 0; f < Filas; f++) filas[f] = Fila(t, f, yTabla - 26f - f * AltoFila);
        // Shares its place with the first rows. They start hidden, and VistaAlternativas.Mostrar
        // hides this label before it shows them.
        var estado = Widgets.Texto(t, "Estado", string.Empty, 20f, Paleta.TextoOscuro, TextAnchor.MiddleCenter,
            Widgets.Arriba, new Vector2(0f, yTabla - 60f), new Vector2(900f, 60f));

        var cerrar = Widgets.Boton(t, "Cerrar", "Cerrar", Widgets.Abajo, new Vector2(0f, 16f), new Vector2(220f, 50f),
            Paleta.Secundario);
        var panel = Animaciones.Superpuesto(caja.GameObject);
        cerrar.OnClick.AddListener(panel.ClosePanel);
        panel.Capa.FirstSelected = cerrar;
        var vista = caja.GameObject.AddComponent<VistaAlternativas>();
        // The view skips a missing chart or label without complaint, so a field left unset here
        // would show only as an empty part of the panel.
        vista._grafico = grafico;
        vista._marcasMes = marcas;
        vista._montos = montos;
        vista._estado = estado;
        vista._filas = filas;
        // Hidden last, once everything is built and wired; the panel then waits for OpenPanel.
        caja.GameObject.SetActive(false);
        return new Piezas(panel, vista, cerrar);
    }

    private static FilaAlternativa Fila(Transform t, int f, float y)
    {
        // The chart is drawn with the same colour array, so the swatch of row f matches the line
        // of life f.
        var muestra = Widgets.Panel(Widgets.Caja(t, $"Muestra {f + 1}", Widgets.ArribaIzquierda,
            new Vector2(40f, y - 12f), new Vector2(14f, 14f)), VistaAlternativas.Colores[f], 3f);
        var nombre = Widgets.Texto(t, $"Vida {f + 1}", string.Empty, 17f, Paleta.TextoOscuro, TextAnchor.MiddleLeft,
            Widgets.ArribaIzquierda, new Vector2(62f, y), new Vector2(AnchoNombre, 24f));
        nombre.WordWrap = false;
        // A long name first shrinks, down to 0.7 of its size (17 to about 12), and is cut with an
        // ellipsis if it still does not fit.
        nombre.MinFontScale = 0.7f;
        nombre.Overflow = TextOverflow.Ellipsis;
        var nota = Widgets.Texto(t, $"Nota {f + 1}", string.Empty, 14f, Titulos, TextAnchor.MiddleLeft,
            Widgets.ArribaIzquierda, new Vector2(62f, y - 22f), new Vector2(AnchoNombre, 20f));
        nota.WordWrap = false;
        nota.Overflow = TextOverflow.Ellipsis;
        var celdas = new Label[Columnas.Length];
        var x = 40f + 20f + AnchoNombre;
        for (var c = 0; c < celdas.Length; c++)
        {
            celdas[c] = Widgets.Texto(t, $"Celda {f + 1}.{c + 1}", string.Empty, 17f, Paleta.TextoOscuro,
                TextAnchor.MiddleCenter, Widgets.ArribaIzquierda, new Vector2(x, y - 10f), new Vector2(AnchoColumnas[c], 24f));
            celdas[c].WordWrap = false;
            celdas[c].MinFontScale = 0.7f;
            x += AnchoColumnas[c];
        }
        var fila = new FilaAlternativa(muestra, nombre, nota, celdas);
        // Starts the row hidden, so no swatch or empty cell shows until a life is given to it.
        fila.Mostrar(null);
        return fila;
    }
}
