using Vermal.Engine.Objects;

namespace Vermal.Engine.Audio;

/// <summary>
/// A sound: samples made by code (floats from -1 to 1, channels interleaved) or a file the audio device loads.
/// </summary>
public sealed class AudioClip : DataAsset
{
    private AudioClip(string name, string? path, float[]? samples, int sampleRate, int channels)
    {
        Name = name;
        Path = path;
        Samples = samples;
        SampleRate = sampleRate;
        Channels = channels;
    }

    public string? Path { get; }

    public float[]? Samples { get; }

    public int SampleRate { get; }

    public int Channels { get; }

    /// <summary>Seconds; known for generated clips, filled in by the device for loaded ones.</summary>
    public float Length { get; internal set; }

    public static AudioClip FromSamples(string name, float[] samples, int sampleRate, int channels = 1)
    {
        if (sampleRate <= 0)
            throw new ArgumentOutOfRangeException(nameof(sampleRate), "A clip needs a positive sample rate.");
        if (channels is < 1 or > 2)
            throw new ArgumentOutOfRangeException(nameof(channels), "A clip has one or two channels.");
        return new AudioClip(name, null, samples, sampleRate, channels)
        {
            Length = (float)samples.Length / channels / sampleRate
        };
    }

    public static AudioClip FromFile(string path) =>
        new(System.IO.Path.GetFileNameWithoutExtension(path), path, null, 0, 0);

    /// <summary>A sine tone with a short fade in and out, for interface sounds that need no file.</summary>
    public static AudioClip Tone(string name, float frequency, float seconds, int sampleRate = 44100)
    {
        var count = Math.Max(1, (int)(seconds * sampleRate));
        var fade = Math.Max(1, Math.Min(count / 4, sampleRate / 100));
        var samples = new float[count];
        for (var i = 0; i < count; i++)
        {
            var envelope = Math.Min(1f, Math.Min(i, count - 1 - i) / (float)fade);
            samples[i] = MathF.Sin(2f * MathF.PI * frequency * i / sampleRate) * envelope * 0.8f;
        }
        return FromSamples(name, samples, sampleRate);
    }
}
