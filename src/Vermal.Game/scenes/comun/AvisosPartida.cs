/*
 * Turns the outcome of saving and loading into messages for the player. Instalar builds a canvas
 * with a hidden strip, adds the damaged-store notices to it and subscribes this component to the
 * DataManager's events and to the load-failure event; the handlers then run as those events fire.
 * Failed and successful saves show and hide the strip, which has no button, while the other events
 * open message boxes.
 */
using System.Numerics;
using Vermal.Engine;
using Vermal.Engine.Events;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Storage;
using Vermal.Ui.Boxes;
using Vermal.Ui.Kit;

namespace Vermal.Scenes.Comun;

/// <summary>
/// Tells the player what became of the saved game: a save that did not reach the disk (a notice that stays until a
/// later save does), a save that could not be read (what was kept and where) and a game that could not be loaded.
/// </summary>
public sealed class AvisosPartida : Behaviour
{
    internal const string TextoGuardadoFallido =
        "No se pudo guardar la partida: revisa que la carpeta de datos se pueda escribir y que quede espacio en el disco. " +
        "Sigue guardado el último turno que sí se guardó; lo intentaremos de nuevo al final de cada turno.";

    internal GameObject? _avisoGuardado;

    /// <summary>Builds the notices over the game's screen and listens to the game's saving and loading.</summary>
    public static AvisosPartida Instalar(DataManager datos, BoundEvent alFallarCarga)
    {
        var lienzo = Widgets.Lienzo("Lienzo avisos", 30);
        var aviso =
            Widgets.Caja(lienzo.Transform, "Aviso guardado", Widgets.Arriba, new Vector2(0f, -96f), new Vector2(980f, 70f));
        Widgets.Panel(aviso, Paleta.Peligro, 10f);
        Widgets.Texto(aviso.Transform, "Texto", TextoGuardadoFallido, 18f, Paleta.TextoClaro, TextAnchor.MiddleCenter,
            Widgets.Centro,
            Vector2.Zero, new Vector2(950f, 64f));
        aviso.GameObject.SetActive(false);

        AvisosAlmacen.Instalar(lienzo.GameObject, AlmacenPartida.De(World.Current));
        var avisos = lienzo.GameObject.AddComponent<AvisosPartida>();
        // Assigned before the listeners are added, so that the first failure reported already
        // finds the strip to show.
        avisos._avisoGuardado = aviso.GameObject;
        datos._alGuardarError.AddListener(avisos.GuardadoFallido);
        // The event carries a value that GuardadoCorrecto does not need, hence the lambda.
        datos._perfilDatosGuardado.AddListener(_ => avisos.GuardadoCorrecto());
        datos._alRecuperarCopia.AddListener(avisos.CopiaRecuperada);
        datos._alCargarError.AddListener(avisos.PartidaIlegible);
        alFallarCarga.AddListener(avisos.CargaFallida);
        return avisos;
    }

    public bool AvisoGuardadoVisible => _avisoGuardado is { ActiveSelf: true };

    public void GuardadoFallido()
    {
        _avisoGuardado?.SetActive(true);
        World.Current.Log.Info("Aviso: la partida no se pudo guardar");
    }

    public void GuardadoCorrecto()
    {
        // A successful save with no strip showing ends here, so the log line below marks only a
        // withdrawal after a failure.
        if (!AvisoGuardadoVisible) return;
        _avisoGuardado!.SetActive(false);
        World.Current.Log.Info("Aviso retirado: la partida se guardó");
    }

    /// <summary>
    /// An empty copia means the damaged text could not be kept; DondeQuedo words both cases. The
    /// box only informs: its button is given no action.
    /// </summary>
    public void CopiaRecuperada(string copia)
    {
        World.Current.Log.Info("Aviso: se recuperó la copia de seguridad de la partida");
        BoxMessageManager.Instance.CreateBoxMessageInfo(
            "Tu partida guardada estaba dañada: se recuperó la copia de seguridad del turno anterior."
                + DondeQuedo(copia), "Aceptar");
    }

    public void PartidaIlegible(string copia)
    {
        World.Current.Log.Info("Aviso: la partida guardada no se puede leer");
        // Just one of the two answers carries an action, the return to the menu; the other gets
        // null, so nothing in this class runs for it.
        BoxMessageManager.Instance.CreateBoxMessageDecision(
            "Tu partida guardada no se puede leer." + DondeQuedo(copia) +
            " Una partida nueva la reemplaza al terminar su primer turno.",
            "Volver al menú", "Partida nueva", null, VolverAlMenu);
    }

    public void CargaFallida()
    {
        World.Current.Log.Info("Aviso: la partida no se pudo cargar");
        BoxMessageManager.Instance.CreateBoxMessageInfo(
            "No se pudo cargar la partida. Tu partida guardada no ha cambiado.", "Volver al menú", VolverAlMenu);
    }

    /// <summary>
    /// The leading space lets the sentence follow the one before it. A copia of "a.txt" gives " El
    /// texto dañado quedó en «a.txt»."; null or empty says instead that no copy could be kept.
    /// </summary>
    private static string DondeQuedo(string copia) =>
        string.IsNullOrEmpty(copia) ? " No se pudo guardar una copia del texto dañado."
            : $" El texto dañado quedó en «{copia}».";

    private static void VolverAlMenu() => World.Current.Scenes.Load(Escenas.MenuPrincipal);
}
