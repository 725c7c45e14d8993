using System.Numerics;

namespace Vermal.Desktop.Rendering;

/// <summary>
/// The pieces' own meshes, made in code: a pawn's body turned on a lathe from its profile, and a cube whose edges are
/// rounded so the light rolls over them as over a real die.
/// </summary>
internal static class TurnedMeshes
{
    /// <summary>Profile segments meeting at a wider angle than this keep a crease; gentler ones are shaded smooth.</summary>
    private const float CreaseCosine = 0.8f;

    /// <summary>
    /// A classic turned pawn's body, 1 across and 1 high, centred: a bevelled round base, a waist that narrows as it
    /// rises and a collar to seat the head on.
    /// </summary>
    public static WeldedMesh PawnBody(int slices)
    {
        var profile = new List<Vector2>
        {
            new(0f, -0.5f), new(0.47f, -0.5f), new(0.5f, -0.47f), new(0.5f, -0.39f), new(0.47f, -0.35f),
            new(0.36f, -0.31f),
        };
        // The waist curves in from the base to the neck, as a turned piece does.
        const int WaistSteps = 8;
        for (var i = 0; i <= WaistSteps; i++)
        {
            var t = (float)i / WaistSteps;
            profile.Add(new Vector2(0.15f + 0.17f * (1f - t) * (1f - t), -0.28f + t * 0.6f));
        }
        profile.AddRange([
            new(0.25f, 0.36f), new(0.3f, 0.4f), new(0.29f, 0.44f), new(0.22f, 0.47f), new(0.13f, 0.5f),
            new(0f, 0.5f),
        ]);
        return Lathe(profile, slices);
    }

    /// <summary>
    /// A profile of (radius, height) points from the bottom axis to the top one, turned round y. Each segment has its
    /// own rings, so a crease stays sharp while the rest shades smooth.
    /// </summary>
    public static WeldedMesh Lathe(IReadOnlyList<Vector2> profile, int slices)
    {
        var segments = profile.Count - 1;
        var normals2 = new Vector2[segments];
        for (var s = 0; s < segments; s++)
        {
            var along = profile[s + 1] - profile[s];
            normals2[s] = Vector2.Normalize(new Vector2(along.Y, -along.X));
        }
        var (positions, normals, uvs, indices) = (new List<Vector3>(), new List<Vector3>(), new List<Vector2>(),
            new List<ushort>());
        for (var s = 0; s < segments; s++)
        {
            var start = (ushort)positions.Count;
            Ring(positions, normals, uvs, profile[s], Smooth(normals2, s, s - 1), slices, s, segments);
            Ring(positions, normals, uvs, profile[s + 1], Smooth(normals2, s, s + 1), slices, s + 1, segments);
            for (var j = 0; j < slices; j++)
            {
                var (b, c) = ((ushort)(start + j), (ushort)(start + j + 1));
                var (a, d) = ((ushort)(start + slices + 1 + j), (ushort)(start + slices + 2 + j));
                indices.AddRange([a, c, b, a, d, c]);
            }
        }
        return WeldedMesh.Of(positions.ToArray(), normals.ToArray(), uvs.ToArray(), indices.ToArray());
    }

    /// <summary>
    /// A unit cube whose edges and corners are rounded with this radius: each face is a grid whose outer rows bend
    /// round the edge, so neighbouring faces meet on the same points with the same normals.
    /// </summary>
    public static WeldedMesh RoundedCube(float radius)
    {
        ReadOnlySpan<float> bend = [0f, 0.2f, 0.55f, 1f];
        var steps = new float[bend.Length * 2];
        for (var i = 0; i < bend.Length; i++)
        {
            steps[i] = -0.5f + radius * bend[i];
            steps[steps.Length - 1 - i] = 0.5f - radius * bend[i];
        }
        var (positions, normals, uvs, indices) = (new List<Vector3>(), new List<Vector3>(), new List<Vector2>(),
            new List<ushort>());
        // Each face's (u, v) make u × v its outward normal, so its quads run counter-clockwise seen from outside.
        Face(positions, normals, uvs, indices, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, steps, radius);
        Face(positions, normals, uvs, indices, -Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY, steps, radius);
        Face(positions, normals, uvs, indices, Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX, steps, radius);
        Face(positions, normals, uvs, indices, -Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ, steps, radius);
        Face(positions, normals, uvs, indices, Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, steps, radius);
        Face(positions, normals, uvs, indices, -Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX, steps, radius);
        return WeldedMesh.Of(positions.ToArray(), normals.ToArray(), uvs.ToArray(), indices.ToArray());
    }

    private static Vector2 Smooth(Vector2[] normals, int segment, int neighbour)
    {
        if (neighbour < 0 || neighbour >= normals.Length) return normals[segment];
        var (own, other) = (normals[segment], normals[neighbour]);
        return Vector2.Dot(own, other) < CreaseCosine ? own : Vector2.Normalize(own + other);
    }

    private static void Ring(List<Vector3> positions, List<Vector3> normals, List<Vector2> uvs, Vector2 point,
        Vector2 normal, int slices, int row, int rows)
    {
        for (var j = 0; j <= slices; j++)
        {
            var phi = 2f * MathF.PI * j / slices;
            var (cos, sin) = (MathF.Cos(phi), MathF.Sin(phi));
            positions.Add(new Vector3(point.X * cos, point.Y, point.X * sin));
            normals.Add(Vector3.Normalize(new Vector3(normal.X * cos, normal.Y, normal.X * sin)));
            uvs.Add(new Vector2((float)j / slices, (float)row / rows));
        }
    }

    private static void Face(List<Vector3> positions, List<Vector3> normals, List<Vector2> uvs, List<ushort> indices,
        Vector3 outward, Vector3 u, Vector3 v, float[] steps, float radius)
    {
        var start = (ushort)positions.Count;
        var inner = 0.5f - radius;
        foreach (var b in steps)
            foreach (var a in steps)
            {
                var onFace = outward * 0.5f + u * a + v * b;
                var core = Vector3.Clamp(onFace, new Vector3(-inner), new Vector3(inner));
                var normal = Vector3.Normalize(onFace - core);
                positions.Add(core + normal * radius);
                normals.Add(normal);
                uvs.Add(new Vector2(a + 0.5f, b + 0.5f));
            }
        var n = steps.Length;
        for (var row = 0; row < n - 1; row++)
            for (var column = 0; column < n - 1; column++)
            {
                var p00 = (ushort)(start + row * n + column);
                var (p10, p01, p11) = ((ushort)(p00 + 1), (ushort)(p00 + n), (ushort)(p00 + n + 1));
                indices.AddRange([p00, p10, p11, p00, p11, p01]);
            }
    }
}
