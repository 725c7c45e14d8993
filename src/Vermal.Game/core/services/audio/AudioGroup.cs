using Vermal.Engine.Audio;
using Vermal.Engine.Events;
using Vermal.Engine.Scenes;

namespace Vermal.Core.Services.Audio;

/// <summary>
/// Variants of one sound, named after its object. Each pick takes one at random with a random volume and pitch, so
/// repeated sounds do not all sound alike.
/// </summary>
public class AudioGroup : Behaviour
{
    internal AudioSource?[]? _sources;
    internal (float Min, float Max) _volumeVariation = (1f, 1f);
    internal (float Min, float Max) _pitchVariation = (1f, 1f);
    internal AudioSourceEvent _selected = new();

    public AudioSource? SelectRandomSource()
    {
        if (_sources is null || _sources.Length == 0) return null;
        return _sources[GameObject.World.EffectsRandom.Range(0, _sources.Length)];
    }

    public void ProcessSource(AudioSource source)
    {
        var random = GameObject.World.EffectsRandom;
        source.Volume = random.Range(_volumeVariation.Min, _volumeVariation.Max);
        source.Pitch = random.Range(_pitchVariation.Min, _pitchVariation.Max);
    }

    /// <summary>Picks and varies a source without playing it; the listener of the selection decides.</summary>
    public void SelectFromSources()
    {
        var source = SelectRandomSource();
        if (source is null) return;
        ProcessSource(source);
        _selected.Invoke(source);
    }

    public class AudioSourceEvent : BoundEvent<AudioSource>
    {
    }
}
