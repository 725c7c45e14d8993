namespace Vermal.Engine.Objects;

/// <summary>Base of everything that can be destroyed: scene objects, their components and data assets.</summary>
public abstract class EngineObject
{
    private string _name = string.Empty;

    public virtual string Name
    {
        get => _name;
        set => _name = value;
    }

    public HideFlags HideFlags { get; set; }

    public bool IsDestroyed { get; private set; }

    private bool _destroyPending;

    /// <summary>
    /// Destroy was asked for inside a frame (of this object or what holds it); it goes at the frame's end.
    /// </summary>
    public virtual bool IsDestroyPending => _destroyPending;

    /// <summary>Marks this object itself for destruction; false when it already was.</summary>
    internal bool MarkDestroyPending()
    {
        if (_destroyPending) return false;
        _destroyPending = true;
        return true;
    }

    /// <summary>Set and not destroyed.</summary>
    public static bool Exists(EngineObject? target) => target is not null && !target.IsDestroyed;

    internal void MarkDestroyed() => IsDestroyed = true;

    public override string ToString() => Name;
}
