/*
 * Checks the samples SoundBuilder renders from notes and noise, without a world or a sound device.
 * Each test adds sounds to a builder, calls Build with a name and a peak, and measures the
 * resulting array. Pitch is measured by counting rising zero crossings, loudness by the largest
 * absolute sample. The low shared rate keeps the arrays small, and index ranges in the tests are
 * worked out from it.
 */
using Vermal.Engine.Audio;
using Vermal.Engine.Randomness;

namespace Vermal.Engine.Tests.Audio;

public class SoundBuilderTests
{
    private const int Rate = 8000;

    /// <summary>
    /// The mean frequency of an exponential glide is f × (glide − 1) / ln(glide): 440 × 1 / 0.6931
    /// = 634.8 for glide 2, and 440 × 0.5 / 0.6931 = 317.4 for 0.5. Over one second that is also
    /// the number of cycles.
    /// </summary>
    [Theory]
    [InlineData(Waveform.Sine, 1f, 440f)]
    [InlineData(Waveform.Triangle, 1f, 440f)]
    [InlineData(Waveform.Square, 1f, 440f)]
    [InlineData(Waveform.Sine, 2f, 634.8f)]
    [InlineData(Waveform.Sine, 0.5f, 317.4f)]
    public void A_note_has_its_frequency_and_an_exponential_glide_averages_between_its_ends(Waveform wave, float glide,
        float cycles)
    {
        var samples = new SoundBuilder(1f, Rate).Add(new Note(0f, 1f, 440f, 1f) { Wave = wave, Glide = glide })
            .Build("nota", 1f).Samples!;

        Assert.InRange(RisingCrossings(samples), cycles - 3f, cycles + 3f);
    }

    [Fact]
    public void A_sound_is_scaled_to_its_peak_and_its_notes_start_and_end_in_silence()
    {
        // The second note ends at 0.1 + 0.4 = 0.5 s, exactly the clip's end, so the last samples
        // show its release.
        var clip = new SoundBuilder(0.5f, Rate)
            .Add(new Note(0f, 0.3f, 300f, 0.2f) { Decay = 5f })
            .Add(new Note(0.1f, 0.4f, 500f, 0.9f) { Overtone = 0.5f })
            .Build("dos notas", 0.7f);
        var samples = clip.Samples!;

        Assert.Equal(4000, samples.Length);
        Assert.Equal(0.7f, samples.Max(MathF.Abs), 4);
        Assert.Equal(0f, samples[0]);
        Assert.Equal(0f, samples[^1]);
        // The release takes the last note down to silence instead of cutting it.
        Assert.InRange(samples[^8..].Max(MathF.Abs), 0f, 0.08f);
        // With no notes the peak is 0, and dividing by it to scale would give NaN instead of
        // silence.
        Assert.All(new SoundBuilder(0.1f, Rate).Build("nada", 1f).Samples!, s => Assert.Equal(0f, s));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void In_a_looping_sound_what_runs_past_the_end_goes_on_from_the_start(bool loop)
    {
        var samples = new SoundBuilder(1f, Rate, loop).Add(new Note(0.75f, 0.5f, 200f, 1f)).Build("cola", 1f).Samples!;

        // The note runs from 0.75 to 1.25 s, so 0.25 s, or 2000 samples, wraps to the start. The
        // last 100 of these are left out, and the loud part must lie in the first 1900.
        var start = samples[..(Rate / 4 - 100)];
        if (loop) Assert.InRange(start.Max(MathF.Abs), 0.9f, 1f);
        else Assert.All(start, s => Assert.Equal(0f, s));
        // Across the loop point the note goes on as smoothly as anywhere else.
        var steepest = 0f;
        for (var i = 1; i < samples.Length; i++) steepest = Math.Max(steepest, MathF.Abs(samples[i] - samples[i - 1]));
        // A silent end would also join smoothly, so the last sample must be clearly above zero as
        // well for the seam to count as a note going on.
        Assert.Equal(loop, MathF.Abs(samples[0] - samples[^1]) <= steepest && MathF.Abs(samples[^1]) > 0.01f);
    }

    [Fact]
    public void Noise_from_the_same_seed_is_the_same_and_smoothing_takes_its_highs_away()
    {
        // A new SeededRandom for each burst starts the sequence over; a shared one would make
        // equal seeds give different noise.
        float[] Burst(float smoothing, int seed) =>
            new SoundBuilder(0.5f, Rate).Noise(0f, 0.5f, 1f, 0f, smoothing, new SeededRandom(seed)).Build("ruido", 1f)
                .Samples!;

        Assert.Equal(Burst(0f, 3), Burst(0f, 3));
        Assert.NotEqual(Burst(0f, 3), Burst(0f, 4));
        Assert.True(RisingCrossings(Burst(0.99f, 3)) * 4 < RisingCrossings(Burst(0f, 3)));
    }

    /// <summary>
    /// Counts one crossing per cycle. Zero belongs to the upper side, so −0.1, 0, 0.1 counts once,
    /// and a wave that starts at 0 and rises is not counted at its first sample.
    /// </summary>
    private static int RisingCrossings(float[] samples)
    {
        var count = 0;
        for (var i = 1; i < samples.Length; i++)
            if (samples[i - 1] < 0f && samples[i] >= 0f) count++;
        return count;
    }
}
