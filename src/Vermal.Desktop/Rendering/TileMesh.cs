using System.Numerics;

namespace Vermal.Desktop.Rendering;

/// <summary>
/// A board tile: a unit cube centred on the origin, its corners rounded and its upper edge bevelled, so the light
/// catches a rim round every square. The texture lies whole over the upper face, seen from above, as on
/// <see cref="WeldedMesh.UnitQuad"/>; the bevel and sides take the texture's edge. No bottom: it is never seen.
/// </summary>
internal static class TileMesh
{
    /// <summary>Corner radius and bevel, in the unit cube's own measure, sized for a flat square tile.</summary>
    private const float CornerRadius = 0.07f;

    private const float BevelInset = 0.035f;
    private const float BevelDrop = 0.35f;
    // Two steps round a corner a few pixels wide look as round as more; a software rasteriser sets every triangle up
    // on one thread, and the ring of tiles is most of the board's triangles.
    private const int CornerSteps = 2;

    public static WeldedMesh Create()
    {
        var positions = new List<Vector3>();
        var normals = new List<Vector3>();
        var uvs = new List<Vector2>();
        var indices = new List<ushort>();
        var top = Ring(BevelInset, 0.5f, Vector3.UnitY, 0f, positions, normals, uvs);
        var centre = (ushort)positions.Count;
        Add(Vector3.UnitY * 0.5f, Vector3.UnitY, positions, normals, uvs);
        var count = RingLength;
        for (var i = 0; i < count; i++)
            Triangle(centre, (ushort)(top + i), (ushort)(top + (i + 1) % count), Vector3.UnitY, positions, indices);
        // The bevel's faces lean out by its slope; each ring has its own corners, so the edges stay sharp.
        var bevelTop = Ring(BevelInset, 0.5f, Vector3.Zero, BevelDrop / BevelInset, positions, normals, uvs);
        var bevelBottom = Ring(0f, 0.5f - BevelDrop, Vector3.Zero, BevelDrop / BevelInset, positions, normals, uvs);
        Band(bevelTop, bevelBottom, positions, normals, indices);
        var sideTop = Ring(0f, 0.5f - BevelDrop, Vector3.Zero, float.PositiveInfinity, positions, normals, uvs);
        var sideBottom = Ring(0f, -0.5f, Vector3.Zero, float.PositiveInfinity, positions, normals, uvs);
        Band(sideTop, sideBottom, positions, normals, indices);
        return WeldedMesh.Of(positions.ToArray(), normals.ToArray(), uvs.ToArray(), indices.ToArray());
    }

    private static int RingLength => 4 * (CornerSteps + 1);

    /// <summary>
    /// The outline inset from the cube's edge, at a height; its normals are the given one, or lean out from the
    /// outline by a slope (outward over upward; infinity for straight out).
    /// </summary>
    private static ushort Ring(float inset, float y, Vector3 normal, float slope, List<Vector3> positions,
        List<Vector3> normals, List<Vector2> uvs)
    {
        var first = (ushort)positions.Count;
        var radius = CornerRadius - inset;
        var reach = 0.5f - CornerRadius;
        Span<Vector2> corners = [new(reach, reach), new(-reach, reach), new(-reach, -reach), new(reach, -reach)];
        for (var corner = 0; corner < 4; corner++)
            for (var step = 0; step <= CornerSteps; step++)
            {
                var angle = (corner + step / (float)CornerSteps) * MathF.PI / 2f;
                var outward = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                var at = corners[corner] + outward * radius;
                var leaning = float.IsPositiveInfinity(slope)
                    ? new Vector3(outward.X, 0f, outward.Y)
                    : Vector3.Normalize(new Vector3(outward.X * slope, 1f, outward.Y * slope));
                Add(new Vector3(at.X, y, at.Y), normal == Vector3.Zero ? leaning : normal, positions, normals, uvs);
            }
        return first;
    }

    private static void Band(ushort upper, ushort lower, List<Vector3> positions, List<Vector3> normals,
        List<ushort> indices)
    {
        var count = RingLength;
        for (var i = 0; i < count; i++)
        {
            var next = (i + 1) % count;
            var (a, b) = ((ushort)(upper + i), (ushort)(upper + next));
            var (c, d) = ((ushort)(lower + i), (ushort)(lower + next));
            var outward = normals[a] + normals[b];
            Triangle(a, c, b, outward, positions, indices);
            Triangle(b, c, d, outward, positions, indices);
        }
    }

    /// <summary>Adds a triangle wound counter-clockwise as seen from the side its normal faces.</summary>
    private static void Triangle(ushort a, ushort b, ushort c, Vector3 facing, List<Vector3> positions,
        List<ushort> indices)
    {
        var turn = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        indices.AddRange(Vector3.Dot(turn, facing) >= 0f ? [a, b, c] : [a, c, b]);
    }

    private static void Add(Vector3 position, Vector3 normal, List<Vector3> positions, List<Vector3> normals,
        List<Vector2> uvs)
    {
        positions.Add(position);
        normals.Add(normal);
        // Seen from above, the far edge (-z in Raylib's axes) is the picture's top row.
        uvs.Add(new Vector2(position.X + 0.5f, position.Z + 0.5f));
    }
}
