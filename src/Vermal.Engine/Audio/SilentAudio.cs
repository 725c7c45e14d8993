namespace Vermal.Engine.Audio;

/// <summary>
/// The audio of a machine without a sound device, and of tests: sources keep their state, nothing is heard. One per
/// world, since its master volume is the world's.
/// </summary>
public sealed class SilentAudio : IAudioBackend
{
    private float _masterVolume = 1f;

    public float MasterVolume
    {
        get => _masterVolume;
        set => _masterVolume = Mathx.Clamp01(value);
    }

    public void Play(AudioSource source) { }

    public void Stop(AudioSource source) { }

    public void Refresh(AudioSource source) { }
}
