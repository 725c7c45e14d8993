/*
 * Builds the pause card once, hidden, and hands back its panel, buttons and save label for other
 * code to wire. Rows are placed by the index given to Fila, so a button's place depends on that
 * number and not on the order of creation. The save label is created empty, so its text has to be
 * set before the menu is shown.
 */
using System.Numerics;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Scenes.Configuracion;
using Vermal.Ui.Kit;
using Vermal.Ui.Panels;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>
/// The pause menu: over every card and outside their queue; a click beside it closes it. Under its buttons, what the
/// save on disk holds.
/// </summary>
public sealed record MenuPausa(
    GenericPanel Panel,
    Button Continuar,
    Button Trayectoria,
    Button Menu,
    Button Salir,
    Label Guardado)
{
    /// <summary>
    /// Rows go down from the card's top edge as y turns more negative: row 0 at -100, row 4 at -100
    /// - 4 * 78 = -412. The save label, on row 5 and raised by 8, sits at -482 in a card 536 high,
    /// so another row needs a taller Tamano.
    /// </summary>
    private const float PrimeraFila = -100f;
    private const float EntreFilas = 78f;
    private static readonly Vector2 Tamano = new(420f, 536f);
    private static readonly Vector2 TamanoBoton = new(300f, 58f);

    public static MenuPausa Crear(Transform raiz)
    {
        var caja = Widgets.Caja(raiz, "Menu pausa", Widgets.Centro, Vector2.Zero, Tamano);
        Widgets.Panel(caja, Paleta.Tarjeta, 18f);
        caja.GameObject.AddComponent<AlphaGroup>();
        Widgets.Texto(caja.Transform, "Titulo", "Pausa", 34f, Paleta.TextoOscuro, TextAnchor.MiddleCenter, Widgets.Arriba,
            new Vector2(0f, -24f), new Vector2(380f, 50f));
        var t = caja.Transform;
        var continuar = Boton(t, "Continuar", "Continuar", 0, Paleta.Exito);
        var trayectoria = Boton(t, "VerTrayectoria", "Trayectoria", 1, Paleta.Primario);
        var menu = Boton(t, "MenuPrincipal", "Menú principal", 2, Paleta.Primario);
        // Takes row 3, which the Boton calls around it leave free; this button is not returned in
        // the record.
        PanelAjustes.Boton(t, raiz, Widgets.Arriba, Fila(3), TamanoBoton, Paleta.Primario);
        var salir = Boton(t, "Salir", "Salir", 4, Paleta.Secundario);
        var guardado = Widgets.Texto(t, "Estado guardado", string.Empty, 16f, Paleta.Secundario,
            TextAnchor.MiddleCenter, Widgets.Arriba, Fila(5) + new Vector2(0f, 8f), new Vector2(390f, 48f));
        var panel = Animaciones.Superpuesto(caja.GameObject);
        caja.GameObject.SetActive(false);
        return new MenuPausa(panel, continuar, trayectoria, menu, salir, guardado);
    }

    private static Button Boton(Transform caja, string nombre, string texto, int fila, Color color) =>
        Widgets.Boton(caja, nombre, texto, Widgets.Arriba, Fila(fila), TamanoBoton, color);

    private static Vector2 Fila(int indice) => new(0f, PrimeraFila - indice * EntreFilas);
}
