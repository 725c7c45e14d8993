using Vermal.Engine.Scenes;
using Vermal.Ui.Panels;

namespace Vermal.Game.Settings;

/// <summary>Keeps a panel's opening and closing times at the chosen animation speed.</summary>
public sealed class VelocidadPanel : Behaviour, IAjusteVelocidad
{
    internal SOAnimationsCurvePanelUI? _curvas;
    internal float _aparicion;
    internal float _ocultacion;

    /// <summary>
    /// Puts the keeper on the panel's object, remembering the authored times, and applies the current speed.
    /// </summary>
    public static VelocidadPanel Adjuntar(GameObject panel, SOAnimationsCurvePanelUI curvas)
    {
        var velocidad = panel.AddComponent<VelocidadPanel>();
        velocidad._curvas = curvas;
        velocidad._aparicion = curvas.tiempoAparicion;
        velocidad._ocultacion = curvas.tiempoOcultacion;
        velocidad.AplicarVelocidad(ControladorAjustes.Actual.VelocidadAnimacion);
        return velocidad;
    }

    public void AplicarVelocidad(int velocidad)
    {
        if (_curvas is null || velocidad <= 0) return;
        _curvas.tiempoAparicion = _aparicion / velocidad;
        _curvas.tiempoOcultacion = _ocultacion / velocidad;
    }
}
