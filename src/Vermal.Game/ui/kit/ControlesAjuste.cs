using System.Numerics;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;

namespace Vermal.Ui.Kit;

/// <summary>Builds the settings' controls: a slider with its track and handle, an on/off switch and a row of choices.</summary>
public static class ControlesAjuste
{
    private const float AltoVia = 10f;
    private static readonly Color Via = Color.FromBytes(205, 211, 218);

    /// <summary>
    /// A slider across <paramref name="medida"/>: a thin track, filled in the main colour up to a round handle.
    /// </summary>
    public static Slider Deslizador(Transform padre, string nombre, Vector2 ancla, Vector2 posicion, Vector2 medida,
        int pasos)
    {
        var rect = Widgets.Caja(padre, nombre, ancla, posicion, medida);
        // The whole height catches the pointer; the track drawn is a thin band across its middle.
        Widgets.Panel(rect, Color.Clear, 0f);
        var via = Widgets.Caja(rect.Transform, "Via", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(medida.X, AltoVia));
        Widgets.Panel(via, Via, AltoVia / 2f);
        var relleno = Widgets.Caja(rect.Transform, "Relleno", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(0f, AltoVia));
        Widgets.Panel(relleno, Paleta.Primario, AltoVia / 2f);
        var lado = medida.Y * 0.62f;
        var perilla = Widgets.Caja(rect.Transform, "Perilla", new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(lado, lado));
        perilla.Pivot = new Vector2(0.5f, 0.5f);
        var imagen = Widgets.Panel(perilla, Color.White, lado / 2f);
        var borde = Widgets.Caja(perilla.Transform, "Borde", Widgets.Centro, Vector2.Zero, new Vector2(lado - 8f, lado - 8f));
        Widgets.Panel(borde, Paleta.Primario, (lado - 8f) / 2f);
        var deslizador = rect.GameObject.AddComponent<Slider>();
        deslizador.Steps = pasos;
        deslizador.Fill = relleno;
        deslizador.Handle = perilla;
        // Hover and focus show on the handle, where the eye is.
        deslizador.TargetGraphic = imagen;
        return deslizador;
    }

    /// <summary>A switch: a rounded track with a knob, and "Sí" or "No" beside it to its left.</summary>
    public static Toggle Interruptor(Transform padre, string nombre, Vector2 ancla, Vector2 posicion, Vector2 medida)
    {
        var rect = Widgets.Caja(padre, nombre, ancla, posicion, medida);
        var via = Widgets.Panel(rect, Kit.Interruptor.Apagado, medida.Y / 2f);
        var lado = medida.Y - 2f * Kit.Interruptor.Margen;
        var perilla = Widgets.Caja(rect.Transform, "Perilla", new Vector2(0f, 0.5f),
            new Vector2(Kit.Interruptor.Margen, 0f), new Vector2(lado, lado));
        Widgets.Panel(perilla, Color.White, lado / 2f);
        // The word stands inside the track, in the half the knob leaves free.
        var estado = Widgets.Texto(rect.Transform, "Estado", Kit.Interruptor.TextoNo, 20f, Paleta.TextoOscuro,
            TextAnchor.MiddleCenter, new Vector2(0f, 0.5f), Vector2.Zero, new Vector2(medida.X - lado - 2f * Kit.Interruptor.Margen, medida.Y));
        estado.WordWrap = false;
        estado.MinFontScale = 0.6f;
        var toggle = rect.GameObject.AddComponent<Toggle>();
        var vista = rect.GameObject.AddComponent<Kit.Interruptor>();
        vista._toggle = toggle;
        vista._via = via;
        vista._perilla = perilla;
        vista._estado = estado;
        vista._recorrido = medida.X - lado - 2f * Kit.Interruptor.Margen;
        vista._lado = lado;
        return toggle;
    }

    /// <summary>One button per option side by side across <paramref name="medida"/>; the chosen one is filled.</summary>
    public static Segmentos Opciones(Transform padre, string nombre, IReadOnlyList<string> opciones, Vector2 ancla,
        Vector2 posicion, Vector2 medida, Action<int> alElegir)
    {
        var rect = Widgets.Caja(padre, nombre, ancla, posicion, medida);
        var segmentos = rect.GameObject.AddComponent<Segmentos>();
        var ancho = (medida.X - 6f * (opciones.Count - 1)) / opciones.Count;
        var botones = new Button[opciones.Count];
        for (var i = 0; i < opciones.Count; i++)
        {
            var indice = i;
            botones[i] = Widgets.Boton(rect.Transform, $"{nombre}: {opciones[i]}", opciones[i], new Vector2(0f, 0.5f),
                new Vector2(i * (ancho + 6f), 0f), new Vector2(ancho, medida.Y), Kit.Segmentos.Claro,
                () => segmentos.Elegir(indice));
        }
        segmentos._botones = botones;
        segmentos._alElegir = alElegir;
        segmentos.Mostrar(0);
        return segmentos;
    }
}
