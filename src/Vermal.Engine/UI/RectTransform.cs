using System.Numerics;
using Vermal.Engine.Scenes;

namespace Vermal.Engine.UI;

/// <summary>
/// The rectangle of a widget inside its parent's: anchors (fractions of the parent), a pivot (fraction of its own
/// rectangle), the pivot's position from the anchors and the size beyond the anchors. Units are canvas units, y up.
/// The object's transform carries the resulting local position, so code that moves the transform moves the widget.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private Vector2 _sizeDelta = new(100f, 100f);
    private Rect _parentRect;
    private bool _hasParentRect;

    // A fresh object counts as placed at its origin, so a position set on its transform before the first layout holds.
    private Vector2 _writtenPosition;
    private bool _positionWritten = true;

    public Vector2 AnchorMin { get => _anchorMin; set => _anchorMin = value; }

    public Vector2 AnchorMax { get => _anchorMax; set => _anchorMax = value; }

    public Vector2 Pivot { get => _pivot; set => _pivot = value; }

    public Vector2 AnchoredPosition
    {
        get
        {
            AdoptMovedTransform();
            return _anchoredPosition;
        }
        set
        {
            _anchoredPosition = value;
            _positionWritten = false;
            ApplyToTransform();
            if (_hasParentRect) return;
            // Not laid out yet: remember where the transform stands, so a later move of it before the layout still
            // wins.
            var local = Transform.LocalPosition;
            _writtenPosition = new Vector2(local.X, local.Y);
            _positionWritten = true;
        }
    }

    public Vector2 SizeDelta { get => _sizeDelta; set => _sizeDelta = value; }

    /// <summary>The lower-left corner's distance from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _sizeDelta * _pivot;
        set
        {
            var offsetMax = OffsetMax;
            _sizeDelta = offsetMax - value;
            AnchoredPosition = value + _sizeDelta * _pivot;
        }
    }

    /// <summary>The upper-right corner's distance from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var offsetMin = OffsetMin;
            _sizeDelta = value - offsetMin;
            AnchoredPosition = offsetMin + _sizeDelta * _pivot;
        }
    }

    /// <summary>The own rectangle in local units, relative to the pivot, as the last layout left it.</summary>
    public Rect Rect { get; private set; } = new(-50f, -50f, 100f, 100f);

    /// <summary>
    /// The rectangle on the window, in pixels with the origin at the top left, as the last layout left it.
    /// </summary>
    public Rect ScreenRect { get; internal set; }

    /// <summary>Pixels per local unit on the window, as the last layout left it.</summary>
    public Vector2 ScreenScale { get; internal set; } = Vector2.One;

    /// <summary>Sets anchors, offsets and pivot so the widget fills its parent.</summary>
    public void Stretch()
    {
        _anchorMin = Vector2.Zero;
        _anchorMax = Vector2.One;
        _sizeDelta = Vector2.Zero;
        AnchoredPosition = Vector2.Zero;
    }

    /// <summary>The rectangle transform of an object, added when it has none.</summary>
    public static RectTransform Of(GameObject target) =>
        target.GetComponent<RectTransform>() ?? target.AddComponent<RectTransform>();

    /// <summary>
    /// Lays this rectangle out inside a parent rectangle (in the parent's local units) and writes the transform.
    /// </summary>
    internal void Resolve(Rect parentRect)
    {
        _parentRect = parentRect;
        _hasParentRect = true;
        AdoptMovedTransform();
        var size = AnchorSpan(parentRect) + _sizeDelta;
        Rect = new Rect(-_pivot.X * size.X, -_pivot.Y * size.Y, size.X, size.Y);
        ApplyToTransform();
    }

    /// <summary>
    /// Makes this the rectangle of a canvas covering the window: centred on it, scaled to its pixels.
    /// </summary>
    internal void ResolveRoot(Vector2 size, Vector2 windowCentre, float scale)
    {
        _sizeDelta = size;
        _pivot = new Vector2(0.5f, 0.5f);
        _hasParentRect = false;
        Rect = new Rect(-size.X * 0.5f, -size.Y * 0.5f, size.X, size.Y);
        Transform.LocalPosition = new Vector3(windowCentre.X, windowCentre.Y, Transform.LocalPosition.Z);
        Transform.LocalScale = new Vector3(scale, scale, 1f);
    }

    /// <summary>
    /// Makes this the rectangle of a canvas placed in the world: its own size, its transform left alone.
    /// </summary>
    internal void ResolveFree()
    {
        _hasParentRect = false;
        Rect = new Rect(-_pivot.X * _sizeDelta.X, -_pivot.Y * _sizeDelta.Y, _sizeDelta.X, _sizeDelta.Y);
    }

    private Vector2 AnchorSpan(Rect parent) =>
        new((_anchorMax.X - _anchorMin.X) * parent.Width, (_anchorMax.Y - _anchorMin.Y) * parent.Height);

    private Vector2 AnchorReference(Rect parent)
    {
        var min = new Vector2(parent.X + _anchorMin.X * parent.Width, parent.Y + _anchorMin.Y * parent.Height);
        return min + AnchorSpan(parent) * _pivot;
    }

    /// <summary>Someone set the transform's local position directly: keep the widget where they put it.</summary>
    private void AdoptMovedTransform()
    {
        if (!_positionWritten || !_hasParentRect) return;
        var local = Transform.LocalPosition;
        var current = new Vector2(local.X, local.Y);
        if (current == _writtenPosition) return;
        _anchoredPosition = current - AnchorReference(_parentRect);
        _writtenPosition = current;
    }

    private void ApplyToTransform()
    {
        if (!_hasParentRect) return;
        var position = AnchorReference(_parentRect) + _anchoredPosition;
        var local = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(position.X, position.Y, local.Z);
        _writtenPosition = position;
        _positionWritten = true;
    }
}
