namespace Vermal.Engine.UI;

/// <summary>Recomputes a widget subtree's layout at once, instead of at the start of the next frame.</summary>
public static class LayoutRebuilder
{
    public static void ForceRebuildLayoutImmediate(RectTransform? target)
    {
        if (target is null || target.IsDestroyed) return;
        var world = target.GameObject.World;
        var canvas = target.GameObject.GetComponent<Canvas>();
        if (canvas is not null) world.EventSystem.RebuildLayout();
        else CanvasLayout.Rebuild(target, world.Screen, world.EventSystem);
    }
}
