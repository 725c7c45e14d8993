using System.Numerics;
using Vermal.Engine.Scenes;

namespace Vermal.Engine.Rendering;

/// <summary>
/// Text printed flat on its object's upper face: a box of <see cref="Size"/> world units in the object's XZ plane,
/// centred on it, read with +X to the right and +Z up the page. The window prints it once and keeps it, so it costs
/// nothing per frame and follows the view's perspective like the surface it lies on.
/// </summary>
public sealed class SurfaceText : Behaviour
{
    private string _text = "";
    private Color _color = Color.Black;
    private Color _background = Color.Clear;
    private Vector2 _size = Vector2.One;
    private float _fontSize = 0.25f;

    public string Text
    {
        get => _text;
        set => Set(ref _text, value ?? "");
    }

    public Color Color
    {
        get => _color;
        set => Set(ref _color, value);
    }

    /// <summary>
    /// The colour of the face the text lies on, printed round the letters; clear (the default) lets the face show
    /// through. A text printed on its face's own colour is drawn as solid, which costs a software rasteriser less.
    /// </summary>
    public Color Background
    {
        get => _background;
        set => Set(ref _background, value);
    }

    /// <summary>Width (along x) and height (along z) of the box, in world units; lines wrap at its width.</summary>
    public Vector2 Size
    {
        get => _size;
        set => Set(ref _size, value);
    }

    /// <summary>Height of a letter, in world units.</summary>
    public float FontSize
    {
        get => _fontSize;
        set => Set(ref _fontSize, value);
    }

    /// <summary>Bumped on every change of what is printed, so the window prints it again.</summary>
    public int Version { get; private set; }

    protected override void OnEnable() => RenderRegistry.Of(GameObject.World).Texts.Add(this);

    protected override void OnDisable() => RenderRegistry.Of(GameObject.World).Texts.Remove(this);

    private void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Version++;
    }
}
