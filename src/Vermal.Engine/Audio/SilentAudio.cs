namespace Vermal.Engine.Audio;

/// <summary>The audio of a machine without a sound device, and of tests: sources keep their state, nothing is heard.</summary>
public sealed class SilentAudio : IAudioBackend
{
    public static readonly SilentAudio Instance = new();

    public void Play(AudioSource source) { }

    public void Stop(AudioSource source) { }

    public void Refresh(AudioSource source) { }
}
