using System.Numerics;

namespace Vermal.Engine.Input;

/// <summary>
/// What the player does this frame: pointer, wheel, keys and typed characters. Positions are in window pixels, y down.
/// </summary>
public interface IInputSource
{
    /// <summary>Called once at the start of every frame, before anything reads the input.</summary>
    void BeginFrame();

    Vector2 PointerPosition { get; }

    bool IsPointerDown(PointerButton button);

    bool WasPointerPressed(PointerButton button);

    bool WasPointerReleased(PointerButton button);

    /// <summary>Wheel notches this frame; positive away from the player.</summary>
    float WheelDelta { get; }

    bool IsKeyDown(Key key);

    /// <summary>The key went down (or repeated) in this frame.</summary>
    bool WasKeyPressed(Key key);

    /// <summary>Characters typed in this frame, in order.</summary>
    ReadOnlySpan<char> TypedText { get; }
}
