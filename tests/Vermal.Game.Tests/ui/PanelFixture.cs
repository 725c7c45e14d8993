/*
 * Builds the canvas, panels, curves and dimming settings that the panel, card and message box
 * tests share. Tests first make a canvas, then hang panels or plain children under it through any
 * component of the parent. Curves are linear, so a test can work out the expected scale or opacity
 * at a given frame.
 */
using System.Numerics;
using Vermal.Engine.Mathematics;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Ui.Panels;

namespace Vermal.Game.Tests.Ui;

/// <summary>A canvas with panels on it, animated by linear curves, for the panel and card tests.</summary>
internal static class PanelFixture
{
    public static Canvas Canvas()
    {
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        // The message box tests rely on this tag: their manager finds the canvas by it.
        canvas.GameObject.Tag = "Canvas";
        return canvas;
    }

    /// <summary>
    /// The curve span is the time of the last key and is separate from the duration in seconds.
    /// With a span of 2 and a duration of 0.5, a panel is at 0.5 of its scale after 0.25 s.
    /// </summary>
    public static SOAnimationsCurvePanelUI Curves(float duration = 0.5f, float curveSpan = 1f) => new()
    {
        animationCurveEscalaAparecer = AnimationCurve.Linear(0f, 0f, curveSpan, 1f),
        animationCurveEscalaOcultar = AnimationCurve.Linear(0f, 1f, curveSpan, 0f),
        animationCurveTransparenciaAparecer = AnimationCurve.Linear(0f, 0f, curveSpan, 1f),
        animationCurveTransparenciaOcultar = AnimationCurve.Linear(0f, 1f, curveSpan, 0f),
        tiempoAparicion = duration,
        tiempoOcultacion = duration,
    };

    public static SOImageBackgroundPanelConfiguration Dimming(bool clickCloses = false) => new()
    {
        showBackgroundImage = true,
        colorBackgroundImage = new Color(0f, 0f, 0f, 0.6f),
        clickOverBackgroundImageClosePanel = clickCloses,
    };

    /// <summary>A closed panel of 400x300 in the middle of the canvas.</summary>
    public static T Panel<T>(Component parent, string name, SOAnimationsCurvePanelUI? curves = null)
        where T : AbstractSingletonPanelUIAnimation<T>, new()
    {
        var target = new GameObject(name);
        target.Transform.SetParent(parent.Transform, false);
        var rect = RectTransform.Of(target);
        rect.SizeDelta = new Vector2(400f, 300f);
        target.AddComponent<Image>();
        target.AddComponent<AlphaGroup>();
        // Deactivated before the panel component is added, so the panel starts closed.
        target.SetActive(false);
        var panel = target.AddComponent<T>();
        panel.soAnimationsCurvePanelUI = curves ?? Curves();
        return panel;
    }

    public static GenericPanel Generic(Component parent, string name, SOAnimationsCurvePanelUI? curves = null) =>
        Panel<GenericPanel>(parent, name, curves);

    /// <summary>
    /// The parent is any component, of which only the transform is used; the child gets its rect
    /// before the component.
    /// </summary>
    public static T Child<T>(Component parent, string name) where T : Component, new()
    {
        var target = new GameObject(name);
        target.Transform.SetParent(parent.Transform, false);
        RectTransform.Of(target);
        return target.AddComponent<T>();
    }

    /// <summary>
    /// A window point (y down) at a canvas point (y up, centre origin) of the default 1280x720 window.
    /// </summary>
    public static Vector2 At(float x, float y) => new(640f + x, 360f - y);
}
