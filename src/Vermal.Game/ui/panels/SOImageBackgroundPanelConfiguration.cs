using Vermal.Engine.Objects;
using Vermal.Engine.Rendering;

namespace Vermal.Ui.Panels;

/// <summary>
/// Whether a panel dims what lies behind it, in which colour, and whether a click on the dimming closes it.
/// </summary>
public class SOImageBackgroundPanelConfiguration : DataAsset
{
    internal bool showBackgroundImage;
    internal Color colorBackgroundImage = new(0f, 0f, 0f, 0f);
    internal bool clickOverBackgroundImageClosePanel;

    public bool ShowBackgroundImage => showBackgroundImage;

    public Color ColorBackgroundImage => colorBackgroundImage;

    public bool ClickOverBackgroundImageClosePanel => clickOverBackgroundImageClosePanel;
}
