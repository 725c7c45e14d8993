namespace Vermal.Engine.Audio;

/// <summary>
/// One note of a generated sound: when it starts and how long it lasts (seconds), its frequency (Hz) and level (0 to
/// 1). It rises over <see cref="Attack"/>, fades by <see cref="Decay"/> per second, and ends with a release to silence,
/// so it never clicks.
/// </summary>
public readonly record struct Note(float Start, float Seconds, float Frequency, float Level)
{
    public Waveform Wave { get; init; } = Waveform.Sine;

    public float Attack { get; init; } = 0.005f;

    /// <summary>How fast the note fades after its attack, per second; 0 holds it.</summary>
    public float Decay { get; init; }

    public float Release { get; init; } = 0.01f;

    /// <summary>The frequency at its end as a factor of the start's: 2 slides an octave up, 1 holds the pitch.</summary>
    public float Glide { get; init; } = 1f;

    /// <summary>The level of the octave above mixed in, for a brighter tone.</summary>
    public float Overtone { get; init; }
}
