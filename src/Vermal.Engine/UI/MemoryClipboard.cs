namespace Vermal.Engine.UI;

/// <summary>A clipboard of the world's own, where there is no system one (headless runs, tests).</summary>
public sealed class MemoryClipboard : IClipboard
{
    private string _text = string.Empty;

    public string GetText() => _text;

    public void SetText(string text) => _text = text ?? string.Empty;
}
