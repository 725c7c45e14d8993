using Vermal.Core.Services;
using Vermal.Engine;
using Vermal.Engine.Scenes;
using Vermal.Game.Goals;
using Vermal.Game.Storage;
using Vermal.Game.Trajectory;
using Vermal.Ui.Boxes;
using Vermal.Ui.Cards;
using Vermal.Ui.Kit;

namespace Vermal.Scenes.Menu;

/// <summary>What the main menu's buttons do. A new game first asks how long the career lasts.</summary>
public sealed class MenuPrincipal : Behaviour
{
    internal ControladorEliminacionDatosPartida? _eliminacion;
    internal ApplicationUtils? _salida;
    internal ControladorTarjetaTutorial? _tutorial;
    internal Tarjetas.Piezas? _duracion;
    internal Tarjetas.Piezas? _objetivo;
    internal Sesion? _sesion;
    private int _mesesElegidos;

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
    public void ElegirDuracion(int meses)
    {
        _duracion?.Panel.ClosePanel();
        if (meses == DuracionCarrera.Libre || _objetivo is null)
        {
            Empezar(meses, Objetivo.Ninguno);
            return;
        }
        _mesesElegidos = meses;
        TarjetaObjetivo.Nombrar(_objetivo, meses);
        _objetivo.Acciones.Configurar("Cancelar", null);
        _objetivo.Info.Mostrar();
        World.Current.Log.Info(LineasLog.EligiendoObjetivo);
    }

    public void ElegirObjetivo(Objetivo objetivo)
    {
        _objetivo?.Panel.ClosePanel();
        Empezar(_mesesElegidos, objetivo);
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
        if (_duracion is null) return;
        _duracion.Acciones.Configurar("Cancelar", null);
        _duracion.Info.Mostrar();
        World.Current.Log.Info(LineasLog.EligiendoDuracion);
    }

    private static bool HayPartida() =>
        !string.IsNullOrEmpty(AlmacenPartida.De(World.Current).Leer(DataManager.LlaveGuardado));
}
