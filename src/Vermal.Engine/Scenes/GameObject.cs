/*
 * Holds an object's components and its place in a world and scene. The constructor makes every new
 * object a root of the active scene; parenting comes later through its Transform, which moves it
 * between the scene's root list and a parent's child list. Added behaviours and activation changes
 * are passed to the World. Lookups scan the component list in order and may go on through the
 * transform tree, while the static helpers forward to the current world.
 */
using Vermal.Engine.Objects;

namespace Vermal.Engine.Scenes;

/// <summary>An object in a scene: a transform, a set of components, a tag, a layer and an active flag.</summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> _components = new(4);
    private bool _activeSelf = true;

    public GameObject() : this("GameObject") { }

    public GameObject(string name)
    {
        Name = name;
        World = World.Current;
        // The transform must be attached before use, because its GameObject throws until then. It
        // is listed first, ahead of whatever AddComponent appends.
        Transform = new Transform();
        Transform.Attach(this);
        _components.Add(Transform);
        // During a build the scene being built is the active one, so this is how a builder's
        // objects land in their scene.
        Scene = World.Scenes.ActiveScene;
        Scene.AddRoot(this);
    }

    public World World { get; }

    public Transform Transform { get; }

    public Scene Scene { get; internal set; }

    public string Tag { get; set; } = "Untagged";

    public int Layer { get; set; }

    public bool ActiveSelf => _activeSelf;

    /// <summary>
    /// Stored, not computed. It starts true because a new object is an active root; SetActive and
    /// SetParent call World.RefreshActivation after their change.
    /// </summary>
    public bool ActiveInHierarchy { get; internal set; } = true;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>
    /// The check climbs through the ancestors, so marking one object covers everything below it.
    /// </summary>
    public override bool IsDestroyPending =>
        base.IsDestroyPending || (Transform.Parent?.GameObject.IsDestroyPending ?? false);

    public bool CompareTag(string tag) => string.Equals(Tag, tag, StringComparison.Ordinal);

    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        _activeSelf = value;
        World.RefreshActivation(this);
    }

    public T AddComponent<T>() where T : Component, new()
    {
        var component = new T();
        component.Attach(this);
        _components.Add(component);
        // The world is told last, so whatever it runs can already reach the object and its other
        // components.
        if (component is Behaviour behaviour) World.OnBehaviourAdded(behaviour);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        // The first match in order of adding wins. A destroyed component may still be listed, so
        // it is skipped.
        foreach (var component in _components)
            if (component is T match && !component.IsDestroyed) return match;
        return null;
    }

    /// <summary>
    /// Appends without clearing, so one list can gather matches from many objects.
    /// </summary>
    public void GetComponents<T>(List<T> results) where T : class
    {
        foreach (var component in _components)
            if (component is T match && !component.IsDestroyed) results.Add(match);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object ends the search for its whole branch. Otherwise the object itself
        // comes first, then its children depth first: a match below the first child beats one on
        // the second.
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own is not null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(results);
        foreach (var child in Transform.Children)
            child.GameObject.GetComponentsInChildren(results, includeInactive);
    }

    /// <summary>
    /// Starts at this object and climbs to the root, without looking at active flags.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found is not null) return found;
        }
        return null;
    }

    /// <summary>
    /// Only drops the list entry; it neither runs lifecycle calls nor marks the component
    /// destroyed.
    /// </summary>
    internal void RemoveComponent(Component component) => _components.Remove(component);

    /// <summary>First active object with that name, or with that path ("a/b/c") from a root.</summary>
    public static GameObject? Find(string nameOrPath) => World.Current.Scenes.Find(nameOrPath);

    public static GameObject? FindWithTag(string tag) => World.Current.Scenes.FindWithTag(tag);

    public static void FindGameObjectsWithTag(string tag, List<GameObject> results) =>
        World.Current.Scenes.FindAllWithTag(tag, results);

    /// <summary>Destroys an object or component at the end of the frame.</summary>
    public static void Destroy(EngineObject? target) => World.Current.Destroy(target);

    public static void DestroyImmediate(EngineObject? target) => World.Current.DestroyImmediate(target);

    /// <summary>Keeps a root object alive across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject target) => World.Current.Scenes.MakePersistent(target);
}
