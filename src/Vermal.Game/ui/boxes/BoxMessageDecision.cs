namespace Vermal.Ui.Boxes;

/// <summary>A message with an accept and a cancel button; either answer closes and destroys the box.</summary>
public class BoxMessageDecision : AbstractBoxMessage
{
    public override void OnButtonAccept()
    {
        base.OnButtonAccept();
        ShowPanel(false, true);
    }

    public override void OnButtonCancel()
    {
        base.OnButtonCancel();
        ShowPanel(false, true);
    }
}
