using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Goals;
using Vermal.Game.Trajectory;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Ui.Kit;

namespace Vermal.Scenes.Menu;

/// <summary>
/// How the window shows the menu's questions: the career's length on its card and the goal on its own, each item's
/// button answering with that item and the card's own button, "Cancelar", with the closing choice.
/// </summary>
public static class PresentacionMenu
{
    public static void Registrar(PuertoTarjetas puerto, Transform lienzo)
    {
        EleccionEnTarjeta? duraciones = null;
        var duracion = EscenaMenuPrincipal.Duracion(lienzo, indice => duraciones!.Elegir(indice + 1));
        duraciones = new EleccionEnTarjeta(duracion, "Cancelar");
        puerto.Presentar<EleccionDuracion>(duracion, (eleccion, responder) => duraciones.Abrir(responder,
            Botones(duracion, eleccion.Meses.Length, i => "Duracion " + DuracionCarrera.Nombre(eleccion.Meses[i]))));

        EleccionEnTarjeta? objetivos = null;
        var objetivo = TarjetaObjetivo.Crear(lienzo,
            elegido => objetivos!.Elegir(IndiceDe(ReglasObjetivo.Todos, elegido) + 1));
        objetivos = new EleccionEnTarjeta(objetivo, "Cancelar");
        puerto.Presentar<EleccionObjetivo>(objetivo, (eleccion, responder) =>
        {
            // Each goal is named as a career of the chosen length asks it.
            TarjetaObjetivo.Nombrar(objetivo, eleccion.MesesCarrera);
            return objetivos.Abrir(responder, Botones(objetivo, eleccion.Objetivos.Count,
                i => "Objetivo " + ReglasObjetivo.Id(eleccion.Objetivos[i])));
        });
    }

    /// <summary>The items' buttons in the question's order, after the place of the closing one.</summary>
    private static Button?[] Botones(Tarjetas.Piezas tarjeta, int elementos, Func<int, string> nombre)
    {
        var botones = new Button?[elementos + 1];
        for (var i = 0; i < elementos; i++)
            botones[i + 1] = tarjeta.Raiz.Transform.Find(nombre(i))?.GetComponent<Button>();
        return botones;
    }

    private static int IndiceDe(IReadOnlyList<Objetivo> objetivos, Objetivo objetivo)
    {
        for (var i = 0; i < objetivos.Count; i++)
            if (objetivos[i] == objetivo) return i;
        return -1;
    }
}
