namespace Vermal.Engine.Rendering;

/// <summary>The enabled mesh renderers, surface texts and lights of one world, so the window draws without searching the scene.</summary>
public sealed class RenderRegistry
{
    public List<MeshRenderer> Renderers { get; } = new(64);

    public List<SurfaceText> Texts { get; } = new(64);

    public List<DirectionalLight> Lights { get; } = new(2);

    public static RenderRegistry Of(World world)
    {
        var registry = world.Statics.Get<RenderRegistry>(typeof(RenderRegistry), "registry");
        if (registry is null)
        {
            registry = new RenderRegistry();
            world.Statics.Set(typeof(RenderRegistry), "registry", registry);
        }
        return registry;
    }
}
