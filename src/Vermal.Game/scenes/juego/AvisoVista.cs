using Vermal.Engine;
using Vermal.Engine.Cameras;
using Vermal.Engine.Scenes;

namespace Vermal.Scenes.Juego;

/// <summary>
/// Logs the view each time the camera comes to rest on one, so a run's log shows when the board is in sight again.
/// </summary>
public sealed class AvisoVista : Behaviour
{
    internal CameraBrain? _cerebro;

    private bool _enReposo;

    protected override void LateUpdate()
    {
        if (_cerebro?.ActiveVirtualCamera is not { } vista) return;
        var enReposo = !_cerebro.IsBlending;
        if (enReposo && !_enReposo) World.Current.Log.Info(LineasLog.VistaLista + vista.Name);
        _enReposo = enReposo;
    }
}
