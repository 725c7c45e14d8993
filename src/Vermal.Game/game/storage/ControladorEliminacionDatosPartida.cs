using Vermal.Engine;
using Vermal.Engine.Scenes;

namespace Vermal.Game.Storage;

/// <summary>Deletes the saved game; the registration key stays.</summary>
public class ControladorEliminacionDatosPartida : Behaviour
{
    public void EliminarDatos()
    {
        if (!AlmacenPartida.De(World.Current).Borrar(DataManager.LlaveGuardado))
            World.Current.Log.Error("No se pudo borrar la partida guardada.", this);
    }
}
