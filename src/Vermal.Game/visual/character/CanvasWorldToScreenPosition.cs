/*
 * Projects a world point through a camera and scales the result to the canvas rectangle;
 * WorldToScreenPosition then carries that local point into world space through the canvas
 * transform.
 */
using System.Numerics;
using Vermal.Engine.Cameras;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;

namespace Vermal.Visual.Character;

/// <summary>Maps a world position to a point of an interface canvas, with the canvas centre as origin.</summary>
public class CanvasWorldToScreenPosition : Behaviour
{
    internal Camera? _camera;
    internal Canvas? _canvas;

    public Camera? GetCamera()
    {
        var main = Camera.Main;
        if (main is not null) return main;
        var all = Camera.AllCameras;
        return all.Count > 0 ? all[0] : null;
    }

    public Vector3 WorldToScreenLocalPosition(Vector3 worldPosition)
    {
        // The camera is looked up once and kept; while none is found, each call looks again.
        _camera ??= GetCamera();
        if (_camera is null || _canvas is null) return Vector3.Zero;
        var rect = _canvas.RectTransform.Rect;
        var viewport = _camera.WorldToViewportPoint(worldPosition);
        // Subtracting half the size moves the origin to the centre: on a canvas 800 wide, a
        // viewport X of 0.75 gives 600 - 400 = 200.
        return new Vector3(rect.Width * viewport.X - rect.Width * 0.5f, rect.Height * viewport.Y - rect.Height * 0.5f,
            0f);
    }

    public Vector3 WorldToScreenPosition(Vector3 worldPosition)
    {
        var local = WorldToScreenLocalPosition(worldPosition);
        return _canvas is null ? local : _canvas.Transform.TransformPoint(local);
    }
}
