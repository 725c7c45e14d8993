using Vermal.Engine.Scenes;

namespace Vermal.Engine.Rendering;

/// <summary>Draws a primitive shape at its object's transform, in a colour or with a texture tinted by it.</summary>
public sealed class MeshRenderer : Behaviour
{
    public PrimitiveShape Shape { get; set; } = PrimitiveShape.Cube;

    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>Lit by the scene's light; unlit shapes show their colour flat.</summary>
    public bool Lit { get; set; } = true;

    /// <summary>A new object carrying a renderer of the shape.</summary>
    public static MeshRenderer CreatePrimitive(PrimitiveShape shape, string? name = null)
    {
        var renderer = new GameObject(name ?? shape.ToString()).AddComponent<MeshRenderer>();
        renderer.Shape = shape;
        return renderer;
    }

    protected override void OnEnable() => RenderRegistry.Of(GameObject.World).Renderers.Add(this);

    protected override void OnDisable() => RenderRegistry.Of(GameObject.World).Renderers.Remove(this);
}
