/*
 * Checks how long an AudioSource plays, how its settings and the channel volumes are kept in
 * range, and what loudness reaches the audio output. Each test opens a TestWorld before it makes
 * objects, because a GameObject is given no world by its caller, and then moves time on only
 * through the world's StepSeconds. Clips come from AudioClip.Tone, so no sound file is needed. The
 * last test swaps the world's audio for a RecordingAudio to read what was heard.
 */
using Vermal.Engine.Audio;
using Vermal.Engine.Scenes;
using Vermal.Testing;

namespace Vermal.Engine.Tests.Audio;

public class AudioSourceTests
{
    /// <summary>
    /// The clip is 0.5 s long, so it lasts 0.5 s at pitch 1 and 0.5 / 2 = 0.25 s at pitch 2. Each
    /// case looks 0.05 s before or after that end, which leaves room for the length of a frame.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.45f, true)]
    [InlineData(1f, 0.55f, false)]
    [InlineData(2f, 0.2f, true)]
    [InlineData(2f, 0.3f, false)]
    public void A_source_plays_for_the_clip_length_at_its_pitch(float pitch, float seconds, bool playing)
    {
        using var test = new TestWorld();
        var source = new GameObject("click").AddComponent<AudioSource>();
        source.Clip = AudioClip.Tone("click", 440f, 0.5f);
        source.Pitch = pitch;

        source.Play();
        test.StepSeconds(seconds);

        Assert.Equal(playing, source.IsPlaying);
    }

    [Fact]
    public void Volume_and_pitch_stay_in_range_and_stop_ends_a_looping_sound()
    {
        using var test = new TestWorld();
        var source = new GameObject("music").AddComponent<AudioSource>();
        source.Clip = AudioClip.Tone("music", 220f, 0.1f);
        source.Loop = true;
        source.Volume = 1.5f;
        source.Pitch = 9f;
        Assert.Equal(1f, source.Volume);
        Assert.Equal(3f, source.Pitch);

        // One second is ten times the 0.1 s clip, so only looping can still have it playing here.
        source.Play();
        test.StepSeconds(1f);
        Assert.True(source.IsPlaying);
        source.Stop();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Without_a_clip_nothing_plays()
    {
        using var test = new TestWorld();
        var source = new GameObject("empty").AddComponent<AudioSource>();
        source.Play();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_generated_tone_has_its_length_and_stays_within_full_scale()
    {
        var clip = AudioClip.Tone("beep", 880f, 0.25f, sampleRate: 8000);

        // 0.25 s at 8000 samples a second is 2000 samples.
        Assert.Equal(2000, clip.Samples!.Length);
        Assert.Equal(0.25f, clip.Length, 4);
        Assert.All(clip.Samples, s => Assert.InRange(s, -1f, 1f));
        Assert.Equal(0f, clip.Samples[0]);
        Assert.Contains(clip.Samples, s => s > 0.7f);
    }

    /// <summary>
    /// NaN passes through a plain comparison clamp unchanged, so it has its own case: it must end
    /// as full volume.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0.4f)]
    [InlineData(-1f, 0f)]
    [InlineData(7f, 1f)]
    [InlineData(float.NaN, 1f)]
    public void Each_world_keeps_its_own_channel_volumes_in_range(float asked, float kept)
    {
        using var first = new TestWorld();
        using var second = new TestWorld();

        first.World.Audio.SetVolume(AudioChannel.Music, asked);

        Assert.Equal(kept, first.World.Audio.Volume(AudioChannel.Music));
        Assert.Equal(1f, first.World.Audio.Volume(AudioChannel.Effects));
        Assert.Equal(1f, second.World.Audio.Volume(AudioChannel.Music));
    }

    [Fact]
    public void A_source_is_heard_at_its_volume_times_its_channels()
    {
        using var test = new TestWorld();
        var audio = new RecordingAudio();
        test.World.Audio = audio;
        audio.SetVolume(AudioChannel.Music, 0.5f);
        audio.SetVolume(AudioChannel.Effects, 0.25f);
        var music = new GameObject("music").AddComponent<AudioSource>();
        music.Clip = AudioClip.Tone("music", 220f, 0.1f);
        music.Channel = AudioChannel.Music;
        music.Volume = 0.8f;
        // Volume and channel are left at their defaults, and the expected 0.25 = 1 × 0.25 holds
        // only if these are 1 and Effects. The clip is the one named "music", so the recorded
        // "click" must come from the source's object.
        var effect = new GameObject("click").AddComponent<AudioSource>();
        effect.Clip = music.Clip;

        music.Play();
        effect.Play();

        Assert.Equal([("music", 0.4f), ("click", 0.25f)], audio.Played.Select(p => (p.Source, p.Heard)));
    }
}
