using System.Numerics;
using Game.Goals;
using Vermal.Engine;
using Vermal.Engine.Rendering;
using Vermal.Engine.UI;

namespace Game.Scenes;

/// <summary>The main menu's "Récords" and "Logros": two buttons, each opening its screen over the menu.</summary>
public static class PanelesMetas
{
    private static readonly Vector2 Tamano = new(1000f, 600f);

    /// <summary>"Récords" at <paramref name="posicion"/> and "Logros" one step below it, each opening its screen.</summary>
    public static void Botones(Transform lienzo, Vector2 posicion, float paso, Vector2 medida, Color color)
    {
        var mundo = World.Current;
        var records = Crear(lienzo, "Panel records", "Récords",
            () => TextoRecords.Escribir(AlmacenRecords.Leer(mundo.Preferences, mundo.Log)));
        var logros = Crear(lienzo, "Panel logros", "Logros",
            () => TextoLogros.Escribir(AlmacenLogros.Leer(mundo.Preferences, mundo.Log)));
        Ui.Boton(lienzo, "Records", "Récords", Ui.Centro, posicion, medida, color, records.Abrir);
        Ui.Boton(lienzo, "Logros", "Logros", Ui.Centro, posicion - new Vector2(0f, paso), medida, color, logros.Abrir);
    }

    private static VistaListado Crear(Transform lienzo, string nombre, string titulo, Func<string> contenido)
    {
        var caja = Ui.Caja(lienzo, nombre, Ui.Centro, Vector2.Zero, Tamano);
        Ui.Panel(caja, Paleta.Tarjeta, 18f);
        caja.GameObject.AddComponent<AlphaGroup>();
        var t = caja.Transform;
        Ui.Texto(t, "Titulo", titulo, 34f, Paleta.TextoOscuro, TextAnchor.MiddleCenter, Ui.Arriba, new Vector2(0f, -24f),
            new Vector2(Tamano.X - 40f, 50f));
        var texto = Ui.Texto(t, "Texto", string.Empty, 18f, Paleta.TextoOscuro, TextAnchor.UpperLeft, Ui.Arriba,
            new Vector2(0f, -90f), new Vector2(Tamano.X - 80f, Tamano.Y - 180f));
        var vista = caja.GameObject.AddComponent<VistaListado>();
        vista._panel = Animaciones.Superpuesto(caja.GameObject);
        vista._texto = texto;
        vista._contenido = contenido;
        Ui.Boton(t, "Cerrar", "Cerrar", Ui.Abajo, new Vector2(0f, 26f), new Vector2(220f, 54f), Paleta.Secundario, vista.Cerrar);
        caja.GameObject.SetActive(false);
        return vista;
    }
}
