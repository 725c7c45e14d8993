using Vermal.Engine.Mathematics;

namespace Vermal.Engine.Audio;

/// <summary>
/// The volume of each channel, from 0 (silent) to 1 (as each source asks); what a backend scales sources by.
/// </summary>
public sealed class AudioLevels
{
    private readonly float[] _volumes = [1f, 1f];

    public float this[AudioChannel channel] => _volumes[(int)channel];

    /// <summary>Kept between 0 and 1; a value that is not a number leaves the channel as it was.</summary>
    public void Set(AudioChannel channel, float volume)
    {
        if (float.IsFinite(volume)) _volumes[(int)channel] = Mathx.Clamp01(volume);
    }

    /// <summary>How loud the source is heard: its own volume times its channel's.</summary>
    public float Heard(AudioSource source) => source.Volume * this[source.Channel];
}
