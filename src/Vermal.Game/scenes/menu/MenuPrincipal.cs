using Vermal.Core.Services;
using Vermal.Engine;
using Vermal.Engine.Scenes;
using Vermal.Game.Goals;
using Vermal.Game.Storage;
using Vermal.Game.Trajectory;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Ui.Boxes;
using Vermal.Ui.Cards;

namespace Vermal.Scenes.Menu;

/// <summary>
/// What the main menu's buttons do. A new game first asks how long the career lasts, then, for a career with an end, its
/// goal: both through the port, which the window answers with the cards.
/// </summary>
public sealed class MenuPrincipal : Behaviour
{
    internal ControladorEliminacionDatosPartida? _eliminacion;
    internal ApplicationUtils? _salida;
    internal ControladorTarjetaTutorial? _tutorial;
    internal IPuertoDecisiones? _puerto;
    internal Sesion? _sesion;

    /// <summary>Set when the player chose a new game at the end of a career: the menu asks at once.</summary>
    internal bool _pedirDuracionAlEntrar;

    protected override void Start()
    {
        World.Current.Log.Info(LineasLog.MenuListo);
        if (_pedirDuracionAlEntrar) NuevaPartida();
    }

    public void Continuar() => World.Current.Scenes.Load(Escenas.Juego);

    public void NuevaPartida()
    {
        if (!HayPartida())
        {
            PreguntarDuracion();
            return;
        }
        BoxMessageManager.Instance.CreateBoxMessageDecision(
            "Ya tienes una partida guardada. Si empiezas una nueva, se borrará. ¿Quieres continuar?",
            "Cancelar", "Nueva partida", PreguntarDuracion);
    }

    /// <summary>
    /// The saved game goes only once a length (and, for a career with an end, a goal) is chosen; closing either card
    /// keeps it.
    /// </summary>
    private void ElegirDuracion(int meses)
    {
        if (meses == DuracionCarrera.Libre || _puerto is null)
        {
            Empezar(meses, Objetivo.Ninguno);
            return;
        }
        var eleccion = EleccionObjetivo.De(meses);
        _puerto.Preguntar(eleccion, opcion =>
        {
            if (!opcion.EsRechazo) Empezar(meses, eleccion.Objetivos[opcion.Elemento]);
        });
        World.Current.Log.Info(LineasLog.EligiendoObjetivo);
    }

    private void Empezar(int meses, Objetivo objetivo)
    {
        if (_sesion is not null) _sesion.MesesCarrera = meses;
        if (HayPartida()) _eliminacion?.EliminarDatos();
        TableroPartida.Elegir(_sesion?.CarpetaContenido ?? OpcionesEjecucion.SinConexion.CarpetaContenido);
        ObjetivoPartida.Elegir(AlmacenPartida.De(World.Current), objetivo);
        World.Current.Scenes.Load(Escenas.Juego);
    }

    public void Tutorial() => _tutorial?.AccionarTutorial();

    public void Salir() =>
        BoxMessageManager.Instance.CreateBoxMessageDecision("¿Quieres salir de Vermal?", "Cancelar", "Salir",
            () => _salida?.QuitApp());

    private void PreguntarDuracion()
    {
        if (_puerto is null) return;
        var eleccion = EleccionDuracion.De();
        _puerto.Preguntar(eleccion, opcion =>
        {
            if (!opcion.EsRechazo) ElegirDuracion(eleccion.Meses[opcion.Elemento]);
        });
        World.Current.Log.Info(LineasLog.EligiendoDuracion);
    }

    private static bool HayPartida() =>
        !string.IsNullOrEmpty(AlmacenPartida.De(World.Current).Leer(DataManager.LlaveGuardado));
}
