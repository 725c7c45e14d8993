using System.Numerics;

namespace Vermal.Desktop.Rendering;

/// <summary>
/// Balls and cylinders built with as few triangles as look round at their size on screen: the board draws dozens of
/// them, and a software rasteriser pays for every triangle it sets up. Raylib's own cylinder cuts its flat sides into
/// eight stacks; these have one.
/// </summary>
internal static class ShapeMeshes
{
    /// <summary>A ball of diameter 1 centred on the origin.</summary>
    public static WeldedMesh Sphere(int rings, int slices)
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        for (var i = 0; i <= rings; i++)
        {
            var theta = MathF.PI * i / rings;
            for (var j = 0; j <= slices; j++)
            {
                var phi = 2f * MathF.PI * j / slices;
                var normal =
                    new Vector3(MathF.Sin(theta) * MathF.Cos(phi), MathF.Cos(theta), MathF.Sin(theta) * MathF.Sin(phi));
                positions.Add(normal * 0.5f);
                normals.Add(normal);
                uvs.Add(new Vector2((float)j / slices, (float)i / rings));
            }
        }
        var indices = new List<ushort>();
        for (var i = 0; i < rings; i++)
            for (var j = 0; j < slices; j++)
            {
                var (a, b) = (Index(i, j, slices), Index(i + 1, j, slices));
                var (c, d) = (Index(i + 1, j + 1, slices), Index(i, j + 1, slices));
                // Outward faces run counter-clockwise; the poles' squares are single triangles.
                if (i < rings - 1) indices.AddRange([a, c, b]);
                if (i > 0) indices.AddRange([a, d, c]);
            }
        return WeldedMesh.Of(positions.ToArray(), normals.ToArray(), uvs.ToArray(), indices.ToArray());
    }

    /// <summary>
    /// A cylinder of diameter 1 standing on the origin, as Raylib's: its base at y = 0 and its top at the height.
    /// </summary>
    public static WeldedMesh Cylinder(float height, int slices)
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        var indices = new List<ushort>();
        for (var j = 0; j <= slices; j++)
        {
            var phi = 2f * MathF.PI * j / slices;
            var normal = new Vector3(MathF.Cos(phi), 0f, MathF.Sin(phi));
            var u = (float)j / slices;
            positions.AddRange([normal * 0.5f, normal * 0.5f + new Vector3(0f, height, 0f)]);
            normals.AddRange([normal, normal]);
            uvs.AddRange([new Vector2(u, 1f), new Vector2(u, 0f)]);
            if (j == slices) continue;
            var (bottom, top) = ((ushort)(2 * j), (ushort)(2 * j + 1));
            indices.AddRange([bottom, top, (ushort)(bottom + 2), (ushort)(bottom + 2), top, (ushort)(top + 2)]);
        }
        Cap(positions, normals, uvs, indices, height, Vector3.UnitY, slices);
        Cap(positions, normals, uvs, indices, 0f, -Vector3.UnitY, slices);
        return WeldedMesh.Of(positions.ToArray(), normals.ToArray(), uvs.ToArray(), indices.ToArray());
    }

    private static void Cap(List<Vector3> positions, List<Vector3> normals, List<Vector2> uvs, List<ushort> indices,
        float y, Vector3 normal,
        int slices)
    {
        var centre = (ushort)positions.Count;
        positions.Add(new Vector3(0f, y, 0f));
        normals.Add(normal);
        uvs.Add(new Vector2(0.5f, 0.5f));
        for (var j = 0; j <= slices; j++)
        {
            var phi = 2f * MathF.PI * j / slices;
            var (cos, sin) = (MathF.Cos(phi), MathF.Sin(phi));
            positions.Add(new Vector3(cos * 0.5f, y, sin * 0.5f));
            normals.Add(normal);
            uvs.Add(new Vector2(0.5f + cos * 0.5f, 0.5f + sin * 0.5f));
        }
        for (var j = 0; j < slices; j++)
        {
            var (here, next) = ((ushort)(centre + 1 + j), (ushort)(centre + 2 + j));
            // Counter-clockwise seen from the side the cap faces.
            indices.AddRange(normal.Y > 0f ? [centre, next, here] : [centre, here, next]);
        }
    }

    private static ushort Index(int ring, int slice, int slices) => (ushort)(ring * (slices + 1) + slice);
}
