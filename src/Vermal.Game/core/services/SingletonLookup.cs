using Vermal.Engine;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;

namespace Vermal.Core.Services;

/// <summary>
/// The one instance of a kind, kept per world under its owner type: stored, found among the loaded objects, or
/// destroyed. One whose object was destroyed reads as empty.
/// </summary>
internal static class SingletonLookup
{
    private const string Key = "instance";

    public static T? Stored<T>(Type owner) where T : Behaviour
    {
        var stored = World.Current.Statics.Get<T>(owner, Key);
        return EngineObject.Exists(stored) ? stored : null;
    }

    public static void Store<T>(Type owner, T? value) where T : Behaviour =>
        World.Current.Statics.Set(owner, Key, value);

    /// <summary>The first loaded instance, inactive ones included, not engine-internal nor a stored template.</summary>
    public static T? FindInScene<T>() where T : Behaviour
    {
        var candidates = new List<T>();
        World.Current.Scenes.FindAll(candidates);
        foreach (var candidate in candidates)
        {
            if (candidate.HideFlags is HideFlags.NotEditable or HideFlags.HideAndDontSave) continue;
            // An object already on its way out would vanish at the end of this frame.
            if (candidate.IsDestroyPending) continue;
            return candidate;
        }
        return null;
    }

    public static void Destroy<T>(Type owner) where T : Behaviour
    {
        var stored = Stored<T>(owner);
        if (stored is null) return;
        GameObject.Destroy(stored.GameObject);
        Store<T>(owner, null);
    }
}
