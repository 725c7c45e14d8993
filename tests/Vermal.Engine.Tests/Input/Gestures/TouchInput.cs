/*
 * Feeds scripted touches to code that reads input through IInputSource and ITouchSource. Touch and
 * Lift edit one list that TouchCount and GetTouch read directly, so a change shows at once and not
 * at the next BeginFrame. Buttons, keys, wheel and typed text stay idle.
 */
using System.Numerics;
using Vermal.Engine.Input;
using Vermal.Engine.Input.Gestures;
using Vermal.Testing;

namespace Vermal.Engine.Tests.Input.Gestures;

/// <summary>Scripted input of a touch screen: the touches listed are down until moved or lifted.</summary>
internal sealed class TouchInput : IInputSource, ITouchSource
{
    private readonly ScriptedInput _pointer = new();
    private readonly List<(int Id, Vector2 Position)> _touches = new();

    public void Touch(int id, Vector2 window)
    {
        // A known id keeps its index and only its position changes, so indexes hold while fingers
        // move.
        var index = _touches.FindIndex(t => t.Id == id);
        if (index < 0) _touches.Add((id, window));
        else _touches[index] = (id, window);
    }

    /// <summary>
    /// Later touches shift down one index; an unknown id changes nothing.
    /// </summary>
    public void Lift(int id) => _touches.RemoveAll(t => t.Id == id);

    public int TouchCount => _touches.Count;

    public (int Id, Vector2 Position) GetTouch(int index) => _touches[index];

    public void BeginFrame() => _pointer.BeginFrame();

    public Vector2 PointerPosition => _pointer.PointerPosition;

    public bool IsPointerDown(PointerButton button) => false;

    public bool WasPointerPressed(PointerButton button) => false;

    public bool WasPointerReleased(PointerButton button) => false;

    public float WheelDelta => 0f;

    public bool IsKeyDown(Key key) => false;

    public bool WasKeyPressed(Key key) => false;

    public ReadOnlySpan<char> TypedText => ReadOnlySpan<char>.Empty;
}
