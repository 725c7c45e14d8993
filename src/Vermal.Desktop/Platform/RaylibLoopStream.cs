using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;
using Vermal.Engine.Audio;

using static Raylib_cs.Raylib;

namespace Vermal.Desktop.Platform;

/// <summary>
/// A generated clip played as a looping stream: the device goes from its last sample straight to its first, where
/// restarting a sound once per frame would leave a gap. The stream reads from a WAV image in native memory, which it
/// keeps until it is disposed.
/// </summary>
internal sealed unsafe class RaylibLoopStream : IDisposable
{
    private const int HeaderBytes = 44;
    private readonly byte* _wav;

    private RaylibLoopStream(byte* wav, Music music)
    {
        _wav = wav;
        Music = music;
    }

    public Music Music { get; }

    /// <summary>The stream of the clip's samples, or null when the device cannot open it.</summary>
    public static RaylibLoopStream? Open(AudioClip clip)
    {
        var samples = clip.Samples!;
        var size = HeaderBytes + samples.Length * sizeof(short);
        var wav = (byte*)NativeMemory.Alloc((nuint)size);
        WriteWav(new Span<byte>(wav, size), samples, clip.SampleRate, clip.Channels);
        var type = Encoding.ASCII.GetBytes(".wav\0");
        Music music;
        fixed (byte* name = type) music = LoadMusicStreamFromMemory((sbyte*)name, wav, size);
        if (!IsMusicValid(music))
        {
            NativeMemory.Free(wav);
            return null;
        }
        music.Looping = true;
        return new RaylibLoopStream(wav, music);
    }

    /// <summary>16-bit PCM in a RIFF header, as any WAV reader takes it.</summary>
    private static void WriteWav(Span<byte> wav, float[] samples, int sampleRate, int channels)
    {
        var data = samples.Length * sizeof(short);
        Encoding.ASCII.GetBytes("RIFF", wav);
        BitConverter.TryWriteBytes(wav[4..], HeaderBytes - 8 + data);
        Encoding.ASCII.GetBytes("WAVEfmt ", wav[8..]);
        BitConverter.TryWriteBytes(wav[16..], 16);
        BitConverter.TryWriteBytes(wav[20..], (short)1);
        BitConverter.TryWriteBytes(wav[22..], (short)channels);
        BitConverter.TryWriteBytes(wav[24..], sampleRate);
        BitConverter.TryWriteBytes(wav[28..], sampleRate * channels * sizeof(short));
        BitConverter.TryWriteBytes(wav[32..], (short)(channels * sizeof(short)));
        BitConverter.TryWriteBytes(wav[34..], (short)16);
        Encoding.ASCII.GetBytes("data", wav[36..]);
        BitConverter.TryWriteBytes(wav[40..], data);
        var pcm = MemoryMarshal.Cast<byte, short>(wav[HeaderBytes..]);
        for (var i = 0; i < samples.Length; i++) pcm[i] = (short)(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
    }

    public void Dispose()
    {
        UnloadMusicStream(Music);
        NativeMemory.Free(_wav);
    }
}
