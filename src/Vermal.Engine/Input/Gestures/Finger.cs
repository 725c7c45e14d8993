using System.Numerics;

namespace Vermal.Engine.Input.Gestures;

/// <summary>
/// One finger on the screen, or the mouse standing in for fingers. Positions are screen points: pixels with the
/// origin at the bottom left, as cameras use them.
/// </summary>
public sealed class Finger
{
    internal Finger(int id) => Id = id;

    public int Id { get; }

    public Vector2 ScreenPosition { get; internal set; }

    public Vector2 LastScreenPosition { get; internal set; }

    public Vector2 StartScreenPosition { get; internal set; }

    /// <summary>The finger came down on a widget.</summary>
    public bool StartedOverGui { get; internal set; }

    /// <summary>The finger is over a widget now.</summary>
    public bool IsOverGui { get; internal set; }

    /// <summary>The mouse, not a real finger.</summary>
    public bool IsSimulated { get; internal set; }

    public Vector2 ScreenDelta => ScreenPosition - LastScreenPosition;

    /// <summary>
    /// The pinch and twist the mouse stands for this frame (wheel, right drag); 1 and 0 for real fingers.
    /// </summary>
    internal float SimulatedPinchRatio { get; set; } = 1f;

    internal float SimulatedTwistDegrees { get; set; }

    internal int SeenFrame { get; set; }
}
