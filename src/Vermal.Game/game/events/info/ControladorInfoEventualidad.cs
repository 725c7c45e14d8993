using Vermal.Engine.Scenes;
using Vermal.Ui.Cards;

namespace Vermal.Game.Events.Info;

/// <summary>Shows the eventuality that befell the player on its information card.</summary>
public class ControladorInfoEventualidad : Behaviour
{
    internal ComponenteInfoTarjeta? _infoTarjeta;

    public void MostrarEventualidad(Eventualidad? eventualidad)
    {
        if (eventualidad is null || _infoTarjeta is null) return;
        _infoTarjeta.Titulo = eventualidad.Nombre ?? string.Empty;
        _infoTarjeta.Contenido = eventualidad.Descripcion ?? string.Empty;
        _infoTarjeta.Mostrar();
    }
}
