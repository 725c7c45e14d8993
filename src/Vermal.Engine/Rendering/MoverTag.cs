using Vermal.Engine.Scenes;

namespace Vermal.Engine.Rendering;

/// <summary>
/// Marks the shapes of its object and of the objects below it as one kind of moving thing, so a renderer can tell
/// the die's and the pawn's motion from the rest of the scene without knowing the game's types.
/// </summary>
public sealed class MoverTag : Component
{
    public MoverKind Kind { get; set; }

    /// <summary>Tags an object's shapes as the given kind.</summary>
    public static MoverTag Mark(GameObject owner, MoverKind kind)
    {
        var tag = owner.AddComponent<MoverTag>();
        tag.Kind = kind;
        return tag;
    }
}
