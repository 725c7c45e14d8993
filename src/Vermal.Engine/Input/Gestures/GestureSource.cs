using System.Numerics;
using Vermal.Engine.Mathematics;

namespace Vermal.Engine.Input.Gestures;

/// <summary>
/// Fingers and their gestures for one world: drag (scaled for screen density), pinch ratio, twist and centre. Real
/// touches come from a touch source; on a desktop the mouse stands in: left drag pans, the wheel pinches and right
/// drag twists.
/// </summary>
public sealed class GestureSource
{
    public const int MouseFingerId = -1;

    /// <summary>
    /// Drag is measured as on a screen of this density, so the same hand movement pans as far everywhere.
    /// </summary>
    public const float ReferenceDpi = 200f;

    /// <summary>Pinch ratio of one wheel notch away from the player (zooming in).</summary>
    public const float WheelPinchPerNotch = 0.9f;

    /// <summary>Degrees of twist per pixel of horizontal right drag.</summary>
    public const float TwistDegreesPerPixel = 0.25f;

    private readonly World _world;
    private readonly List<Finger> _fingers = new(10);
    private readonly List<Finger> _spare = new(10);
    private Finger? _mouse;
    private Vector2 _lastPointer;
    private int _refreshedFrame = -1;

    private GestureSource(World world) => _world = world;

    public static GestureSource Of(World world) =>
        world.Statics.GetOrCreate(typeof(GestureSource), "source", world, static w => new GestureSource(w));

    public static GestureSource Current => Of(World.Current);

    /// <summary>
    /// Follows the fingers every frame once someone uses gestures, so no press or movement is missed.
    /// </summary>
    internal static void RefreshIfUsed(World world) =>
        world.Statics.Get<GestureSource>(typeof(GestureSource), "source")?.Refresh();

    public float ScalingFactor =>
        ReferenceDpi / (_world.Screen.Dpi > 0f ? _world.Screen.Dpi : Vermal.Engine.UI.Screen.DefaultDpi);

    /// <summary>
    /// Fills the fingers touching now, leaving out those that came down on a widget or are over one, as asked.
    /// </summary>
    public void GetFingers(List<Finger> results, bool ignoreStartedOverGui = true, bool ignoreOverGui = true)
    {
        Refresh();
        results.Clear();
        for (var i = 0; i < _fingers.Count; i++)
        {
            var finger = _fingers[i];
            if (ignoreStartedOverGui && finger.StartedOverGui) continue;
            if (ignoreOverGui && finger.IsOverGui) continue;
            results.Add(finger);
        }
    }

    public Vector2 GetScaledDelta(List<Finger> fingers)
    {
        if (fingers.Count == 0) return Vector2.Zero;
        var sum = Vector2.Zero;
        for (var i = 0; i < fingers.Count; i++) sum += fingers[i].ScreenDelta;
        return sum / fingers.Count * ScalingFactor;
    }

    public Vector2 GetScreenCenter(List<Finger> fingers) => Centre(fingers, last: false);

    /// <summary>
    /// Last spread over current spread: 1 steady, below 1 as the fingers part, above 1 as they close.
    /// </summary>
    public float GetPinchRatio(List<Finger> fingers)
    {
        var ratio = 1f;
        for (var i = 0; i < fingers.Count; i++) ratio *= fingers[i].SimulatedPinchRatio;
        if (fingers.Count < 2) return ratio;
        var last = Spread(fingers, last: true);
        var current = Spread(fingers, last: false);
        return current > 0f && last > 0f ? ratio * last / current : ratio;
    }

    /// <summary>
    /// Degrees the fingers turned about their centre since the last frame, counter-clockwise positive.
    /// </summary>
    public float GetTwistDegrees(List<Finger> fingers)
    {
        var twist = 0f;
        for (var i = 0; i < fingers.Count; i++) twist += fingers[i].SimulatedTwistDegrees;
        if (fingers.Count < 2) return twist;
        var lastCentre = Centre(fingers, last: true);
        var centre = Centre(fingers, last: false);
        var sum = 0f;
        for (var i = 0; i < fingers.Count; i++)
        {
            var before = fingers[i].LastScreenPosition - lastCentre;
            var now = fingers[i].ScreenPosition - centre;
            if (before.LengthSquared() < 1e-6f || now.LengthSquared() < 1e-6f) continue;
            sum += Mathx.DeltaAngle(MathF.Atan2(before.Y, before.X) * Rotations.Rad2Deg,
                MathF.Atan2(now.Y, now.X) * Rotations.Rad2Deg);
        }
        return twist + sum / fingers.Count;
    }

    /// <summary>Brings the fingers up to the current frame, once per frame.</summary>
    private void Refresh()
    {
        var frame = _world.Time.FrameCount;
        if (frame == _refreshedFrame) return;
        // After frames nobody asked about, old positions say nothing about this frame's movement.
        var continuous = frame == _refreshedFrame + 1;
        _refreshedFrame = frame;
        var input = _world.Input;
        if (input is ITouchSource touches && touches.TouchCount > 0)
        {
            DropMouse();
            RefreshTouches(touches, frame, continuous);
        }
        else
        {
            ReleaseAllTouches();
            RefreshMouse(input, continuous);
        }
    }

    private void RefreshTouches(ITouchSource touches, int frame, bool continuous)
    {
        for (var i = 0; i < touches.TouchCount; i++)
        {
            var (id, window) = touches.GetTouch(i);
            var position = ToScreen(window);
            var finger = FindFinger(id);
            if (finger is null)
            {
                finger = Take(id);
                Begin(finger, position, window);
                _fingers.Add(finger);
            }
            finger.LastScreenPosition = continuous ? finger.ScreenPosition : position;
            finger.ScreenPosition = position;
            finger.IsOverGui = _world.EventSystem.IsPointerOverWidget(window);
            finger.SeenFrame = frame;
        }
        for (var i = _fingers.Count - 1; i >= 0; i--)
        {
            if (_fingers[i].SeenFrame == frame) continue;
            _spare.Add(_fingers[i]);
            _fingers.RemoveAt(i);
        }
    }

    private void RefreshMouse(IInputSource input, bool continuous)
    {
        var window = input.PointerPosition;
        var position = ToScreen(window);
        var left = input.IsPointerDown(PointerButton.Left) || input.WasPointerPressed(PointerButton.Left);
        var right = input.IsPointerDown(PointerButton.Right) || input.WasPointerPressed(PointerButton.Right);
        var wheel = input.WheelDelta;
        var pointerDelta = continuous ? position - _lastPointer : Vector2.Zero;
        _lastPointer = position;
        if (!left && !right && wheel == 0f)
        {
            DropMouse();
            return;
        }
        if (_mouse is null)
        {
            _mouse = Take(MouseFingerId);
            _mouse.IsSimulated = true;
            Begin(_mouse, position, window);
            _fingers.Add(_mouse);
            pointerDelta = Vector2.Zero;
        }
        // Only a left drag moves the finger; a right drag stands for a twist in place.
        _mouse.LastScreenPosition = left ? position - pointerDelta : position;
        _mouse.ScreenPosition = position;
        _mouse.IsOverGui = _world.EventSystem.IsPointerOverWidget(window);
        _mouse.SimulatedPinchRatio = wheel == 0f ? 1f : MathF.Pow(WheelPinchPerNotch, wheel);
        _mouse.SimulatedTwistDegrees = right && !left ? pointerDelta.X * TwistDegreesPerPixel : 0f;
    }

    private void Begin(Finger finger, Vector2 position, Vector2 window)
    {
        finger.StartScreenPosition = finger.ScreenPosition = finger.LastScreenPosition = position;
        finger.StartedOverGui = _world.EventSystem.IsPointerOverWidget(window);
        finger.SimulatedPinchRatio = 1f;
        finger.SimulatedTwistDegrees = 0f;
    }

    private Finger? FindFinger(int id)
    {
        for (var i = 0; i < _fingers.Count; i++)
            if (_fingers[i].Id == id && !_fingers[i].IsSimulated) return _fingers[i];
        return null;
    }

    /// <summary>Fingers are reused, so touching the screen does not allocate.</summary>
    private Finger Take(int id)
    {
        for (var i = 0; i < _spare.Count; i++)
        {
            if (_spare[i].Id != id) continue;
            var reused = _spare[i];
            _spare.RemoveAt(i);
            reused.IsSimulated = false;
            return reused;
        }
        return new Finger(id);
    }

    private void DropMouse()
    {
        if (_mouse is null) return;
        _fingers.Remove(_mouse);
        _spare.Add(_mouse);
        _mouse = null;
    }

    private void ReleaseAllTouches()
    {
        for (var i = _fingers.Count - 1; i >= 0; i--)
        {
            if (_fingers[i].IsSimulated) continue;
            _spare.Add(_fingers[i]);
            _fingers.RemoveAt(i);
        }
    }

    private Vector2 ToScreen(Vector2 window) => new(window.X, _world.Screen.Height - window.Y);

    private static Vector2 Centre(List<Finger> fingers, bool last)
    {
        if (fingers.Count == 0) return Vector2.Zero;
        var sum = Vector2.Zero;
        for (var i = 0; i < fingers.Count; i++) sum += last ? fingers[i].LastScreenPosition : fingers[i].ScreenPosition;
        return sum / fingers.Count;
    }

    private static float Spread(List<Finger> fingers, bool last)
    {
        var centre = Centre(fingers, last);
        var sum = 0f;
        for (var i = 0; i < fingers.Count; i++)
            sum += Vector2.Distance(last ? fingers[i].LastScreenPosition : fingers[i].ScreenPosition, centre);
        return sum / fingers.Count;
    }
}
