using Game.Storage;
using Vermal.Engine;

namespace Game.Controllers;

/// <summary>Deletes the saved game; the registration key stays.</summary>
public class ControladorEliminacionDatosPartida : Behaviour
{
    public void EliminarDatos()
    {
        if (!World.Current.Preferences.DeleteKey(DataManager.LlaveGuardado))
            World.Current.Log.Error("No se pudo borrar la partida guardada.", this);
    }
}
