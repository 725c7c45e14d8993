using System.Numerics;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Goals;
using Vermal.Ui.Kit;

namespace Vermal.Scenes.Menu;

/// <summary>The card a career of fixed length opens with: one button per goal, "Sin objetivo" first; its own cancels.</summary>
public static class TarjetaObjetivo
{
    private static readonly Vector2 Tamano = new(700f, 600f);
    private static readonly Vector2 TamanoBoton = new(560f, 56f);

    public static Tarjetas.Piezas Crear(Transform lienzo, Action<Objetivo> elegir)
    {
        var piezas = Tarjetas.Crear(lienzo, "Tarjeta objetivo", Tamano, Paleta.Primario, false);
        piezas.Info.Titulo = "Objetivo de la carrera";
        piezas.Info.Contenido = "¿Quieres ponerte una meta? Al terminar sabrás si la cumpliste, y cuenta para tu puntuación.";
        piezas.Info._contenido!.RectTransform.SizeDelta = new Vector2(Tamano.X - 70f, 60f);
        var objetivos = ReglasObjetivo.Todos;
        for (var i = 0; i < objetivos.Count; i++)
        {
            var objetivo = objetivos[i];
            // The object's name is a lookup key, so a change of prefix here must reach the
            // searches for it too. Rows step down 68 units for buttons 56 high, leaving 12 between
            // them: the third, i = 2, sits at -296.
            Widgets.Boton(piezas.Raiz.Transform, "Objetivo " + ReglasObjetivo.Id(objetivo), ReglasObjetivo.Nombre(objetivo), Widgets.Arriba,
                new Vector2(0f, -160f - i * 68f), TamanoBoton, objetivo == Objetivo.Ninguno ? Paleta.Secundario : Paleta.Primario,
                () => elegir(objetivo));
        }
        Widgets.EtiquetaDe(piezas.Acciones.Primario!).Text = "Cancelar";
        piezas.Acciones.Primario!.Transform.GetComponent<Image>()!.Color = Paleta.Secundario;
        return piezas;
    }

    /// <summary>Names each goal as a career of the chosen length asks it.</summary>
    public static void Nombrar(Tarjetas.Piezas piezas, int meses)
    {
        // A goal with no button of that name on the card is passed over.
        foreach (var objetivo in ReglasObjetivo.Todos)
            if (piezas.Raiz.Transform.Find("Objetivo " + ReglasObjetivo.Id(objetivo))?.GetComponent<Button>() is
                { } boton)
                Widgets.EtiquetaDe(boton).Text = ReglasObjetivo.Nombre(objetivo, meses);
    }
}
