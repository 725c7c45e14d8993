using System.Numerics;
using Vermal.Engine.Cameras;

namespace Vermal.Engine.UI;

/// <summary>
/// Lays the root canvases out in drawing order and keeps what the layout found: every shown graphic in drawing order,
/// every shown control and the open screens, of which the top one alone takes input.
/// </summary>
internal sealed class WidgetLayout
{
    private readonly List<Canvas> _canvases = new();
    private readonly List<Graphic> _drawOrder = new(256);
    private readonly List<Selectable> _selectables = new(64);
    private readonly List<ScreenLayer> _layers = new(8);

    /// <summary>Root canvases in drawing order.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>Every shown graphic in drawing order (later on top).</summary>
    public IReadOnlyList<Graphic> DrawOrder => _drawOrder;

    /// <summary>Every control shown, in drawing order.</summary>
    public IReadOnlyList<Selectable> Shown => _selectables;

    /// <summary>The open screen drawn on top; none when no screen is open.</summary>
    public ScreenLayer? TopLayer => _layers.Count > 0 ? _layers[^1] : null;

    /// <summary>Whether a control reacts and is on the top screen (or no screen is open).</summary>
    public bool TakesInput(Selectable control) =>
        control.IsInteractable() && !control.InClosingLayer && (TopLayer is null || control.Layer == TopLayer);

    /// <summary>The top-most graphic catching the pointer at a window point.</summary>
    public Graphic? HitTest(Vector2 windowPoint)
    {
        for (var i = _drawOrder.Count - 1; i >= 0; i--)
        {
            var graphic = _drawOrder[i];
            if (graphic.CatchesPointer && !graphic.IsDestroyed
                && graphic.RectTransform.ScreenRect.Contains(windowPoint))
                return graphic;
        }
        return null;
    }

    public void Rebuild(Screen screen, EventSystem events)
    {
        _drawOrder.Clear();
        _selectables.Clear();
        _layers.Clear();
        var camera = Camera.Main;
        for (var i = 0; i < _canvases.Count; i++)
        {
            var canvas = _canvases[i];
            if (canvas.RenderMode == CanvasRenderMode.WorldSpace && camera is not null)
                CanvasLayout.TryProject(canvas, camera, out _, out _);
        }
        SortCanvases();
        // World canvases first, so the window's overlays cover them.
        for (var i = 0; i < _canvases.Count; i++)
        {
            var canvas = _canvases[i];
            if (canvas.RenderMode == CanvasRenderMode.WorldSpace && canvas.IsActiveAndEnabled && IsRootCanvas(canvas))
                CanvasLayout.RunInWorld(canvas, camera, screen, events);
        }
        for (var i = 0; i < _canvases.Count; i++)
        {
            var canvas = _canvases[i];
            if (canvas.RenderMode == CanvasRenderMode.ScreenSpaceOverlay && canvas.IsActiveAndEnabled
                && IsRootCanvas(canvas))
                CanvasLayout.Run(canvas, screen, events);
        }
    }

    public void AddCanvas(Canvas canvas)
    {
        if (!_canvases.Contains(canvas)) _canvases.Add(canvas);
    }

    public void RemoveCanvas(Canvas canvas) => _canvases.Remove(canvas);

    public void AddDrawn(Graphic graphic) => _drawOrder.Add(graphic);

    public void AddShown(Selectable selectable) => _selectables.Add(selectable);

    public void AddLayer(ScreenLayer layer) => _layers.Add(layer);

    private static bool DrawsAfter(Canvas a, Canvas b) =>
        a.SortingOrder != b.SortingOrder ? a.SortingOrder > b.SortingOrder
        : a.RenderMode == CanvasRenderMode.WorldSpace && b.RenderMode == CanvasRenderMode.WorldSpace
            && a.ViewDepth < b.ViewDepth;

    private static bool IsRootCanvas(Canvas canvas)
    {
        for (var t = canvas.Transform.Parent; t is not null; t = t.Parent)
            if (t.GameObject.GetComponent<Canvas>() is { IsActiveAndEnabled: true }) return false;
        return true;
    }

    /// <summary>
    /// Stable insertion sort by order, then (for world canvases) far to near: few canvases, no allocation.
    /// </summary>
    private void SortCanvases()
    {
        for (var i = 1; i < _canvases.Count; i++)
        {
            var current = _canvases[i];
            var j = i - 1;
            while (j >= 0 && DrawsAfter(_canvases[j], current))
            {
                _canvases[j + 1] = _canvases[j];
                j--;
            }
            _canvases[j + 1] = current;
        }
    }
}
