/*
 * Walks a canvas's object tree and turns local rectangles into window rectangles. Run, for a
 * canvas over the window, and RunInWorld, for one seen through a camera, each choose an origin and
 * a scale and hand them to Place, which handles the root and starts the recursive Visit. At each
 * object Apply updates the inherited state, then Collect writes it to graphics and controls and
 * registers them with the event system's layout. Parents are thus registered before their
 * children, and siblings in child order.
 */
using System.Numerics;
using Vermal.Engine.Cameras;
using Vermal.Engine.Mathematics;
using Vermal.Engine.Scenes;

namespace Vermal.Engine.UI;

/// <summary>
/// Places every rectangle of a canvas, top down, and works out what each graphic and control inherits from the alpha
/// groups above it. Canvas space is the window's pixels with y up, so a transform's world position is a window point.
/// </summary>
internal static class CanvasLayout
{
    /// <summary>
    /// Passed down by value, so what one branch changes never reaches its siblings. Closing turns
    /// true at a layer that is not open and stays true from there down.
    /// </summary>
    private readonly record struct Inherited(float Alpha, bool Interactable, bool BlocksRaycasts,
        ScreenLayer? Layer = null, bool Closing = false);

    public static void Run(Canvas canvas, Screen screen, EventSystem events)
    {
        var scale = canvas.ComputeScaleFactor(screen);
        var centre = new Vector2(screen.Width * 0.5f, screen.Height * 0.5f);
        var rect = canvas.RectTransform;
        // With a 1920 by 1080 window and the default 1280 by 720 reference the scale is 1.5, so
        // the root is given 1280 by 720 units and the centre (960, 540).
        rect.ResolveRoot(new Vector2(screen.Width / scale, screen.Height / scale), centre, scale);
        Place(canvas.Transform, rect, rect.Rect, centre, new Vector2(scale), screen.Height,
            new Inherited(1f, true, true), events);
    }

    /// <summary>
    /// Lays out a canvas placed in the world, facing the viewer at the main camera's projection of its position.
    /// False when no camera sees it.
    /// </summary>
    public static bool RunInWorld(Canvas canvas, Camera? camera, Screen screen, EventSystem events)
    {
        if (camera is null || !TryProject(canvas, camera, out var origin, out var pixelsPerUnit)) return false;
        var rect = canvas.RectTransform;
        rect.ResolveFree();
        var scale = canvas.Transform.LossyScale;
        Place(canvas.Transform, rect, rect.Rect, origin, new Vector2(pixelsPerUnit * scale.X, pixelsPerUnit * scale.Y),
            screen.Height,
            new Inherited(1f, true, true), events);
        return true;
    }

    /// <summary>The window point (y up) of a world canvas's position, and window pixels per world unit there.</summary>
    public static bool TryProject(Canvas canvas, Camera camera, out Vector2 origin, out float pixelsPerUnit)
    {
        var screen = camera.WorldToScreenPoint(canvas.Transform.Position);
        origin = new Vector2(screen.X, screen.Y);
        canvas.ViewDepth = screen.Z;
        // An orthographic view spans twice its size in height at any distance; a perspective one
        // spans 2 * z * tan(half the field of view). At 1080 pixels, 90 degrees and a distance of
        // 10 that is 20 units, or 54 pixels per unit.
        pixelsPerUnit = camera.Orthographic
            ? camera.PixelHeight / (2f * camera.OrthographicSize)
            : camera.PixelHeight / (2f * screen.Z * MathF.Tan(camera.FieldOfView * 0.5f * Rotations.Deg2Rad));
        // A point behind the camera or at the near plane is rejected, as is the infinite scale
        // that a zero divisor gives.
        return screen.Z > camera.NearClipPlane && float.IsFinite(pixelsPerUnit) && pixelsPerUnit > 0f;
    }

    private static void Place(Transform node, RectTransform rect, Rect localRect, Vector2 origin, Vector2 scale,
        float windowHeight, Inherited inherited, EventSystem events)
    {
        rect.ScreenRect = ToWindow(localRect, origin, scale, windowHeight);
        rect.ScreenScale = Vector2.Abs(scale);
        inherited = Apply(node.GameObject, inherited, events);
        Collect(node.GameObject, inherited, events);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            Visit(children[i], localRect, origin, scale, windowHeight, inherited, events);
    }

    private static void Visit(Transform node, Rect parentRect, Vector2 parentOrigin, Vector2 parentScale,
        float windowHeight,
        Inherited inherited, EventSystem events)
    {
        var target = node.GameObject;
        if (!target.ActiveInHierarchy) return;
        var local = node.LocalPosition;
        var localScale = node.LocalScale;
        var rect = target.GetComponent<RectTransform>();
        Rect localRect;
        if (rect is not null)
        {
            rect.Resolve(parentRect);
            // Read again after Resolve, so the origin below uses the position that goes with the
            // resolved rectangle.
            local = node.LocalPosition;
            localRect = rect.Rect;
        }
        else
        {
            // A plain object inside a canvas passes its parent's rectangle on, moved into its own frame.
            var sx = localScale.X == 0f ? 1f : localScale.X;
            var sy = localScale.Y == 0f ? 1f : localScale.Y;
            // For a parent rectangle from (-100, -50) sized 200 by 100, a node at (10, 0) with
            // scale 2 gets one from (-55, -25) sized 100 by 50. A zero scale counts as 1 only in
            // this division; the scale passed down below keeps the zero.
            localRect =
                new Rect((parentRect.X - local.X) / sx, (parentRect.Y - local.Y) / sy, parentRect.Width / sx,
                parentRect.Height / sy);
        }
        var origin = parentOrigin + parentScale * new Vector2(local.X, local.Y);
        var scale = parentScale * new Vector2(localScale.X, localScale.Y);
        if (rect is not null)
        {
            rect.ScreenRect = ToWindow(localRect, origin, scale, windowHeight);
            rect.ScreenScale = Vector2.Abs(scale);
        }
        // Apply comes before Collect so that a group or layer also covers the graphics and
        // controls on its own object.
        inherited = Apply(target, inherited, events);
        Collect(target, inherited, events);
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            Visit(children[i], localRect, origin, scale, windowHeight, inherited, events);
    }

    private static Rect ToWindow(Rect local, Vector2 origin, Vector2 scale, float windowHeight)
    {
        var a = origin + scale * local.Min;
        var b = origin + scale * new Vector2(local.XMax, local.YMax);
        // The flip reverses the corners' vertical order: in a window 720 high, y from 100 to 300
        // becomes 620 to 420.
        return Rect.FromCorners(new Vector2(a.X, windowHeight - a.Y), new Vector2(b.X, windowHeight - b.Y));
    }

    private static Inherited Apply(GameObject target, Inherited inherited, EventSystem events)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case AlphaGroup { IsActiveAndEnabled: true } group:
                    inherited = inherited with
                    {
                        Alpha = inherited.Alpha * group.Alpha,
                        Interactable = inherited.Interactable && group.Interactable,
                        BlocksRaycasts = inherited.BlocksRaycasts && group.BlocksRaycasts,
                    };
                    break;
                // The nearest layer replaces an outer one, but below a closed layer further layers
                // are skipped, so an open one there cannot end the closing state.
                case ScreenLayer { IsActiveAndEnabled: true } layer when !inherited.Closing:
                    if (layer.IsOpen) events.Layout.AddLayer(layer);
                    inherited = inherited with { Layer = layer, Closing = !layer.IsOpen };
                    break;
            }
        }
        return inherited;
    }

    private static void Collect(GameObject target, Inherited inherited, EventSystem events)
    {
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Graphic { IsActiveAndEnabled: true } graphic:
                    graphic.GroupAlpha = inherited.Alpha;
                    graphic.CatchesPointer = graphic.RaycastTarget && inherited.BlocksRaycasts;
                    graphic.OnLayout(events);
                    events.Layout.AddDrawn(graphic);
                    break;
                case Selectable { IsActiveAndEnabled: true } selectable:
                    selectable.GroupInteractable = inherited.Interactable;
                    // A control's own OwnerLayer wins over the layer found on the way down.
                    selectable.Layer = selectable.OwnerLayer ?? inherited.Layer;
                    selectable.InClosingLayer = inherited.Closing;
                    events.Layout.AddShown(selectable);
                    break;
            }
        }
    }
}
