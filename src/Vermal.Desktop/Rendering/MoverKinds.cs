using Vermal.Engine.Rendering;

namespace Vermal.Desktop.Rendering;

/// <summary>Which moving thing a shape belongs to, from the tag on it or above it: the die, the pawn or the scene.</summary>
internal static class MoverKinds
{
    public static Moved Of(MeshRenderer renderer) => renderer.GameObject.GetComponentInParent<MoverTag>()?.Kind switch
    {
        MoverKind.Die => Moved.Die,
        MoverKind.Pawn => Moved.Pawn,
        _ => Moved.Scene,
    };
}
