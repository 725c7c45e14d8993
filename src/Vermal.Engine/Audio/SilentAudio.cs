namespace Vermal.Engine.Audio;

/// <summary>
/// The audio of a machine without a sound device, and of tests: sources keep their state, nothing is heard. One per
/// world, since its volumes are the world's.
/// </summary>
public sealed class SilentAudio : IAudioBackend
{
    private readonly AudioLevels _levels = new();

    public float Volume(AudioChannel channel) => _levels[channel];

    public void SetVolume(AudioChannel channel, float volume) => _levels.Set(channel, volume);

    public void Play(AudioSource source) { }

    public void Stop(AudioSource source) { }

    public void Refresh(AudioSource source) { }
}
