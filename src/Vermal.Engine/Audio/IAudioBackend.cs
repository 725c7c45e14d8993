namespace Vermal.Engine.Audio;

/// <summary>Where audio sources are heard: the sound device, or silence when there is none.</summary>
public interface IAudioBackend
{
    /// <summary>Scales every source, from 0 (silent) to 1 (as each source asks); kept in that range.</summary>
    float MasterVolume { get; set; }

    void Play(AudioSource source);

    void Stop(AudioSource source);

    /// <summary>The source's volume or pitch changed while it plays.</summary>
    void Refresh(AudioSource source);
}
