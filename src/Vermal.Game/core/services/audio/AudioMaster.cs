/*
 * Turns a sound's name into one played variant. Awake indexes the groups by name, then Select
 * looks one up, lets the group pick and vary a source, and hands it to PlaySelected. The shared
 * instance sits in the world's statics, so each world has its own. Until the index is built,
 * Select finds no group and plays nothing.
 */
using Vermal.Engine;
using Vermal.Engine.Audio;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;

namespace Vermal.Core.Services.Audio;

/// <summary>
/// Plays the sound groups by name. The first master made serves the whole run; later ones remove themselves.
/// </summary>
public class AudioMaster : Behaviour
{
    internal AudioGroup?[]? _audioGroups;
    internal bool _makeSingleton = true;

    private readonly Dictionary<string, AudioGroup> _audioGroupDict = new(StringComparer.Ordinal);

    private static AudioMaster? _instance
    {
        get => World.Current.Statics.Get<AudioMaster>(typeof(AudioMaster), nameof(_instance));
        set => World.Current.Statics.Set(typeof(AudioMaster), nameof(_instance), value);
    }

    /// <summary>
    /// Reads as null once the stored master is destroyed, so the next one to wake can take its
    /// place.
    /// </summary>
    public static AudioMaster? SingletonInstance => EngineObject.Exists(_instance) ? _instance : null;

    protected override void Awake()
    {
        if (_makeSingleton)
        {
            if (SingletonInstance is null) _instance = this;
            else GameObject.Destroy(GameObject);
        }
        ConstruirDiccionario(_audioGroups);
        // Only a root object can outlive its scene.
        if (Transform.Parent is null) GameObject.DontDestroyOnLoad(GameObject);
    }

    /// <summary>
    /// Rebuilds the index from empty, so names from an earlier array are dropped; of two groups
    /// with the same name, the later one wins.
    /// </summary>
    public void ConstruirDiccionario(AudioGroup?[]? audioGroups)
    {
        _audioGroupDict.Clear();
        if (audioGroups is null) return;
        foreach (var group in audioGroups)
            if (group is not null) _audioGroupDict[group.Name] = group;
    }

    public void Select(string name)
    {
        if (!_audioGroupDict.TryGetValue(name, out var group)) return;
        var source = group.SelectRandomSource();
        if (source is null) return;
        group.ProcessSource(source);
        PlaySelected(source);
    }

    public void PlaySelected(AudioSource? source)
    {
        if (EngineObject.Exists(source)) source!.Play();
    }
}
