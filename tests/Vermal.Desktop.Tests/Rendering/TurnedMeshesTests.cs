using System.Numerics;
using Vermal.Desktop.Rendering;

namespace Vermal.Desktop.Tests.Rendering;

/// <summary>
/// The pieces' generated meshes: inside the unit box the renderer takes them to fill, and every triangle facing out,
/// so culling keeps the outside.
/// </summary>
public sealed class TurnedMeshesTests
{
    public static TheoryData<string> Meshes => ["pawn body", "rounded cube"];

    [Theory]
    [MemberData(nameof(Meshes))]
    public void A_piece_fills_the_unit_box_and_all_its_triangles_face_outward(string nombre)
    {
        var mesh = nombre == "pawn body" ? TurnedMeshes.PawnBody(20) : TurnedMeshes.RoundedCube(0.12f);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var p in mesh.Positions) (min, max) = (Vector3.Min(min, p), Vector3.Max(max, p));
        Assert.Equal(new Vector3(-0.5f), min, new Tolerance());
        Assert.Equal(new Vector3(0.5f), max, new Tolerance());

        var (area, hacia) = (0f, 0);
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
            var cara = Vector3.Cross(mesh.Positions[b] - mesh.Positions[a], mesh.Positions[c] - mesh.Positions[a]);
            if (cara.LengthSquared() < 1e-12f) continue;
            area += cara.Length() / 2f;
            var normal = mesh.Normals[a] + mesh.Normals[b] + mesh.Normals[c];
            // Counter-clockwise seen from outside, as Raylib culls: the winding agrees with the shading normals.
            if (Vector3.Dot(cara, normal) <= 0f) hacia++;
        }
        Assert.Equal(0, hacia);
        Assert.InRange(area, 2f, 6f);
    }

    private sealed class Tolerance : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) < 1e-4f;

        public int GetHashCode(Vector3 obj) => 0;
    }
}
