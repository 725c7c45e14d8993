using Vermal.Engine.Mathematics;
using Vermal.Engine.Scenes;
using Vermal.Game.Settings;
using Vermal.Ui.Panels;

namespace Vermal.Ui.Kit;

/// <summary>The panels' opening and closing curves and the dimming behind cards.</summary>
public static class Animaciones
{
    /// <summary>The curves of a panel, whose times then follow the animation-speed setting.</summary>
    public static SOAnimationsCurvePanelUI Curvas(Component panel, float segundos = 0.3f)
    {
        var curvas = Curvas(segundos);
        VelocidadAnimada.DelPanel(panel.GameObject, curvas);
        return curvas;
    }

    /// <summary>
    /// A panel on the object with these curves; optionally dimmed behind, and outside the cards' queue.
    /// </summary>
    public static GenericPanel Panel(GameObject objeto, float segundos = 0.3f,
        SOImageBackgroundPanelConfiguration? fondo = null, bool fueraDeCola = false)
    {
        var panel = objeto.AddComponent<GenericPanel>();
        panel.soAnimationsCurvePanelUI = Curvas(panel, segundos);
        panel.soImageBackgroundPanelConfiguration = fondo;
        panel._ignorarQueue = fueraDeCola;
        return panel;
    }

    /// <summary>
    /// A panel over everything, like the pause menu: outside the cards' queue; a click beside closes it.
    /// </summary>
    public static GenericPanel Superpuesto(GameObject objeto) =>
        Panel(objeto, 0.2f, Atenuado(clicCierra: true), fueraDeCola: true);

    private static SOAnimationsCurvePanelUI Curvas(float segundos) => new()
    {
        Name = "Curvas panel",
        animationCurveEscalaAparecer =
            new AnimationCurve(new Keyframe(0f, 0.85f, 0f, 0f), new Keyframe(0.7f, 1.03f), new Keyframe(1f, 1f)),
        animationCurveEscalaOcultar = AnimationCurve.EaseInOut(0f, 1f, 1f, 0.85f),
        animationCurveTransparenciaAparecer = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f),
        animationCurveTransparenciaOcultar = AnimationCurve.EaseInOut(0f, 1f, 1f, 0f),
        tiempoAparicion = segundos,
        tiempoOcultacion = segundos * 0.8f,
    };

    public static SOImageBackgroundPanelConfiguration Atenuado(bool clicCierra = false) => new()
    {
        Name = "Atenuado",
        showBackgroundImage = true,
        colorBackgroundImage = Paleta.Atenuado,
        clickOverBackgroundImageClosePanel = clicCierra,
    };
}
