using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;

namespace Vermal.Engine.UI;

/// <summary>
/// Something a canvas draws in its rectangle: an image or a text. Drawn in hierarchy order, later on top.
/// </summary>
public abstract class Graphic : Behaviour
{
    private RectTransform? _rectTransform;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer can hit this graphic; a hit stops at the top-most one.</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => _rectTransform ??= RectTransform.Of(GameObject);

    /// <summary>Multiplied into the colour by a button or other control on the same object to show its state.</summary>
    public Color Tint { get; internal set; } = Color.White;

    /// <summary>
    /// A colour a control on the same object shows in place of the graphic's own and its tint, for a state drawn in
    /// fixed colours (a disabled button's grey); none otherwise.
    /// </summary>
    public Color? StateColor { get; internal set; }

    /// <summary>Opacity of the alpha groups above, as the last layout found it.</summary>
    public float GroupAlpha { get; internal set; } = 1f;

    /// <summary>Whether the last layout found it able to catch the pointer (own flag and alpha groups).</summary>
    public bool CatchesPointer { get; internal set; }

    /// <summary>The colour to draw with: own colour and tint (or the state's colour) and group opacity.</summary>
    public Color DrawColor
    {
        get
        {
            var color = StateColor ?? Color * Tint;
            return color.WithAlpha(color.A * GroupAlpha);
        }
    }

    protected override void Awake() => _ = RectTransform;

    /// <summary>Called by the layout once the rectangle is known.</summary>
    internal virtual void OnLayout(EventSystem events) { }
}
