/*
 * Builds the records card once, hidden, as an empty table whose contents a VistaRecords fills in
 * later. Crear takes the frame from MarcoPantalla, adds the length selector with the view's
 * Mostrar as its callback, then creates the header, a fixed set of rows and the label for an empty
 * table. Fila and the header both place their cells through Celda from the same Columnas, which
 * keeps titles and values aligned.
 */
using System.Numerics;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Goals;
using Vermal.Game.Trajectory;
using Vermal.Scenes.Juego;
using Vermal.Ui.Kit;

namespace Vermal.Scenes.Menu;

/// <summary>
/// The "Récords" screen: one table per career length, chosen at the top, with each career's place, score, day and
/// goal, and the goal's verdict as a mark that also says it in words.
/// </summary>
public static class PantallaRecords
{
    public static readonly Vector2 Tamano = new(1000f, 600f);

    /// <summary>The columns' left edges and widths, in canvas units from the table's left.</summary>
    private static readonly (string Titulo, float X, float Ancho)[] Columnas =
    [
        ("Puesto", 16f, 90f), ("Puntos", 110f, 140f), ("Fecha", 260f, 270f), ("Objetivo", 540f, 240f),
        ("Resultado", 790f, 120f),
    ];

    /// <summary>
    /// Must cover the last column, which ends at 790 + 120 = 910.
    /// </summary>
    private const float AnchoTabla = 920f;
    private const float AltoFila = 52f;
    private const float ArribaTabla = -160f;

    /// <summary>
    /// The selector lists its names in this order, so the place of an option is also the index of
    /// its length here.
    /// </summary>
    public static readonly int[] Duraciones = [DuracionCarrera.Corta, DuracionCarrera.Media, DuracionCarrera.Larga];

    public static VistaRecords Crear(Transform lienzo)
    {
        var marco = MarcoPantalla.Crear(lienzo, "Panel records", "Récords", Tamano);
        var t = marco.Caja.Transform;
        var vista = marco.Caja.GameObject.AddComponent<VistaRecords>();
        vista._panel = marco.Panel;
        var nombres = new string[Duraciones.Length];
        for (var i = 0; i < nombres.Length; i++)
            nombres[i] = $"{DuracionCarrera.Nombre(Duraciones[i])} · {Textos.Meses(Duraciones[i])}";
        vista._duraciones = ControlesAjuste.Opciones(t, "Duraciones", nombres, Widgets.Arriba, new Vector2(0f, -82f),
            new Vector2(660f, 48f), vista.Mostrar);

        // The header runs from -148 to -182, and the first row starts at -184.
        var cabecera = Widgets.Caja(t, "Cabecera", Widgets.Arriba, new Vector2(0f, ArribaTabla + 12f),
            new Vector2(AnchoTabla, 34f));
        foreach (var (titulo, x, ancho) in Columnas)
            Celda(cabecera.Transform, titulo, titulo, x, ancho, 18f, Paleta.Secundario);

        // One row for each place the store keeps per length, made up front and reused for
        // whichever length is shown. Six rows end at -492; a seventh would reach -544, into the
        // frame's button, so raising PorDuracion that far means a taller card.
        vista._filas = new VistaRecords.Fila[AlmacenRecords.PorDuracion];
        for (var i = 0; i < vista._filas.Length; i++) vista._filas[i] = Fila(t, i);
        // Lies across the second to fourth rows, from -264 to -354, so it reads properly only
        // while those rows are hidden.
        vista._vacio = Widgets.Texto(t, "Vacio", string.Empty, 22f, Paleta.TextoOscuro, TextAnchor.MiddleCenter, Widgets.Arriba,
            new Vector2(0f, ArribaTabla - 2f * AltoFila), new Vector2(AnchoTabla - 80f, 90f));
        return vista;
    }

    private static VistaRecords.Fila Fila(Transform padre, int indice)
    {
        // Rows are 52 apart but 48 tall, leaving a gap of 4: index 2 starts at -184 - 104 = -288.
        var fila = Widgets.Caja(padre, $"Fila {indice + 1}", Widgets.Arriba,
            new Vector2(0f, ArribaTabla - 24f - indice * AltoFila), new Vector2(AnchoTabla, AltoFila - 4f));
        // Every other row a shade darker, so the eye keeps to its line across the table.
        Widgets.Panel(fila, indice % 2 == 0 ? Color.FromBytes(238, 234, 224) : Color.FromBytes(246, 243, 236), 8f);
        var f = fila.Transform;
        // Columnas is read by position from here on, so reordering its entries moves these values
        // under other titles.
        var puesto = Celda(f, "Puesto", string.Empty, Columnas[0].X, Columnas[0].Ancho, 24f, Paleta.TextoOscuro);
        var puntos = Celda(f, "Puntos", string.Empty, Columnas[1].X, Columnas[1].Ancho, 22f, Paleta.TextoOscuro);
        var fecha = Celda(f, "Fecha", string.Empty, Columnas[2].X, Columnas[2].Ancho, 20f, Paleta.TextoOscuro);
        var objetivo = Celda(f, "Objetivo", string.Empty, Columnas[3].X, Columnas[3].Ancho, 18f, Paleta.TextoOscuro);
        // Undoes Celda's single line: a goal's name may take two lines in its 240 units.
        objetivo.WordWrap = true;
        var (x, ancho) = (Columnas[4].X, Columnas[4].Ancho);
        var marca = Widgets.Caja(f, "Marca", new Vector2(0f, 0.5f), new Vector2(x, 0f), new Vector2(ancho, 32f));
        // The colour and the empty text are only starting values; both parts go to the view so
        // that it can set the verdict.
        var fondoMarca = Widgets.Panel(marca, Paleta.Exito, 16f);
        var textoMarca = Widgets.Texto(marca.Transform, "Texto", string.Empty, 17f, Paleta.TextoClaro,
            TextAnchor.MiddleCenter, Widgets.Centro, Vector2.Zero, new Vector2(ancho - 8f, 32f));
        textoMarca.WordWrap = false;
        textoMarca.MinFontScale = 0.7f;
        return new VistaRecords.Fila(fila.GameObject, puesto, puntos, fecha, objetivo, fondoMarca, textoMarca);
    }

    /// <summary>
    /// x counts from the left edge of the parent, so header and rows line up only while both are
    /// AnchoTabla wide. Text stays on one line and may shrink to 70% to fit its column.
    /// </summary>
    private static Label Celda(Transform fila, string nombre, string texto, float x, float ancho, float letra, Color color)
    {
        var celda = Widgets.Texto(fila, nombre, texto, letra, color, TextAnchor.MiddleLeft, new Vector2(0f, 0.5f),
            new Vector2(x, 0f), new Vector2(ancho, 46f));
        celda.WordWrap = false;
        celda.MinFontScale = 0.7f;
        return celda;
    }
}
