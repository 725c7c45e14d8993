using System.Numerics;
using Vermal.Engine;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;

namespace Vermal.Core.Services;

/// <summary>
/// Named pools of reusable objects copied from a template, handed out in rotation and grown on demand.
/// </summary>
[KeptUnused("nothing asks for pooled objects; the scenes make what they show once")]
public class SimplePool : Behaviour
{
    internal Pool[] _pools = [];

    /// <summary>The pool host, per world; a host set up in a scene takes the place when none is stored yet.</summary>
    private static SimplePool? _instance
    {
        get
        {
            var stored = World.Current.Statics.Get<SimplePool>(typeof(SimplePool), nameof(_instance));
            return EngineObject.Exists(stored) ? stored : null;
        }
        set => World.Current.Statics.Set(typeof(SimplePool), nameof(_instance), value);
    }

    public static SimplePool Instance => _instance ??= CreateInstance<SimplePool>("SimplePool");

    public static T CreateInstance<T>(string name) where T : Behaviour, new() => new GameObject(name).AddComponent<T>();

    /// <summary>A member of the pool with exactly that name, or null when there is no such pool.</summary>
    public static GameObject? GetPooledObject(string poolName)
    {
        foreach (var pool in Instance._pools)
            if (pool is not null && string.Equals(pool.Name, poolName, StringComparison.Ordinal))
                return pool.GetPooledObject();
        return null;
    }

    protected override void Awake()
    {
        _instance ??= this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this)) _instance = null;
    }

    public sealed class Pool
    {
        internal string _name = string.Empty;
        internal Prefab? _poolObject;
        internal readonly Queue<GameObject> _queue = new();

        public string Name
        {
            get => _name;
            set => _name = value;
        }

        public Prefab? PoolObject
        {
            get => _poolObject;
            set => _poolObject = value;
        }

        /// <summary>
        /// The next inactive member in rotation, or a new copy of the template when every member is in use.
        /// </summary>
        public GameObject? GetPooledObject()
        {
            var count = _queue.Count;
            for (var i = 0; i < count; i++)
            {
                var member = _queue.Dequeue();
                _queue.Enqueue(member);
                // A member lost with its scene can never be handed out again.
                if (EngineObject.Exists(member) && !member.ActiveInHierarchy) return member;
            }
            if (_poolObject is null)
            {
                World.Current.Log.Warning($"Pool '{_name}' has no template to copy.");
                return null;
            }
            var copy = _poolObject.Instantiate(Vector3.Zero, Quaternion.Identity);
            copy.Name = $"{_name}_{count}";
            _queue.Enqueue(copy);
            return copy;
        }
    }
}
