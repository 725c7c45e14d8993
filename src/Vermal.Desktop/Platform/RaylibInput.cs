/*
 * Copies Raylib's input state into arrays in BeginFrame, and the query methods answer from those
 * copies until the next call. Key state sits in KeyMap order, with _keyIndex leading from an
 * engine Key to its slot. The gamepad is merged into the same slots, so callers cannot tell it
 * from the keyboard. BeginFrame has to run once per frame, before anything asks for input.
 */
using System.Numerics;
using Raylib_cs;
using Vermal.Engine.Input;
using Vermal.Engine.Input.Gestures;

using static Raylib_cs.Raylib;

namespace Vermal.Desktop.Platform;

/// <summary>
/// Reads the window's mouse, keys, typed characters and touches once per frame. A gamepad's D-pad and its A and B
/// buttons count as the arrows, Enter and Escape.
/// </summary>
internal sealed class RaylibInput : IInputSource, ITouchSource
{
    private const int MaxTouches = 10;

    /// <summary>
    /// A row's position is its slot in _down and _pressed. A Key without a row reads as neither
    /// down nor pressed.
    /// </summary>
    private static readonly (Key Key, KeyboardKey Raylib)[] KeyMap =
    [
        (Key.Escape, KeyboardKey.Escape), (Key.Enter, KeyboardKey.Enter), (Key.Space, KeyboardKey.Space),
        (Key.Tab, KeyboardKey.Tab), (Key.Backspace, KeyboardKey.Backspace), (Key.Delete, KeyboardKey.Delete),
        (Key.Left, KeyboardKey.Left), (Key.Right, KeyboardKey.Right), (Key.Up, KeyboardKey.Up),
            (Key.Down, KeyboardKey.Down),
        (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End), (Key.LeftShift, KeyboardKey.LeftShift),
        (Key.RightShift, KeyboardKey.RightShift), (Key.LeftControl, KeyboardKey.LeftControl),
        (Key.RightControl, KeyboardKey.RightControl), (Key.A, KeyboardKey.A), (Key.C, KeyboardKey.C),
            (Key.V, KeyboardKey.V),
        (Key.X, KeyboardKey.X), (Key.F11, KeyboardKey.F11),
    ];

    private const int Gamepad = 0;

    /// <summary>
    /// Each Key here also needs a row in KeyMap: ReadGamepad uses its slot unchecked, and -1 would
    /// throw.
    /// </summary>
    private static readonly (Key Key, GamepadButton Button)[] PadMap =
    [
        (Key.Up, GamepadButton.LeftFaceUp), (Key.Down, GamepadButton.LeftFaceDown),
            (Key.Left, GamepadButton.LeftFaceLeft),
        (Key.Right, GamepadButton.LeftFaceRight), (Key.Enter, GamepadButton.RightFaceDown),
            (Key.Escape, GamepadButton.RightFaceRight),
    ];

    private readonly bool[] _down = new bool[KeyMap.Length];
    private readonly bool[] _pressed = new bool[KeyMap.Length];
    private readonly int[] _keyIndex = BuildKeyIndex();
    private readonly bool[] _buttonDown = new bool[3];
    private readonly bool[] _buttonPressed = new bool[3];
    private readonly bool[] _buttonReleased = new bool[3];
    private readonly char[] _typed = new char[64];
    private readonly (int Id, Vector2 Position)[] _touches = new (int, Vector2)[MaxTouches];
    private int _typedLength;

    public Vector2 PointerPosition { get; private set; }

    public float WheelDelta { get; private set; }

    /// <summary>
    /// A view of a reused buffer: the next BeginFrame overwrites it, so copy text that must last
    /// longer.
    /// </summary>
    public ReadOnlySpan<char> TypedText => _typed.AsSpan(0, _typedLength);

    public int TouchCount { get; private set; }

    public void BeginFrame()
    {
        PointerPosition = GetMousePosition();
        WheelDelta = GetMouseWheelMove();
        // PointerButton values index these same slots, so they have to follow Raylib's numbering
        // of its first three buttons.
        for (var i = 0; i < 3; i++)
        {
            var button = (MouseButton)i;
            _buttonDown[i] = IsMouseButtonDown(button);
            _buttonPressed[i] = IsMouseButtonPressed(button);
            _buttonReleased[i] = IsMouseButtonReleased(button);
        }
        for (var i = 0; i < KeyMap.Length; i++)
        {
            var key = KeyMap[i].Raylib;
            _down[i] = Raylib.IsKeyDown(key);
            // Auto-repeat counts as a press, so holding Backspace keeps deleting.
            _pressed[i] = IsKeyPressed(key) || IsKeyPressedRepeat(key);
        }
        // Comes after the key loop, which overwrites the slots that the gamepad adds to.
        if (IsGamepadAvailable(Gamepad)) ReadGamepad();
        ReadTypedText();
        ReadTouches();
    }

    public bool IsPointerDown(PointerButton button) => _buttonDown[(int)button];

    public bool WasPointerPressed(PointerButton button) => _buttonPressed[(int)button];

    public bool WasPointerReleased(PointerButton button) => _buttonReleased[(int)button];

    public bool IsKeyDown(Key key) => _keyIndex[(int)key] >= 0 && _down[_keyIndex[(int)key]];

    public bool WasKeyPressed(Key key) => _keyIndex[(int)key] >= 0 && _pressed[_keyIndex[(int)key]];

    /// <summary>
    /// The index must be below TouchCount; slots past it can still hold touches from earlier
    /// frames.
    /// </summary>
    public (int Id, Vector2 Position) GetTouch(int index) => _touches[index];

    private void ReadTypedText()
    {
        _typedLength = 0;
        int codepoint;
        // Each test takes one character off Raylib's queue, so a rejected one is dropped and
        // reading goes on until 0. Two free chars are required even for a character that needs
        // one, so the last slot can stay empty.
        while ((codepoint = GetCharPressed()) != 0)
        {
            // Characters beyond the basic plane take two chars; a frame's buffer holds plenty for any typist.
            if (_typedLength + 2 > _typed.Length || codepoint > 0x10FFFF || (codepoint is >= 0xD800 and <= 0xDFFF))
                continue;
            // Rune throws on surrogates and values past 0x10FFFF, which the check above has
            // removed. The length grows by the chars written: 1 for 'a', 2 for U+1F600.
            _typedLength += new System.Text.Rune(codepoint).EncodeToUtf16(_typed.AsSpan(_typedLength));
        }
    }

    private void ReadGamepad()
    {
        for (var i = 0; i < PadMap.Length; i++)
        {
            var index = _keyIndex[(int)PadMap[i].Key];
            // Or-ing keeps a key down when either the keyboard or the gamepad holds it.
            _down[index] |= IsGamepadButtonDown(Gamepad, PadMap[i].Button);
            _pressed[index] |= IsGamepadButtonPressed(Gamepad, PadMap[i].Button);
        }
    }

    private void ReadTouches()
    {
        // Capped to the array's size: of 12 touches, the first 10 are kept.
        TouchCount = Math.Min(GetTouchPointCount(), MaxTouches);
        for (var i = 0; i < TouchCount; i++) _touches[i] = (GetTouchPointId(i), GetTouchPosition(i));
    }

    private static int[] BuildKeyIndex()
    {
        // Sized by the number of Key values but indexed by the value itself, so each value must be
        // below that number.
        var index = new int[Enum.GetValues<Key>().Length];
        // Unmapped keys need -1, since 0 is a real slot, that of Escape.
        Array.Fill(index, -1);
        for (var i = 0; i < KeyMap.Length; i++) index[(int)KeyMap[i].Key] = i;
        return index;
    }
}
