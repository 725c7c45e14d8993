using System.Numerics;

namespace Vermal.Engine.Input.Gestures;

/// <summary>An input source on a device with a touch screen: the touches down this frame.</summary>
public interface ITouchSource
{
    int TouchCount { get; }

    /// <summary>A stable id per touch while it lasts, and its window position (pixels, origin top left).</summary>
    (int Id, Vector2 Position) GetTouch(int index);
}
