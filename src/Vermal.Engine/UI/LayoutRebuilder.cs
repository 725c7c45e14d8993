namespace Vermal.Engine.UI;

/// <summary>Recomputes the widget layout at once, instead of at the start of the next frame.</summary>
[KeptUnused("called only by InspectorLayoutRebuilder; every canvas lays itself out before it is drawn")]
public static class LayoutRebuilder
{
    /// <summary>
    /// Lays out every canvas, the target's included: a whole pass costs microseconds and is always consistent.
    /// </summary>
    public static void ForceRebuildLayoutImmediate(RectTransform? target)
    {
        if (target is null || target.IsDestroyed) return;
        target.GameObject.World.EventSystem.RebuildLayout();
    }
}
