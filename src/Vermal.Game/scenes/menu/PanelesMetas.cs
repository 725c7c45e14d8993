using System.Numerics;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Game.Alternativas;
using Vermal.Game.Goals;
using Vermal.Scenes.Juego.Fincarrera;
using Vermal.Ui.Kit;

namespace Vermal.Scenes.Menu;

/// <summary>
/// The main menu's "Récords" and "Logros": two buttons, each opening its screen over the menu. Récords also shows
/// again the comparison kept with the latest career that has one.
/// </summary>
public static class PanelesMetas
{
    /// <summary>"Récords" at <paramref name="posicion"/> and "Logros" one step below it, each opening its screen.</summary>
    public static void Botones(Transform lienzo, Vector2 posicion, float paso, Vector2 medida, Color color)
    {
        var records = PantallaRecords.Crear(lienzo);
        var logros = PantallaLogros.Crear(lienzo);
        var alternativas = PanelAlternativas.Crear(lienzo);
        ComparacionGuardada? ultima = null;
        var ySi = Widgets.Boton(records.Transform, "Y si", "¿Y si…? de la última carrera", Widgets.AbajoDerecha,
            new Vector2(-30f, 22f), new Vector2(330f, 54f), Paleta.Primario, () =>
            {
                if (ultima is null) return;
                MarcoPantalla.Abrir(alternativas.Panel);
                alternativas.Vista.Mostrar(ultima);
            });
        void AbrirRecords()
        {
            records.Abrir();
            ultima = UltimaComparacion(records.Records);
            ySi.GameObject.SetActive(ultima is not null);
        }
        Widgets.Boton(lienzo, "Records", "Récords", Widgets.Centro, posicion, medida, color, AbrirRecords);
        Widgets.Boton(lienzo, "Logros", "Logros", Widgets.Centro, posicion - new Vector2(0f, paso), medida, color, logros.Abrir);
    }

    private static ComparacionGuardada? UltimaComparacion(IReadOnlyList<RecordCarrera> records) =>
        records.Where(r => r.Alternativas is not null).OrderBy(r => r.Fecha, StringComparer.Ordinal)
            .LastOrDefault()?.Alternativas;
}
