using Vermal.Engine.Audio;

namespace Vermal.Testing;

/// <summary>
/// An audio backend that hears nothing but writes down every sound started, for tests of what plays when.
/// </summary>
public sealed class RecordingAudio : IAudioBackend
{
    private readonly AudioLevels _levels = new();
    private readonly List<PlayedSound> _played = new();

    public IReadOnlyList<PlayedSound> Played => _played;

    public float Volume(AudioChannel channel) => _levels[channel];

    public void SetVolume(AudioChannel channel, float volume) => _levels.Set(channel, volume);

    public void Play(AudioSource source) => _played.Add(new PlayedSound(source.GameObject.Name, source.Clip!.Name,
        source.Channel, _levels.Heard(source), source.Pitch, source.Loop, source.GameObject.World.Time.TimeAsDouble));

    public void Stop(AudioSource source) { }

    public void Refresh(AudioSource source) { }

    /// <summary>The names of the objects whose sources started, in order.</summary>
    public List<string> Names()
    {
        var names = new List<string>(_played.Count);
        foreach (var sound in _played) names.Add(sound.Source);
        return names;
    }

    public void Clear() => _played.Clear();
}
