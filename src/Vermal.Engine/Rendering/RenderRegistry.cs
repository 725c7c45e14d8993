namespace Vermal.Engine.Rendering;

/// <summary>The enabled mesh renderers, surface texts and lights of one world, so the window draws without searching the scene.</summary>
public sealed class RenderRegistry
{
    public List<MeshRenderer> Renderers { get; } = new(64);

    public List<SurfaceText> Texts { get; } = new(64);

    public List<DirectionalLight> Lights { get; } = new(2);

    public static RenderRegistry Of(World world) =>
        world.Statics.GetOrCreate(typeof(RenderRegistry), "registry", world, static _ => new RenderRegistry());
}
