namespace Vermal.Ui.Boxes;

/// <summary>A short message without buttons that closes itself after the time it is given.</summary>
public class BoxMessageMini : AbstractBoxMessage
{
    // A passing notice: the screen under it keeps the keys.
    protected override bool IsScreen => false;
}
