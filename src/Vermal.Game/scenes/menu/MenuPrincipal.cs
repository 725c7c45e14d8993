using Game.Components;
using Game.Controllers;
using Game.Data;
using Game.Helper;
using Game.Storage;
using Game.UI;
using NSAvancedUI;
using NSBoxMessage;
using NSUtilities;
using Vermal.Engine;

namespace Game.Scenes;

/// <summary>What the main menu's buttons do.</summary>
public sealed class MenuPrincipal : Behaviour
{
    internal ControladorEliminacionDatosPartida? _eliminacion;
    internal ApplicationUtils? _salida;
    internal ControladorTarjetaTutorial? _tutorial;

    protected override void Start() => World.Current.Log.Info("Menú principal listo");

    public void Continuar() => World.Current.Scenes.Load(Escenas.Juego);

    public void NuevaPartida()
    {
        if (string.IsNullOrEmpty(World.Current.Preferences.GetString(DataManager.LlaveGuardado)))
        {
            World.Current.Scenes.Load(Escenas.Juego);
            return;
        }
        BoxMessageManager.Instance.CreateBoxMessageDecision(
            "Ya tienes una partida guardada. Si empiezas una nueva, se borrará. ¿Quieres continuar?",
            "Cancelar", "Nueva partida", EmpezarDeNuevo);
    }

    public void Tutorial() => _tutorial?.AccionarTutorial();

    public void Salir() =>
        BoxMessageManager.Instance.CreateBoxMessageDecision("¿Quieres salir de Vermal?", "Cancelar", "Salir",
            () => _salida?.QuitApp());

    private void EmpezarDeNuevo()
    {
        _eliminacion?.EliminarDatos();
        World.Current.Scenes.Load(Escenas.Juego);
    }
}
