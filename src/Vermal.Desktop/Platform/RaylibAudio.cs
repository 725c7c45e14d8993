/*
 * Turns engine calls to play, stop and adjust audio sources into Raylib calls. Play takes one of
 * two routes: a looping source whose clip has samples gets a RaylibLoopStream, any other clip an
 * alias of a sound loaded once and shared. Each route keeps its object per source until that
 * source plays a different clip by the same route, or until Dispose. Open has to set up the device
 * before anything loads, and Update has to run every frame, or streams run out of data and looping
 * files stop after one pass.
 */
using Raylib_cs;
using Vermal.Engine.Audio;
using Vermal.Engine.Logging;

using static Raylib_cs.Raylib;

namespace Vermal.Desktop.Platform;

/// <summary>
/// Plays audio sources on the sound device. Each clip is loaded once; each source plays through its own alias of it,
/// so two sources can sound the same clip at once. A looping source of generated samples plays as a stream that loops
/// without a gap; one of a file restarts when its clip ends.
/// </summary>
internal sealed unsafe class RaylibAudio : IAudioBackend, IDisposable
{
    private readonly ILog _log;
    /// <summary>
    /// Owns the sample data that the aliases in _voices share, so a sound here has to outlive them.
    /// </summary>
    private readonly Dictionary<AudioClip, Sound> _clips = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Clips that failed by either route. They are not tried again, so each logs a single warning.
    /// </summary>
    private readonly HashSet<AudioClip> _failed = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AudioSource, (AudioClip Clip, Sound Voice)> _voices =
        new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Sources on the alias route that Update restarts; Play adds a source only if it is absent.
    /// </summary>
    private readonly List<AudioSource> _looping = new();
    private readonly Dictionary<AudioSource, (AudioClip Clip, RaylibLoopStream Stream)> _streams =
        new(ReferenceEqualityComparer.Instance);
    private readonly AudioLevels _levels = new();

    private RaylibAudio(ILog log) => _log = log;

    public float Volume(AudioChannel channel) => _levels[channel];

    public void SetVolume(AudioChannel channel, float volume)
    {
        // Stored before the loops, because Apply asks _levels for each source's volume.
        _levels.Set(channel, volume);
        foreach (var (source, entry) in _voices)
            if (source.Channel == channel) Apply(source, entry.Voice);
        foreach (var (source, entry) in _streams)
            if (source.Channel == channel) Apply(source, entry.Stream.Music);
    }

    /// <summary>The device's audio, or silence (with one log line) when the machine has no sound device.</summary>
    public static IAudioBackend Open(ILog log)
    {
        InitAudioDevice();
        if (IsAudioDeviceReady()) return new RaylibAudio(log);
        log.Info(LogLines.NoSoundDevice);
        return new SilentAudio();
    }

    public void Play(AudioSource source)
    {
        var clip = source.Clip;
        if (clip is null) return;
        // Only clips with samples can stream; a looping file falls through to a voice that Update
        // restarts.
        if (source.Loop && clip.Samples is not null)
        {
            PlayStream(source, clip);
            return;
        }
        if (!TryVoice(source, clip, out var voice)) return;
        Apply(source, voice);
        PlaySound(voice);
        if (source.Loop && !_looping.Contains(source)) _looping.Add(source);
    }

    public void Stop(AudioSource source)
    {
        // Leaves the list first, so Update does not start the voice again. Voice and stream stay
        // loaded for the next Play, and both are checked because a source whose Loop changed
        // between plays can have one of each.
        _looping.Remove(source);
        if (_voices.TryGetValue(source, out var entry)) StopSound(entry.Voice);
        if (_streams.TryGetValue(source, out var looped)) StopMusicStream(looped.Stream.Music);
    }

    public void Refresh(AudioSource source)
    {
        if (_voices.TryGetValue(source, out var entry)) Apply(source, entry.Voice);
        if (_streams.TryGetValue(source, out var looped)) Apply(source, looped.Stream.Music);
    }

    /// <summary>Feeds the looping streams and restarts looping sounds whose clip has ended; once per frame.</summary>
    public void Update()
    {
        foreach (var (source, entry) in _streams)
            if (!source.IsDestroyed && source.IsPlaying) UpdateMusicStream(entry.Stream.Music);
        // Runs backwards so that RemoveAt does not shift entries still to be visited.
        for (var i = _looping.Count - 1; i >= 0; i--)
        {
            var source = _looping[i];
            if (source.IsDestroyed || !source.Loop || !_voices.TryGetValue(source, out var entry))
            {
                _looping.RemoveAt(i);
                continue;
            }
            if (!IsSoundPlaying(entry.Voice)) PlaySound(entry.Voice);
        }
    }

    private void Apply(AudioSource source, Sound voice)
    {
        SetSoundVolume(voice, _levels.Heard(source));
        // The sign is dropped and the result kept at 0.01 or more: a pitch of -1.5 plays at 1.5,
        // and 0 at 0.01.
        SetSoundPitch(voice, Math.Max(0.01f, MathF.Abs(source.Pitch)));
    }

    private void Apply(AudioSource source, Music stream)
    {
        SetMusicVolume(stream, _levels.Heard(source));
        SetMusicPitch(stream, Math.Max(0.01f, MathF.Abs(source.Pitch)));
    }

    private void PlayStream(AudioSource source, AudioClip clip)
    {
        // Opens a stream on the source's first looped play or when its clip has changed; otherwise
        // the existing one is reused.
        if (!_streams.TryGetValue(source, out var entry) || entry.Clip != clip)
        {
            if (_failed.Contains(clip)) return;
            var stream = RaylibLoopStream.Open(clip);
            if (stream is null)
            {
                _failed.Add(clip);
                _log.Warning($"Sound '{clip.Name}' could not be opened as a loop; it stays silent.");
                return;
            }
            // The replaced stream has to be disposed before its entry is overwritten, or its
            // native memory could no longer be freed.
            if (_streams.TryGetValue(source, out var old)) old.Stream.Dispose();
            entry = (clip, stream);
            _streams[source] = entry;
        }
        Apply(source, entry.Stream.Music);
        // Stopping rewinds the stream, so a repeated Play starts from the first sample.
        StopMusicStream(entry.Stream.Music);
        PlayMusicStream(entry.Stream.Music);
    }

    private bool TryVoice(AudioSource source, AudioClip clip, out Sound voice)
    {
        if (_voices.TryGetValue(source, out var entry) && entry.Clip == clip)
        {
            voice = entry.Voice;
            return true;
        }
        voice = default;
        if (!TryClip(clip, out var sound)) return false;
        // Only the alias goes; the sound under it stays in _clips, where other sources may be
        // using it.
        if (_voices.TryGetValue(source, out var old)) UnloadSoundAlias(old.Voice);
        voice = LoadSoundAlias(sound);
        _voices[source] = (clip, voice);
        return true;
    }

    private bool TryClip(AudioClip clip, out Sound sound)
    {
        if (_clips.TryGetValue(clip, out sound)) return true;
        if (_failed.Contains(clip)) return false;
        sound = clip.Samples is not null ? FromSamples(clip) : FromFile(clip);
        // A missing or unreadable file arrives here as a default Sound, so it fails the same way
        // as samples the device rejects.
        if (!IsSoundValid(sound))
        {
            _failed.Add(clip);
            _log.Warning(
                $"Sound '{clip.Name}' could not be loaded{(clip.Path is null ? "" : $" from '{clip.Path}'")}; it stays silent.");
            return false;
        }
        _clips[clip] = sound;
        return true;
    }

    private static Sound FromSamples(AudioClip clip)
    {
        var samples = clip.Samples!;
        var pcm = new short[samples.Length];
        // Clamping keeps loud samples from wrapping round in the cast: 1.5 becomes 32767, and 0.5
        // becomes 16383.
        for (var i = 0; i < samples.Length; i++) pcm[i] = (short)(Math.Clamp(samples[i], -1f, 1f) * short.MaxValue);
        // SampleCount is per channel: 88200 stereo values make 44100.
        fixed (short* data = pcm)
        {
            // Raylib copies the samples, so pinned managed memory is enough.
            var wave = new Wave
            {
                SampleCount = (uint)(pcm.Length / clip.Channels), SampleRate = (uint)clip.SampleRate, SampleSize = 16,
                Channels = (uint)clip.Channels, Data = data,
            };
            return LoadSoundFromWave(wave);
        }
    }

    private static Sound FromFile(AudioClip clip)
    {
        if (clip.Path is null || !File.Exists(clip.Path)) return default;
        var wave = LoadWave(clip.Path);
        if (!IsWaveValid(wave)) return default;
        // A file's length in seconds is set on the clip only when it first loads: 66150 samples
        // per channel at 44100 Hz give 1.5.
        clip.Length = (float)wave.SampleCount / wave.SampleRate;
        var sound = LoadSoundFromWave(wave);
        UnloadWave(wave);
        return sound;
    }

    public void Dispose()
    {
        // Aliases go before the sounds whose data they share, and the device closes last because
        // everything else was loaded on it.
        foreach (var entry in _voices.Values) UnloadSoundAlias(entry.Voice);
        foreach (var sound in _clips.Values) UnloadSound(sound);
        foreach (var entry in _streams.Values) entry.Stream.Dispose();
        _streams.Clear();
        _voices.Clear();
        _clips.Clear();
        CloseAudioDevice();
    }
}
