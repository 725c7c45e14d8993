using System.Numerics;
using Vermal.Engine.Scenes;

namespace Vermal.Engine.Objects;

/// <summary>A named template: a builder that makes a fresh object tree each time it is instantiated.</summary>
public sealed class Prefab : DataAsset
{
    private readonly Func<GameObject> _build;

    public Prefab(string name, Func<GameObject> build)
    {
        Name = name;
        _build = build;
    }

    /// <summary>
    /// Builds a copy at the scene root; lifecycle calls of its behaviours run once the builder has returned.
    /// </summary>
    public GameObject Instantiate() => Instantiate(null);

    public GameObject Instantiate(Transform? parent) => Build(root =>
    {
        if (parent is not null) root.Transform.SetParent(parent, false);
    });

    /// <summary>Builds a copy at the scene root placed at a pose before any of its behaviours wakes.</summary>
    public GameObject Instantiate(Vector3 position, Quaternion rotation) =>
        Build(root => root.Transform.SetPositionAndRotation(position, rotation));

    private GameObject Build(Action<GameObject> place)
    {
        var world = World.Current;
        world.BeginBuild();
        try
        {
            var root = _build();
            place(root);
            return root;
        }
        finally
        {
            world.EndBuild();
        }
    }
}
