using System.Numerics;
using Vermal.Engine.Mathematics;
using Vermal.Engine.Scenes;

namespace Vermal.Engine.UI;

/// <summary>
/// The root of a widget tree drawn over the window. Its units follow a reference resolution: the canvas scales with the
/// window, matching its width, its height or a blend (0 width, 1 height).
/// </summary>
public sealed class Canvas : Behaviour
{
    public static readonly Vector2 DefaultReferenceResolution = new(1280f, 720f);

    private RectTransform? _rectTransform;

    public CanvasRenderMode RenderMode { get; set; }

    public Vector2 ReferenceResolution { get; set; } = DefaultReferenceResolution;

    public float MatchWidthOrHeight { get; set; } = 0.5f;

    /// <summary>Canvases with a higher order are drawn later, on top.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Window pixels per canvas unit, as the last layout found it.</summary>
    public float ScaleFactor { get; private set; } = 1f;

    public RectTransform RectTransform => _rectTransform ??= RectTransform.Of(GameObject);

    /// <summary>
    /// For a world-space canvas, its distance in front of the main camera at the last layout; farther draws first.
    /// </summary>
    internal float ViewDepth { get; set; }

    protected override void Awake() => _ = RectTransform;

    protected override void OnEnable() => GameObject.World.EventSystem.Layout.AddCanvas(this);

    protected override void OnDisable() => GameObject.World.EventSystem.Layout.RemoveCanvas(this);

    internal float ComputeScaleFactor(Screen screen)
    {
        if (ReferenceResolution.X <= 0f || ReferenceResolution.Y <= 0f || screen.Width <= 0 || screen.Height <= 0)
            return 1f;
        var byWidth = MathF.Log2(screen.Width / ReferenceResolution.X);
        var byHeight = MathF.Log2(screen.Height / ReferenceResolution.Y);
        ScaleFactor = MathF.Pow(2f, byWidth + (byHeight - byWidth) * Mathx.Clamp01(MatchWidthOrHeight));
        return ScaleFactor;
    }
}
