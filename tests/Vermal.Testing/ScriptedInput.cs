/*
 * Presses, releases, typed text and wheel turns pile up in queued fields until BeginFrame moves
 * them into the fields the queries read and empties the queues. Each one is therefore visible from
 * one BeginFrame to the next, and a queued event cannot be seen before that call. Held keys, held
 * buttons and the pointer position skip the queues and change at once.
 */
using System.Numerics;
using System.Text;
using Vermal.Engine.Input;

namespace Vermal.Testing;

/// <summary>Input set by the test: what is queued before a frame is seen during that frame only.</summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly HashSet<Key> _keysDown = new();
    private readonly HashSet<Key> _queuedKeys = new();
    private readonly HashSet<Key> _pressedKeys = new();
    /// <summary>
    /// The button arrays are indexed by the PointerButton cast to int, so its value must be 0, 1 or
    /// 2.
    /// </summary>
    private readonly bool[] _buttonsDown = new bool[3];
    private readonly bool[] _queuedPress = new bool[3];
    private readonly bool[] _queuedRelease = new bool[3];
    private readonly bool[] _pressed = new bool[3];
    private readonly bool[] _released = new bool[3];
    private readonly StringBuilder _queuedText = new();
    private string _text = string.Empty;
    private float _queuedWheel;

    public Vector2 PointerPosition { get; set; }

    public float WheelDelta { get; private set; }

    public ReadOnlySpan<char> TypedText => _text;

    /// <summary>A key press seen by the next frame.</summary>
    public void PressKey(Key key) => _queuedKeys.Add(key);

    /// <summary>
    /// Changes only the held state: WasKeyPressed stays false unless PressKey is called too.
    /// </summary>
    public void HoldKey(Key key, bool down)
    {
        if (down) _keysDown.Add(key);
        else _keysDown.Remove(key);
    }

    public void Type(string text) => _queuedText.Append(text);

    /// <summary>
    /// Turns before one frame add up: Wheel(1) and then Wheel(-2) give a WheelDelta of -1.
    /// </summary>
    public void Wheel(float notches) => _queuedWheel += notches;

    /// <summary>Moves the pointer and presses a button, seen by the next frame.</summary>
    public void PointerDown(Vector2 position, PointerButton button = PointerButton.Left)
    {
        PointerPosition = position;
        _queuedPress[(int)button] = true;
        _buttonsDown[(int)button] = true;
    }

    public void PointerUp(PointerButton button = PointerButton.Left)
    {
        // The press queued earlier stays queued, so a down and an up before the same frame report
        // both a press and a release, while IsPointerDown is already false.
        _queuedRelease[(int)button] = true;
        _buttonsDown[(int)button] = false;
    }

    public void BeginFrame()
    {
        _pressedKeys.Clear();
        foreach (var key in _queuedKeys) _pressedKeys.Add(key);
        _queuedKeys.Clear();
        for (var i = 0; i < 3; i++)
        {
            _pressed[i] = _queuedPress[i];
            _released[i] = _queuedRelease[i];
            _queuedPress[i] = _queuedRelease[i] = false;
        }
        _text = _queuedText.ToString();
        _queuedText.Clear();
        WheelDelta = _queuedWheel;
        _queuedWheel = 0f;
    }

    public bool IsPointerDown(PointerButton button) => _buttonsDown[(int)button];

    public bool WasPointerPressed(PointerButton button) => _pressed[(int)button];

    public bool WasPointerReleased(PointerButton button) => _released[(int)button];

    /// <summary>
    /// A key queued by PressKey counts as down for its one frame, though it never enters the held
    /// set.
    /// </summary>
    public bool IsKeyDown(Key key) => _keysDown.Contains(key) || _pressedKeys.Contains(key);

    public bool WasKeyPressed(Key key) => _pressedKeys.Contains(key);
}
