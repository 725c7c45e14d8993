using Vermal.Engine.Mathematics;
using Vermal.Engine.Randomness;

namespace Vermal.Engine.Audio;

/// <summary>
/// Makes a sound in code: notes and noise bursts are added into one buffer, which is then scaled to a chosen peak. In a
/// looping buffer whatever runs past the end goes on from the start, so the loop's end meets its start without a seam.
/// </summary>
public sealed class SoundBuilder
{
    private readonly float[] _samples;
    private readonly bool _loop;

    public SoundBuilder(float seconds, int sampleRate, bool loop = false)
    {
        if (sampleRate <= 0)
            throw new ArgumentOutOfRangeException(nameof(sampleRate), "A sound needs a positive sample rate.");
        if (!(seconds > 0f)) throw new ArgumentOutOfRangeException(nameof(seconds), "A sound needs a positive length.");
        SampleRate = sampleRate;
        _samples = new float[Math.Max(1, (int)MathF.Round(seconds * sampleRate))];
        _loop = loop;
    }

    public int SampleRate { get; }

    public SoundBuilder Add(Note note)
    {
        var count = (int)(note.Seconds * SampleRate);
        var attack = Math.Max(1f, note.Attack * SampleRate);
        var release = Math.Max(1f, note.Release * SampleRate);
        // The envelope and the glide advance by one factor per sample instead of an exponential each.
        var fade = MathF.Exp(-note.Decay / SampleRate);
        var glide = MathF.Pow(note.Glide, 1f / Math.Max(1, count));
        var step = note.Frequency / SampleRate;
        var phase = 0f;
        var decayed = 1f;
        var first = (int)(note.Start * SampleRate);
        for (var i = 0; i < count; i++)
        {
            var envelope = Math.Min(1f, i / attack) * Math.Min(1f, (count - 1 - i) / release) * decayed;
            var value = Wave(note.Wave, phase) + note.Overtone * Wave(note.Wave, 2f * phase);
            if (!Write(first + i, value * envelope * note.Level)) break;
            if (i >= attack) decayed *= fade;
            phase += step;
            phase -= MathF.Floor(phase);
            step *= glide;
        }
        return this;
    }

    /// <summary>
    /// A burst of noise drawn from <paramref name="random"/>: <paramref name="smoothing"/> from 0 (hiss) towards 1 (a
    /// dull rumble) takes its highs away; it fades by <paramref name="decay"/> per second. Like a note, it rises over a
    /// few milliseconds and ends with a release, so it never clicks.
    /// </summary>
    public SoundBuilder Noise(float start, float seconds, float level, float decay, float smoothing,
        IRandomSource random)
    {
        var count = (int)(seconds * SampleRate);
        var attack = Math.Max(1f, 0.002f * SampleRate);
        var release = Math.Max(1f, 0.01f * SampleRate);
        var fade = MathF.Exp(-decay / SampleRate);
        var keep = Math.Clamp(smoothing, 0f, 0.999f);
        var first = (int)(start * SampleRate);
        var filtered = 0f;
        var decayed = 1f;
        for (var i = 0; i < count; i++)
        {
            filtered = keep * filtered + (1f - keep) * random.Range(-1f, 1f);
            var envelope = Math.Min(1f, i / attack) * Math.Min(1f, (count - 1 - i) / release) * decayed;
            if (!Write(first + i, filtered * envelope * level)) break;
            decayed *= fade;
        }
        return this;
    }

    /// <summary>
    /// The clip, scaled so that its loudest sample has the given level (a silent sound stays silent).
    /// </summary>
    public AudioClip Build(string name, float peak)
    {
        var loudest = 0f;
        foreach (var sample in _samples) loudest = Math.Max(loudest, MathF.Abs(sample));
        if (loudest > 0f)
        {
            var scale = Mathx.Clamp01(peak) / loudest;
            for (var i = 0; i < _samples.Length; i++) _samples[i] *= scale;
        }
        return AudioClip.FromSamples(name, _samples, SampleRate);
    }

    private bool Write(int index, float value)
    {
        if (index < 0) return true;
        if (index >= _samples.Length)
        {
            if (!_loop) return false;
            index %= _samples.Length;
        }
        _samples[index] += value;
        return true;
    }

    private static float Wave(Waveform wave, float phase)
    {
        phase -= MathF.Floor(phase);
        return wave switch
        {
            Waveform.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
            Waveform.Square => phase < 0.5f ? 1f : -1f,
            _ => MathF.Sin(2f * MathF.PI * phase),
        };
    }
}
