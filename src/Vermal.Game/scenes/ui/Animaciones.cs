/*
 * Makes the two settings objects that cards and message boxes hand to their panels: scale and
 * transparency curves with their durations, and the dimmed background. Each call builds a new
 * object, so changing one panel's settings leaves the others alone.
 */
using NSAvancedUI;
using Vermal.Engine.Rendering;
using Vermal.Engine;

namespace Game.Scenes;

/// <summary>The panels' opening and closing curves and the dimming behind cards.</summary>
public static class Animaciones
{
    /// <summary>The curves of a panel, whose times then follow the animation-speed setting.</summary>
    public static SOAnimationsCurvePanelUI Curvas(Component panel, float segundos = 0.3f)
    {
        // The same object goes to VelocidadPanel and back to the caller, who must assign this
        // instance to the panel for speed changes to reach it.
        var curvas = Curvas(segundos);
        VelocidadPanel.Adjuntar(panel.GameObject, curvas);
        return curvas;
    }

    /// <summary>
    /// Appearing grows from 0.85 past full size to 1.03 at 70% of the time, then settles at 1.
    /// Hiding takes 0.8 of the given time: 0.3 s in, 0.24 s out.
    /// </summary>
    private static SOAnimationsCurvePanelUI Curvas(float segundos) => new()
    {
        Name = "Curvas panel",
        animationCurveEscalaAparecer = new AnimationCurve(new Keyframe(0f, 0.85f, 0f, 0f), new Keyframe(0.7f, 1.03f), new Keyframe(1f, 1f)),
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
        colorBackgroundImage = new Color(0f, 0f, 0f, 0.55f),
        clickOverBackgroundImageClosePanel = clicCierra,
    };
}
