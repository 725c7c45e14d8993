/*
 * Builds the three message boxes as object trees in code and registers them with the
 * BoxMessageManager. Instalar ties the manager to one canvas and wraps a builder method in a
 * Prefab for each template. Caja builds the two boxes with buttons, differing only in component
 * type and cancel button, while Mini builds a button-less strip near the bottom of its parent.
 * Both add the box component after its widgets and then give it its animation curves.
 */
using System.Numerics;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Ui.Boxes;

namespace Vermal.Ui.Kit;

/// <summary>The templates of the message boxes: decision, information and the small one that closes itself.</summary>
public static class CajasMensaje
{
    /// <summary>The tag by which the manager finds the canvas its boxes open on.</summary>
    private const string EtiquetaLienzo = "Canvas";

    /// <summary>Puts a manager in the scene whose boxes open over the given canvas.</summary>
    public static BoxMessageManager Instalar(Canvas lienzo)
    {
        lienzo.GameObject.Tag = EtiquetaLienzo;
        var manager = BoxMessageManager.Instance;
        manager.canvas = lienzo.Transform;
        // The type argument picks the box component put on the root, and the flag must suit it:
        // only the decision box gets a cancel button.
        manager.templateMessageDecision =
            new Prefab("Caja decision", () => Caja<BoxMessageDecision>("BoxMessageDecision", true));
        manager.templateMessageInfo =
            new Prefab("Caja informacion", () => Caja<BoxMessageInfo>("BoxMessageInfo", false));
        manager.templateMessageMini = new Prefab("Caja mini", Mini);
        return manager;
    }

    private static GameObject Caja<TCaja>(string nombre, bool conCancelar) where TCaja : AbstractBoxMessage, new()
    {
        var raiz = new GameObject(nombre);
        var rect = RectTransform.Of(raiz);
        rect.SizeDelta = new Vector2(560f, 280f);
        Widgets.Panel(rect, Paleta.Tarjeta, 18f);
        raiz.AddComponent<AlphaGroup>();
        // The text area runs from 30 to 180 units below the top of a 280-unit box. The buttons
        // reach 26 + 54 = 80 units above its foot, which leaves 20 units between them; keep that
        // in mind when changing any of these sizes.
        var fondo =
            Widgets.Caja(raiz.Transform, "ImageFondoTexto", Widgets.Arriba, new Vector2(0f, -30f), new Vector2(500f, 150f));
        Widgets.Texto(fondo.Transform, "Texto", string.Empty, 24f, Paleta.TextoOscuro, TextAnchor.MiddleCenter, Widgets.Centro,
            Vector2.Zero, new Vector2(500f, 150f));
        // Accept stands alone at the centre, or at x = 120 facing Cancel at -120. Each button is
        // 200 wide, so the pair leaves a gap of 40. No click action is passed here.
        Widgets.Boton(raiz.Transform, "ButtonAccept", "Aceptar", Widgets.Abajo, new Vector2(conCancelar ? 120f : 0f, 26f),
            new Vector2(200f, 54f), Paleta.Primario);
        if (conCancelar)
            Widgets.Boton(raiz.Transform, "ButtonCancel", "Cancelar", Widgets.Abajo, new Vector2(-120f, 26f),
                new Vector2(200f, 54f),
                Paleta.Secundario);
        var caja = raiz.AddComponent<TCaja>();
        // The curves need the component itself, so that the speed setting can reach its panel;
        // opening is given 0.25 s and closing 0.25 × 0.8 = 0.2 s.
        caja.soAnimationsCurvePanelUI = Animaciones.Curvas(caja, 0.25f);
        // Called without an argument, the dimming does not close the box on a click beside it.
        caja.soImageBackgroundPanelConfiguration = Animaciones.Atenuado();
        return raiz;
    }

    private static GameObject Mini()
    {
        var raiz = new GameObject("BoxMessageMini");
        var rect = RectTransform.Of(raiz);
        // Anchors and pivot share the bottom centre, so the offset of 110 below is measured to the
        // strip's lower edge: it covers 110 to 180 units above the foot of its parent.
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 0f);
        rect.SizeDelta = new Vector2(520f, 70f);
        rect.AnchoredPosition = new Vector2(0f, 110f);
        Widgets.Panel(rect, Paleta.Barra, 14f);
        raiz.AddComponent<AlphaGroup>();
        var fondo = Widgets.Caja(raiz.Transform, "ImageFondoTexto", Widgets.Centro, Vector2.Zero, new Vector2(500f, 60f));
        Widgets.Texto(fondo.Transform, "Texto", string.Empty, 22f, Paleta.TextoClaro, TextAnchor.MiddleCenter, Widgets.Centro,
            Vector2.Zero, new Vector2(500f, 60f));
        var caja = raiz.AddComponent<BoxMessageMini>();
        caja.soAnimationsCurvePanelUI = Animaciones.Curvas(caja, 0.25f);
        return raiz;
    }
}
