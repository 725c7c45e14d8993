using System.Numerics;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Ui.Kit;

namespace Vermal.Scenes.Menu;

/// <summary>The main menu's "Récords" and "Logros": two buttons, each opening its screen over the menu.</summary>
public static class PanelesMetas
{
    /// <summary>"Récords" at <paramref name="posicion"/> and "Logros" one step below it, each opening its screen.</summary>
    public static void Botones(Transform lienzo, Vector2 posicion, float paso, Vector2 medida, Color color)
    {
        var records = PantallaRecords.Crear(lienzo);
        var logros = PantallaLogros.Crear(lienzo);
        Widgets.Boton(lienzo, "Records", "Récords", Widgets.Centro, posicion, medida, color, records.Abrir);
        Widgets.Boton(lienzo, "Logros", "Logros", Widgets.Centro, posicion - new Vector2(0f, paso), medida, color, logros.Abrir);
    }
}
