namespace Vermal.Engine.Cameras;

/// <summary>The enabled cameras and virtual cameras of one world, in the order they were enabled.</summary>
internal sealed class CameraRegistry
{
    private long _activations;

    public List<Camera> Cameras { get; } = new(4);

    public List<VirtualCamera> VirtualCameras { get; } = new(8);

    public long NextActivation() => ++_activations;

    public static CameraRegistry Of(World world) =>
        world.Statics.GetOrCreate(typeof(CameraRegistry), "registry", world, static _ => new CameraRegistry());
}
