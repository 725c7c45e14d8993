using Vermal.Engine.Rendering;
using Vermal.Game.Board;

namespace Vermal.Desktop.Rendering;

/// <summary>Which of the game's moving things a shape belongs to: the die, the pawn or something else.</summary>
internal static class MoverKinds
{
    public static Moved Of(MeshRenderer renderer)
    {
        var owner = renderer.GameObject;
        if (owner.GetComponentInParent<DadoAbstracto>() is not null) return Moved.Die;
        if (owner.GetComponentInParent<JugadorComponente>() is not null) return Moved.Pawn;
        return Moved.Scene;
    }
}
