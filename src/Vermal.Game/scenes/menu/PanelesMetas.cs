using System.Numerics;
using Vermal.Engine;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Alternativas;
using Vermal.Game.Goals;
using Vermal.Game.Storage;
using Vermal.Scenes.Juego.Fincarrera;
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
        Button? ySi = null;
        ComparacionGuardada? ultima = null;
        var records = Crear(lienzo, "Panel records", "Récords", () =>
        {
            var lista = AlmacenRecords.Leer(almacen);
            ultima = UltimaComparacion(lista);
            ySi?.GameObject.SetActive(ultima is not null);
            return TextoRecords.Escribir(lista);
        });
        // The comparison kept with the latest career that has one, shown again as it was.
        var alternativas = PanelAlternativas.Crear(lienzo);
        ySi = Widgets.Boton(records.Transform, "Y si", "¿Y si…? de la última carrera", Widgets.AbajoDerecha,
            new Vector2(-30f, 26f), new Vector2(330f, 54f), Paleta.Primario, () =>
            {
                if (ultima is null) return;
                alternativas.Panel.OpenPanel();
                alternativas.Vista.Mostrar(ultima);
            });
        var logros = Crear(lienzo, "Panel logros", "Logros",
            () => TextoLogros.Escribir(AlmacenLogros.Leer(almacen)));
        Widgets.Boton(lienzo, "Records", "Récords", Widgets.Centro, posicion, medida, color, records.Abrir);
        Widgets.Boton(lienzo, "Logros", "Logros", Widgets.Centro, posicion - new Vector2(0f, paso), medida, color, logros.Abrir);
    }

    private static ComparacionGuardada? UltimaComparacion(List<RecordCarrera> records) =>
        records.Where(r => r.Alternativas is not null).OrderBy(r => r.Fecha, StringComparer.Ordinal)
            .LastOrDefault()?.Alternativas;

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
