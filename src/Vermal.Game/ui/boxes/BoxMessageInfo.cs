namespace Vermal.Ui.Boxes;

/// <summary>A message with an accept button that closes and destroys the box.</summary>
public class BoxMessageInfo : AbstractBoxMessage
{
    public override void OnButtonAccept()
    {
        base.OnButtonAccept();
        ShowPanel(false, true);
    }
}
