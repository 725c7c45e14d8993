using System.Numerics;
using Vermal.Engine;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Goals;
using Vermal.Game.Storage;
using Vermal.Ui.Kit;

namespace Vermal.Scenes.Menu;

/// <summary>The main menu's "Récords" and "Logros": two buttons, each opening its screen over the menu.</summary>
public static class PanelesMetas
{
    private static readonly Vector2 Tamano = new(1000f, 600f);

    /// <summary>"Récords" at <paramref name="posicion"/> and "Logros" one step below it, each opening its screen.</summary>
    public static void Botones(Transform lienzo, Vector2 posicion, float paso, Vector2 medida, Color color)
    {
        var almacen = AlmacenPartida.De(World.Current);
        var records = Crear(lienzo, "Panel records", "Récords",
            () => TextoRecords.Escribir(AlmacenRecords.Leer(almacen)));
        var logros = Crear(lienzo, "Panel logros", "Logros",
            () => TextoLogros.Escribir(AlmacenLogros.Leer(almacen)));
        Widgets.Boton(lienzo, "Records", "Récords", Widgets.Centro, posicion, medida, color, records.Abrir);
        Widgets.Boton(lienzo, "Logros", "Logros", Widgets.Centro, posicion - new Vector2(0f, paso), medida, color, logros.Abrir);
    }

    private static VistaListado Crear(Transform lienzo, string nombre, string titulo, Func<string> contenido)
    {
        var caja = Widgets.Caja(lienzo, nombre, Widgets.Centro, Vector2.Zero, Tamano);
        Widgets.Panel(caja, Paleta.Tarjeta, 18f);
        caja.GameObject.AddComponent<AlphaGroup>();
        var t = caja.Transform;
        Widgets.Texto(t, "Titulo", titulo, 34f, Paleta.TextoOscuro, TextAnchor.MiddleCenter, Widgets.Arriba, new Vector2(0f, -24f),
            new Vector2(Tamano.X - 40f, 50f));
        var texto = Widgets.Texto(t, "Texto", string.Empty, 18f, Paleta.TextoOscuro, TextAnchor.UpperLeft, Widgets.Arriba,
            new Vector2(0f, -90f), new Vector2(Tamano.X - 80f, Tamano.Y - 180f));
        var vista = caja.GameObject.AddComponent<VistaListado>();
        vista._panel = Animaciones.Superpuesto(caja.GameObject);
        vista._texto = texto;
        vista._contenido = contenido;
        Widgets.Boton(t, "Cerrar", "Cerrar", Widgets.Abajo, new Vector2(0f, 26f), new Vector2(220f, 54f), Paleta.Secundario, vista.Cerrar);
        caja.GameObject.SetActive(false);
        return vista;
    }
}
