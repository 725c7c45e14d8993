using System.Numerics;
using Raylib_cs;

namespace Vermal.Desktop.Rendering;

/// <summary>
/// A generated mesh with its shared corners joined: Raylib makes its balls and cylinders as loose triangles, three
/// corners each, and an indexed mesh shades each corner once instead of up to six times.
/// </summary>
internal sealed class WeldedMesh
{
    private WeldedMesh(Vector3[] positions, Vector3[] normals, Vector2[] uvs, ushort[] indices)
    {
        Positions = positions;
        Normals = normals;
        Uvs = uvs;
        Indices = indices;
        var (least, most) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var position in positions) (least, most) = (Vector3.Min(least, position), Vector3.Max(most, position));
        FlatArea = (most.X - least.X) * (most.Z - least.Z);
    }

    public Vector3[] Positions { get; }

    public Vector3[] Normals { get; }

    public Vector2[] Uvs { get; }

    public ushort[] Indices { get; }

    /// <summary>The area its bounds cover across x and z: a plane is ten units a side, a cube one.</summary>
    public float FlatArea { get; }

    /// <summary>
    /// A unit square in the XZ plane facing up, its uv running from (0, 0) at the far left corner (-z in Raylib's axes,
    /// the top of a page read from the near side) to (1, 1) at the near right one.
    /// </summary>
    public static WeldedMesh UnitQuad { get; } = new(
        [new(-0.5f, 0f, -0.5f), new(0.5f, 0f, -0.5f), new(0.5f, 0f, 0.5f), new(-0.5f, 0f, 0.5f)],
        [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
        [new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f)],
        // Counter-clockwise seen from above.
        [0, 2, 1, 0, 3, 2]);

    public static WeldedMesh Of(Vector3[] positions, Vector3[] normals, Vector2[] uvs, ushort[] indices) =>
        new(positions, normals, uvs, indices);

    public static unsafe WeldedMesh From(Mesh mesh)
    {
        var corners = mesh.TriangleCount * 3;
        var seen = new Dictionary<(Vector3, Vector3, Vector2), ushort>(corners);
        var (positions, normals, uvs) = (new List<Vector3>(), new List<Vector3>(), new List<Vector2>());
        var indices = new ushort[corners];
        for (var c = 0; c < corners; c++)
        {
            var v = mesh.Indices != null ? mesh.Indices[c] : c;
            var position = new Vector3(mesh.Vertices[v * 3], mesh.Vertices[v * 3 + 1], mesh.Vertices[v * 3 + 2]);
            var normal =
                mesh.Normals != null
                ? new Vector3(mesh.Normals[v * 3], mesh.Normals[v * 3 + 1], mesh.Normals[v * 3 + 2]) : Vector3.UnitY;
            var uv = mesh.TexCoords != null ? new Vector2(mesh.TexCoords[v * 2], mesh.TexCoords[v * 2 + 1])
                : Vector2.Zero;
            if (!seen.TryGetValue((position, normal, uv), out var index))
            {
                index = (ushort)positions.Count;
                seen.Add((position, normal, uv), index);
                positions.Add(position);
                normals.Add(normal);
                uvs.Add(uv);
            }
            indices[c] = index;
        }
        return new WeldedMesh(positions.ToArray(), normals.ToArray(), uvs.ToArray(), indices);
    }
}
