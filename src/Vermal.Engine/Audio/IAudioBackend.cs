namespace Vermal.Engine.Audio;

/// <summary>Where audio sources are heard: the sound device, or silence when there is none.</summary>
public interface IAudioBackend
{
    /// <summary>The volume every source of the channel is scaled by, from 0 to 1.</summary>
    float Volume(AudioChannel channel);

    /// <summary>Kept between 0 and 1; sources already playing follow at once.</summary>
    void SetVolume(AudioChannel channel, float volume);

    void Play(AudioSource source);

    void Stop(AudioSource source);

    /// <summary>The source's volume or pitch changed while it plays.</summary>
    void Refresh(AudioSource source);
}
