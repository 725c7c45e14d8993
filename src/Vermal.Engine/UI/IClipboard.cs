namespace Vermal.Engine.UI;

/// <summary>The system clipboard, for copy, cut and paste in input fields.</summary>
public interface IClipboard
{
    string GetText();

    void SetText(string text);
}
