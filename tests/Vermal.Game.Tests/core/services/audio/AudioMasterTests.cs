/*
 * Checks that sounds are chosen by group name and played with varied volume and pitch, and that a
 * single master survives. AudioMaster.Select finds a group by name and starts one of its sources,
 * while AudioGroup.SelectFromSources varies a source and passes it to listeners without starting
 * it. The Group and Master helpers fill in the fields that these calls read.
 */
using Vermal.Core.Services.Audio;
using Vermal.Engine.Audio;
using Vermal.Engine.Scenes;
using Vermal.Testing;

namespace Vermal.Game.Tests.Core.Services.Audio;

public class AudioMasterTests
{
    /// <summary>
    /// The sources sit on the same object as the group, and each gets a one second tone so that it
    /// has something to play. With a count of 0 the array is empty but not null.
    /// </summary>
    private static AudioGroup Group(string name, int sources, (float, float) volume, (float, float) pitch)
    {
        var owner = new GameObject(name);
        var group = owner.AddComponent<AudioGroup>();
        group._sources = new AudioSource?[sources];
        for (var i = 0; i < sources; i++)
        {
            var source = owner.AddComponent<AudioSource>();
            source.Clip = AudioClip.Tone(name + i, 440f, 1f);
            group._sources[i] = source;
        }
        group._volumeVariation = volume;
        group._pitchVariation = pitch;
        return group;
    }

    private static AudioMaster Master(string name, params AudioGroup[] groups)
    {
        var owner = new GameObject(name);
        // The owner is inactive while the master is added, so its groups are in place before it
        // becomes active.
        owner.SetActive(false);
        var master = owner.AddComponent<AudioMaster>();
        master._audioGroups = groups;
        owner.SetActive(true);
        return master;
    }

    [Fact]
    public void Select_plays_one_source_with_volume_and_pitch_inside_the_ranges()
    {
        // The fixed seed makes the sequence of random picks repeatable. Sixty picks leave ample
        // room for each of the three sources to come up at least once.
        using var test = new TestWorld(seed: 7);
        var group = Group("Dado", 3, (0.8f, 1f), (0.9f, 1.1f));
        var master = Master("Audio", group);
        var played = new HashSet<AudioSource>();

        for (var i = 0; i < 60; i++)
        {
            master.Select("Dado");
            foreach (var source in group._sources!)
            {
                if (!source!.IsPlaying) continue;
                played.Add(source);
                Assert.InRange(source.Volume, 0.8f, 1f);
                Assert.InRange(source.Pitch, 0.9f, 1.1f);
                // Stopping the source means that the next round finds playing just what that round
                // started.
                source.Stop();
            }
        }

        Assert.Equal(3, played.Count);
    }

    [Fact]
    public void Defaults_keep_volume_and_pitch_at_one_and_a_single_source_always_plays()
    {
        using var test = new TestWorld();
        var group = Group("Click", 1, (1f, 1f), (1f, 1f));
        var source = group._sources![0]!;
        // A volume of 0.2 must end up as 1, so the variation replaces the earlier volume and does
        // not scale it.
        source.Volume = 0.2f;
        var master = Master("Audio", group);

        master.Select("Click");

        Assert.True(source.IsPlaying);
        Assert.Equal((1f, 1f), (source.Volume, source.Pitch));
    }

    [Fact]
    public void Unknown_names_and_empty_groups_play_nothing_quietly()
    {
        using var test = new TestWorld();
        var master = Master("Audio", Group("Vacio", 0, (1f, 1f), (1f, 1f)));
        var selected = 0;
        var empty = new GameObject("Sin fuentes").AddComponent<AudioGroup>();
        empty._selected.AddListener(_ => selected++);

        // Three ways to have nothing to play: a name with no group, a group with an empty array,
        // and a group whose sources were not assigned by the test.
        master.Select("click");
        master.Select("Vacio");
        empty.SelectFromSources();

        Assert.Equal(0, selected);
        Assert.Empty(test.Log);
    }

    [Fact]
    public void Select_from_sources_varies_and_hands_over_without_playing()
    {
        using var test = new TestWorld();
        // Both ends of each range are equal, so the random result is exactly 0.5 for volume and 2
        // for pitch.
        var group = Group("Paso", 1, (0.5f, 0.5f), (2f, 2f));
        AudioSource? selected = null;
        group._selected.AddListener(source => selected = source);

        group.SelectFromSources();

        Assert.Same(group._sources![0], selected);
        Assert.Equal((0.5f, 2f), (selected!.Volume, selected.Pitch));
        Assert.False(selected.IsPlaying);
    }

    [Fact]
    public void The_first_master_stays_and_a_later_one_goes_at_the_end_of_the_frame()
    {
        using var test = new TestWorld();
        var first = Master("Primero");
        var second = Master("Segundo");

        // The first master holds the instance as soon as the second exists, but the second is
        // destroyed during the following Step, so its state is checked after that.
        Assert.Same(first, AudioMaster.SingletonInstance);
        test.Step();

        Assert.True(second.IsDestroyed);
        Assert.False(first.IsDestroyed);
    }
}
