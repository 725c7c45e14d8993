namespace Vermal.Engine;

/// <summary>A named template: a builder that makes a fresh object tree each time it is instantiated.</summary>
public sealed class Prefab : DataAsset
{
    private readonly Func<GameObject> _build;

    public Prefab(string name, Func<GameObject> build)
    {
        Name = name;
        _build = build;
    }

    /// <summary>Builds a copy at the scene root; lifecycle calls of its behaviours run once the builder has returned.</summary>
    public GameObject Instantiate() => Instantiate(null);

    public GameObject Instantiate(Transform? parent)
    {
        var world = World.Current;
        world.BeginBuild();
        GameObject root;
        try
        {
            root = _build();
            if (parent is not null) root.Transform.SetParent(parent, false);
        }
        finally
        {
            world.EndBuild();
        }
        return root;
    }
}
