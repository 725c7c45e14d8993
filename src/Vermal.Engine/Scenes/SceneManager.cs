/*
 * Builds scenes from registered builders, tracks the loaded ones and searches their objects. Load
 * and LoadAdditive go through Request, which applies a change at once outside a frame and queues
 * it inside one; Unload always queues. ApplyPending works through the queue, and Apply destroys
 * and builds scenes while keeping ActiveScene usable. Persistent objects live in a separate scene
 * outside the loaded list, which the searches visit last.
 */
namespace Vermal.Engine.Scenes;

/// <summary>
/// Scenes registered by name with a builder. A single load replaces every loaded scene (persistent objects stay);
/// an additive load adds one beside them; an unload finishes at the end of the next frame.
/// </summary>
public sealed class SceneManager
{
    private const string PersistentSceneName = "DontDestroyOnLoad";

    private readonly World _world;
    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);
    private readonly List<Scene> _loaded = new();
    private readonly List<PendingSceneChange> _pending = new();
    /// <summary>
    /// Cleared and refilled by each search to save a new list every time. Its contents hold for one
    /// search only, so no other search may start while it is being walked.
    /// </summary>
    private readonly List<GameObject> _scratch = new();
    /// <summary>
    /// Made on first use and kept out of _loaded, which is why a single load does not destroy it.
    /// </summary>
    private Scene? _persistent;

    internal SceneManager(World world)
    {
        _world = world;
        // A scene must exist before any load, because the GameObject constructor adds each new
        // object to ActiveScene.
        ActiveScene = new Scene(string.Empty);
        _loaded.Add(ActiveScene);
    }

    public Scene ActiveScene { get; private set; }

    public IReadOnlyList<Scene> LoadedScenes => _loaded;

    public event Action<Scene>? SceneLoaded;

    /// <summary>
    /// Registering a name again replaces its builder.
    /// </summary>
    public void Register(string name, Action<Scene> builder) => _builders[name] = builder;

    public bool IsLoaded(string name)
    {
        foreach (var scene in _loaded)
            if (string.Equals(scene.Name, name, StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>Loads a scene in place of all loaded ones; inside a frame it takes effect at the frame's end.</summary>
    public void Load(string name) => Request(new PendingSceneChange(name, SceneChangeKind.Single));

    public void LoadAdditive(string name) => Request(new PendingSceneChange(name, SceneChangeKind.Additive));

    /// <summary>Starts unloading; the scene's objects go at the end of the next frame.</summary>
    public void Unload(string name) =>
        _pending.Add(new PendingSceneChange(name, SceneChangeKind.Unload, _world.Time.FrameCount + 1));

    private void Request(PendingSceneChange change)
    {
        // Unknown names are logged and dropped here, so Build can index _builders directly.
        if (!_builders.ContainsKey(change.Name))
        {
            _world.Log.Error($"Scene '{change.Name}' is not registered.");
            return;
        }
        // A single load destroys the objects of all loaded scenes, possibly the caller's own, so
        // inside a frame it has to wait.
        if (_world.InFrame) _pending.Add(change);
        else Apply(change);
    }

    internal void ApplyPending()
    {
        // Count is read again on each pass, so a change queued while another is being applied is
        // still reached in this loop.
        for (var i = 0; i < _pending.Count; i++)
        {
            var change = _pending[i];
            // An unload asked for in frame 10 has DueFrame 11, so it stays queued while FrameCount
            // is 10. Loads carry 0 and are not held back.
            if (change.Kind == SceneChangeKind.Unload && _world.Time.FrameCount < change.DueFrame) continue;
            // Taken out before it is applied, so a change that throws is not run again. The index
            // steps back because later entries move down by one.
            _pending.RemoveAt(i--);
            Apply(change);
        }
    }

    private void Apply(PendingSceneChange change)
    {
        switch (change.Kind)
        {
            case SceneChangeKind.Single:
                // DestroyScene removes from _loaded, so the loop runs over a copy.
                foreach (var scene in _loaded.ToArray()) DestroyScene(scene);
                Build(change.Name, true);
                break;
            case SceneChangeKind.Additive:
                // Adding a scene that is already loaded does nothing, and SceneLoaded is not
                // raised.
                if (!IsLoaded(change.Name)) Build(change.Name, false);
                break;
            case SceneChangeKind.Unload:
                foreach (var scene in _loaded.ToArray())
                    if (scene.Name == change.Name) DestroyScene(scene);
                // ActiveScene must stay a loaded scene. When the last one goes, an empty scene
                // replaces it; when only the active one goes, the latest loaded takes over: with A
                // and B loaded and A active, unloading A makes B active.
                if (_loaded.Count == 0)
                {
                    ActiveScene = new Scene(string.Empty);
                    _loaded.Add(ActiveScene);
                }
                else if (!_loaded.Contains(ActiveScene)) ActiveScene = _loaded[^1];
                break;
        }
    }

    private void Build(string name, bool makeActive)
    {
        var scene = new Scene(name);
        _loaded.Add(scene);
        var previous = ActiveScene;
        // Made active before the builder runs, so the objects it creates become roots of this
        // scene.
        ActiveScene = scene;
        _world.BeginBuild();
        try
        {
            _builders[name](scene);
        }
        finally
        {
            // Runs even when the builder throws, so BeginBuild and EndBuild stay paired.
            _world.EndBuild();
        }
        // An additive scene hands the active place back only after EndBuild, so objects created
        // during that call still join the new scene. SceneLoaded handlers then see the final
        // ActiveScene.
        if (!makeActive && _loaded.Contains(previous)) ActiveScene = previous;
        SceneLoaded?.Invoke(scene);
    }

    private void DestroyScene(Scene scene)
    {
        // The copy keeps the loop valid when destroying a root changes the root list.
        foreach (var root in scene.RootObjects.ToArray()) _world.DestroyImmediate(root);
        scene.IsLoaded = false;
        _loaded.Remove(scene);
    }

    internal void MakePersistent(GameObject target)
    {
        // Only whole trees are kept: passing c of a/b/c makes a persistent, with everything below
        // it.
        if (target.Transform.Parent is not null) target = target.Transform.Root.GameObject;
        _persistent ??= new Scene(PersistentSceneName);
        MoveToScene(target, _persistent);
    }

    internal static void MoveToScene(GameObject target, Scene scene)
    {
        if (target.Scene == scene) return;
        // Only a parentless object is in a root list. When SetParent calls this, the parent is
        // already set, so just the Scene values change.
        if (target.Transform.Parent is null)
        {
            target.Scene.RemoveRoot(target);
            scene.AddRoot(target);
        }
        SetScene(target, scene);
    }

    /// <summary>
    /// Covers the whole subtree, so that a child's Scene always matches its parent's.
    /// </summary>
    private static void SetScene(GameObject target, Scene scene)
    {
        target.Scene = scene;
        foreach (var child in target.Transform.Children) SetScene(child.GameObject, scene);
    }

    /// <summary>Every object of every loaded scene, persistent ones included, depth first in order.</summary>
    public void CollectAll(List<GameObject> results)
    {
        // Loaded scenes come first in loading order, so the searches prefer their objects to
        // persistent ones.
        foreach (var scene in _loaded)
            foreach (var root in scene.RootObjects) Collect(root, results);
        if (_persistent is not null)
            foreach (var root in _persistent.RootObjects) Collect(root, results);
    }

    private static void Collect(GameObject target, List<GameObject> results)
    {
        results.Add(target);
        foreach (var child in target.Transform.Children) Collect(child.GameObject, results);
    }

    /// <summary>Every loaded behaviour or component of a kind, on active and inactive objects alike.</summary>
    public void FindAll<T>(List<T> results) where T : class
    {
        _scratch.Clear();
        CollectAll(_scratch);
        foreach (var target in _scratch) target.GetComponents(results);
    }

    internal GameObject? Find(string nameOrPath)
    {
        // A slash limits the search to paths from a root: "/a" finds only a root named a, while
        // "a" matches at any depth.
        if (nameOrPath.Contains('/')) return FindByPath(nameOrPath.TrimStart('/'));
        _scratch.Clear();
        CollectAll(_scratch);
        foreach (var target in _scratch)
            if (target.ActiveInHierarchy && target.Name == nameOrPath) return target;
        return null;
    }

    private GameObject? FindByPath(string path)
    {
        // For "a/b/c" the root name is "a", and "b/c" goes to Transform.Find. Without a slash the
        // root itself is the match.
        var slash = path.IndexOf('/');
        if (slash < 0) slash = path.Length;
        var rootName = path[..slash];
        _scratch.Clear();
        CollectAll(_scratch);
        foreach (var target in _scratch)
        {
            // Several roots may share the name. Each is tried in turn, and an inactive or missing
            // match does not end the search.
            if (target.Transform.Parent is not null || target.Name != rootName) continue;
            var found = slash == path.Length ? target.Transform : target.Transform.Find(path[(slash + 1)..]);
            if (found is not null && found.GameObject.ActiveInHierarchy) return found.GameObject;
        }
        return null;
    }

    internal GameObject? FindWithTag(string tag)
    {
        _scratch.Clear();
        CollectAll(_scratch);
        foreach (var target in _scratch)
            if (target.ActiveInHierarchy && target.CompareTag(tag)) return target;
        return null;
    }

    /// <summary>
    /// Appends to the caller's list without clearing it.
    /// </summary>
    internal void FindAllWithTag(string tag, List<GameObject> results)
    {
        _scratch.Clear();
        CollectAll(_scratch);
        foreach (var target in _scratch)
            if (target.ActiveInHierarchy && target.CompareTag(tag)) results.Add(target);
    }

    internal void DestroyAll()
    {
        foreach (var scene in _loaded.ToArray()) DestroyScene(scene);
        // Persistent objects go last, after those of the loaded scenes.
        if (_persistent is not null) DestroyScene(_persistent);
    }
}
