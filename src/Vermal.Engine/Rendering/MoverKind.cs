namespace Vermal.Engine.Rendering;

/// <summary>The kinds of moving thing a frame names apart from the rest of the scene when it tells what moved.</summary>
public enum MoverKind
{
    Die,
    Pawn,
}
