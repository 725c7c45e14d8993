using System.Numerics;

namespace Vermal.Desktop.Rendering;

/// <summary>
/// The game's frame is left-handed and Raylib's right-handed: points cross over with z negated, and matrices with z
/// negated on both sides.
/// </summary>
internal static class Handedness
{
    private static readonly Matrix4x4 FlipZ = Matrix4x4.CreateScale(1f, 1f, -1f);

    public static Vector3 Flip(Vector3 value) => new(value.X, value.Y, -value.Z);

    /// <summary>A game matrix as one that maps Raylib's points, still in System.Numerics' row-vector order.</summary>
    public static Matrix4x4 Flip(Matrix4x4 game) => FlipZ * game * FlipZ;

    /// <summary>A game matrix in Raylib's own layout, as models and meshes take it.</summary>
    public static Matrix4x4 ToRaylib(Matrix4x4 game) => Matrix4x4.Transpose(Flip(game));
}
