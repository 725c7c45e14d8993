/*
 * Adapts Raylib's clipboard calls to the engine's clipboard interface, turning a null read into
 * empty text.
 */
using Vermal.Engine.UI;

using static Raylib_cs.Raylib;

namespace Vermal.Desktop.Platform;

/// <summary>The desktop's clipboard, through the window.</summary>
internal sealed class RaylibClipboard : IClipboard
{
    public string GetText() => GetClipboardText_() ?? string.Empty;

    public void SetText(string text) => SetClipboardText(text);
}
