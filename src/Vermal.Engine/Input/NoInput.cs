/*
 * Answers each query with a constant (false, zero or empty), so a world without a player runs the
 * same input code as a played one.
 */
using System.Numerics;

namespace Vermal.Engine.Input;

/// <summary>The input of a world that nobody plays: nothing is ever pressed.</summary>
public sealed class NoInput : IInputSource
{
    /// <summary>
    /// One shared instance is enough because the class holds no state.
    /// </summary>
    public static readonly NoInput Instance = new();

    public void BeginFrame() { }

    public Vector2 PointerPosition => Vector2.Zero;

    public bool IsPointerDown(PointerButton button) => false;

    public bool WasPointerPressed(PointerButton button) => false;

    public bool WasPointerReleased(PointerButton button) => false;

    public float WheelDelta => 0f;

    public bool IsKeyDown(Key key) => false;

    public bool WasKeyPressed(Key key) => false;

    public ReadOnlySpan<char> TypedText => ReadOnlySpan<char>.Empty;
}
