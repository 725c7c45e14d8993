using System.Numerics;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Ui.Kit;
using Vermal.Ui.Panels;

namespace Vermal.Scenes.Menu;

/// <summary>
/// The frame of a screen the main menu opens over itself: a light card with its title at the top and "Cerrar" at
/// the bottom, opening and closing as one panel.
/// </summary>
public static class MarcoPantalla
{
    public sealed record Piezas(RectTransform Caja, GenericPanel Panel);

    public static Piezas Crear(Transform lienzo, string nombre, string titulo, Vector2 tamano)
    {
        var caja = Widgets.Caja(lienzo, nombre, Widgets.Centro, Vector2.Zero, tamano);
        Widgets.Panel(caja, Paleta.Tarjeta, 18f);
        caja.GameObject.AddComponent<AlphaGroup>();
        Widgets.Texto(caja.Transform, "Titulo", titulo, 34f, Paleta.TextoOscuro, TextAnchor.MiddleCenter, Widgets.Arriba,
            new Vector2(0f, -20f), new Vector2(tamano.X - 40f, 50f));
        var panel = Animaciones.Superpuesto(caja.GameObject);
        Widgets.Boton(caja.Transform, "Cerrar", "Cerrar", Widgets.Abajo, new Vector2(0f, 22f), new Vector2(220f, 54f),
            Paleta.Secundario, panel.ClosePanel);
        caja.GameObject.SetActive(false);
        return new Piezas(caja, panel);
    }

    /// <summary>Opens over the menu's buttons, whichever were built after it.</summary>
    public static void Abrir(GenericPanel panel)
    {
        panel.Transform.SetAsLastSibling();
        panel.OpenPanel();
    }
}
