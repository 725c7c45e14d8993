/*
 * Ties a component to the one object handed to Attach and answers name, tag, transform and
 * component lookups from that object, so all of these throw until Attach has run. IsDestroyPending
 * and ToString work without an owner too.
 */
using Vermal.Engine.Objects;

namespace Vermal.Engine.Scenes;

/// <summary>A part attached to one scene object.</summary>
public abstract class Component : EngineObject
{
    private GameObject? _gameObject;

    public GameObject GameObject =>
        _gameObject ?? throw new InvalidOperationException("Component is not attached to an object.");

    public Transform Transform => GameObject.Transform;

    public override string Name
    {
        get => GameObject.Name;
        set => GameObject.Name = value;
    }

    public string Tag => GameObject.Tag;

    /// <summary>
    /// A component counts as pending once its object does, without being marked itself.
    /// </summary>
    public override bool IsDestroyPending => base.IsDestroyPending || (_gameObject?.IsDestroyPending ?? false);

    internal void Attach(GameObject owner) => _gameObject = owner;

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();

    public override string ToString() => _gameObject?.Name ?? GetType().Name;
}
