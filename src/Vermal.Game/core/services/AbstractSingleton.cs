using Vermal.Engine.Scenes;

namespace Vermal.Core.Services;

/// <summary>
/// A behaviour of which one instance serves the whole game: the first request finds it among the loaded objects or
/// makes one. It is not persistent unless <see cref="CreateInstance"/> is called.
/// </summary>
public abstract class AbstractSingleton<T> : Behaviour where T : AbstractSingleton<T>, new()
{
    /// <summary>The stored instance, per world; one that has been destroyed reads as empty.</summary>
    private static T? instance
    {
        get => SingletonLookup.Stored<T>(typeof(AbstractSingleton<T>));
        set => SingletonLookup.Store(typeof(AbstractSingleton<T>), value);
    }

    public static T Instance
    {
        get
        {
            var stored = instance;
            if (stored is not null) return stored;
            stored = FindInstanceInScene() ?? new GameObject(typeof(T).FullName ?? typeof(T).Name).AddComponent<T>();
            instance = stored;
            return stored;
        }
    }

    public static bool SingletonExist => instance is not null;

    /// <summary>
    /// The first loaded instance, inactive ones included, that is neither an engine-internal object nor a stored
    /// template.
    /// </summary>
    public static T? FindInstanceInScene() => SingletonLookup.FindInScene<T>();

    public static void DestroySingleton() => SingletonLookup.Destroy<T>(typeof(AbstractSingleton<T>));

    /// <summary>Finds or makes the instance and keeps it across scene changes.</summary>
    public static void CreateInstance() => GameObject.DontDestroyOnLoad(Instance.GameObject);
}
