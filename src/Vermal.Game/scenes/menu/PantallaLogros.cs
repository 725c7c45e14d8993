/*
 * Builds the achievements card once, with the fixed parts drawn and the parts that depend on
 * progress left blank or locked. Crear takes the frame from MarcoPantalla, which leaves it hidden,
 * adds a VistaLogros to the same object and hands it the summary label, the bar's fill and one
 * tile per catalogue entry. Ficha lays out each tile, and Fondo supplies the ground colour for a
 * won or locked one.
 */
using System.Numerics;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Goals;
using Vermal.Ui.Kit;

namespace Vermal.Scenes.Menu;

/// <summary>
/// The "Logros" screen: how many are won, as a figure and a bar, over a grid of badges, one per achievement, each
/// with its name, what it asks and the day it was won or "Bloqueado".
/// </summary>
public static class PantallaLogros
{
    public static readonly Vector2 Tamano = new(1000f, 690f);

    private const int Columnas = 3;
    private static readonly Vector2 TamanoFicha = new(300f, 120f);
    private const float Hueco = 6f;
    private const float ArribaRejilla = -104f;
    private const float AnchoBarra = 420f;

    private static readonly Color FichaObtenida = Color.FromBytes(255, 246, 219);
    private static readonly Color FichaBloqueada = Color.FromBytes(234, 233, 230);

    public static VistaLogros Crear(Transform lienzo)
    {
        var marco = MarcoPantalla.Crear(lienzo, "Panel logros", "Logros", Tamano);
        var t = marco.Caja.Transform;
        var vista = marco.Caja.GameObject.AddComponent<VistaLogros>();
        vista._panel = marco.Panel;
        // The right edge sits at -210 + 70 = -140, 20 units left of the bar, which runs from -120
        // to 300. The pivot set below holds that edge, so a longer count grows leftwards, away
        // from the bar.
        vista._resumen = Widgets.Texto(t, "Resumen", string.Empty, 20f, Paleta.TextoOscuro, TextAnchor.MiddleRight,
            Widgets.Arriba, new Vector2(-AnchoBarra / 2f + 70f, -72f), new Vector2(300f, 30f));
        vista._resumen.RectTransform.Pivot = new Vector2(1f, 1f);
        vista._resumen.WordWrap = false;
        vista._resumen.MinFontScale = 0.8f;
        var barra = Widgets.Caja(t, "Barra", Widgets.Arriba, new Vector2(90f, -84f), new Vector2(AnchoBarra, 14f));
        Widgets.Panel(barra, Color.FromBytes(221, 216, 205), 7f);
        // Anchored at the bar's left end with no width, so widening it fills from the left;
        // _anchoBarra gives the view the width of a full bar.
        var relleno = Widgets.Caja(barra.Transform, "Relleno", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(0f, 14f));
        Widgets.Panel(relleno, Color.FromBytes(214, 158, 30), 7f);
        vista._barra = relleno;
        vista._anchoBarra = AnchoBarra;

        var logros = CatalogoLogros.Todos;
        vista._fichas = new VistaLogros.Ficha[logros.Count];
        // 3 × 300 + 2 × 6 = 912, so the centred grid starts at x = -456.
        var ancho = Columnas * TamanoFicha.X + (Columnas - 1) * Hueco;
        for (var i = 0; i < logros.Count; i++)
        {
            // Fills row by row in catalogue order: index 4 is row 1, column 1, at x = -150 and y =
            // -230. Four rows end at -602, just above the frame's button; more than 12
            // achievements need a taller card or smaller tiles.
            var (fila, columna) = (i / Columnas, i % Columnas);
            var posicion = new Vector2(-ancho / 2f + columna * (TamanoFicha.X + Hueco),
                ArribaRejilla - fila * (TamanoFicha.Y + Hueco));
            vista._fichas[i] = Ficha(t, logros[i], posicion);
        }
        return vista;
    }

    private static VistaLogros.Ficha Ficha(Transform padre, Logro logro, Vector2 posicion)
    {
        var caja = Widgets.Caja(padre, "Logro " + logro.Id, Widgets.Arriba, posicion, TamanoFicha);
        // Crear computes top-left corners measured from the card's top centre, so the tile must
        // hang from its own top-left.
        caja.Pivot = new Vector2(0f, 1f);
        var fondo = Widgets.Panel(caja, FichaBloqueada, 12f);
        var f = caja.Transform;
        var insignia = Widgets.Caja(f, "Insignia", new Vector2(0f, 0.5f), new Vector2(8f, 0f), new Vector2(84f, 84f));
        var imagen = insignia.GameObject.AddComponent<Image>();
        imagen.PreserveAspect = true;
        imagen.RaycastTarget = false;
        // The badge ends at 8 + 84 = 92, which leaves an 8 unit gap before the text and 192 units
        // for its width.
        var x = 100f;
        var anchoTexto = TamanoFicha.X - x - 8f;
        var nombre = Widgets.Texto(f, "Nombre", logro.Nombre, 19f, Paleta.TextoOscuro, TextAnchor.UpperLeft,
            Widgets.ArribaIzquierda, new Vector2(x, -6f), new Vector2(anchoTexto, 28f));
        nombre.WordWrap = false;
        nombre.MinFontScale = 0.7f;
        var descripcion = Widgets.Texto(f, "Descripcion", logro.Descripcion, 16f, Paleta.TextoOscuro, TextAnchor.UpperLeft,
            Widgets.ArribaIzquierda, new Vector2(x, -34f), new Vector2(anchoTexto, 58f));
        // Large text makes a long one three lines: it gets smaller rather than run into the day under it.
        descripcion.MinFontScale = 0.6f;
        var estado = Widgets.Texto(f, "Estado", string.Empty, 16f, Paleta.Secundario, TextAnchor.LowerLeft,
            Widgets.AbajoIzquierda, new Vector2(x, 4f), new Vector2(anchoTexto, 24f));
        estado.WordWrap = false;
        estado.MinFontScale = 0.75f;
        // The id travels with the parts that change, so a tile can be matched to its achievement
        // without relying on its place in the grid.
        return new VistaLogros.Ficha(logro.Id, fondo, imagen, estado);
    }

    /// <summary>The ground of a badge's tile, warm once won.</summary>
    public static Color Fondo(bool obtenido) => obtenido ? FichaObtenida : FichaBloqueada;
}
