using System.Numerics;
using Raylib_cs;

using static Raylib_cs.Raylib;

namespace Vermal.Desktop.Rendering;

/// <summary>
/// Shapes merged into a few indexed meshes per texture and shading, with their colours in the vertices, so the whole
/// still board is a handful of draw calls with one shader set-up each, and so is a die with its pips. The staging
/// arrays are kept, so a rebuild allocates only the meshes Raylib owns.
/// </summary>
internal sealed unsafe class ShapeBatch : IDisposable
{
    /// <summary>Raylib's meshes index their vertices with 16 bits.</summary>
    private const int MaxVertices = ushort.MaxValue;

    private readonly PrimitiveModels _models;
    private Piece[] _pieces = new Piece[256];
    private int _pieceCount;
    private Chunk[] _chunks = new Chunk[16];
    private int _chunkCount;
    private Vector3[] _positions = new Vector3[1024];
    private Vector3[] _normals = new Vector3[1024];
    private Vector2[] _uvs = new Vector2[1024];
    private Raylib_cs.Color[] _colors = new Raylib_cs.Color[1024];
    private ushort[] _indices = new ushort[3072];
    private Material _material;

    public ShapeBatch(PrimitiveModels models)
    {
        _models = models;
        _material = LoadMaterialDefault();
    }

    /// <summary>Vertices in the batch, for the frame figures.</summary>
    public int VertexCount { get; private set; }

    /// <summary>Forgets every piece; the meshes already built stay drawable until <see cref="Build"/>.</summary>
    public void Clear() => _pieceCount = 0;

    /// <summary>
    /// One of the primitive meshes, placed by a matrix that maps Raylib's points (see
    /// <see cref="Handedness.Flip(Matrix4x4)"/>).
    /// </summary>
    public void Add(int model, Matrix4x4 raylibWorld, Texture2D texture, bool lit, Raylib_cs.Color color) =>
        Append(new Piece(model, raylibWorld, texture, lit, color, default, PrimitiveModels.IsSeeThrough(model),
            _models.MeshOf(model).FlatArea));

    /// <summary>
    /// A flat quad of one unit square in its XZ plane, facing up, showing a region of a premultiplied texture; blended
    /// unless it is opaque.
    /// </summary>
    /// <remarks>
    /// The region's y is the texture's v at the quad's far edge (-z in Raylib's axes) and its height runs to the near
    /// edge: negative in a render texture, whose rows run bottom-up.
    /// </remarks>
    public void AddQuad(Matrix4x4 raylibWorld, Texture2D texture, bool lit, Raylib_cs.Color color, Rectangle region,
        bool blended) =>
        Append(new Piece(-1, raylibWorld, texture, lit, color, region, blended, WeldedMesh.UnitQuad.FlatArea));

    /// <summary>
    /// Merges the pieces into meshes and sends them to the GPU. A mesh of the same size and kind as one built before is
    /// written over in place, so a batch rebuilt every frame (the moving shapes) makes no new GPU buffers.
    /// </summary>
    public void Build()
    {
        var previous = _chunkCount;
        _chunkCount = 0;
        VertexCount = 0;
        // Small pieces first: the slabs and symbols hide most of the table, and a hidden pixel that fails the depth
        // test early costs a software rasteriser far less than one that is shaded and then painted over.
        _pieces.AsSpan(0, _pieceCount).Sort(BySize);
        // Pieces that share a texture and shading go together; the first piece of each kind not yet taken starts a run.
        for (var first = 0; first < _pieceCount; first++)
        {
            if (_pieces[first].Taken) continue;
            var (vertices, indices) = (0, 0);
            for (var i = first; i < _pieceCount; i++)
            {
                ref var piece = ref _pieces[i];
                if (piece.Taken || !piece.SameKind(_pieces[first])) continue;
                var source = SourceOf(piece);
                if (vertices + source.Positions.Length > MaxVertices)
                {
                    Flush(_pieces[first], vertices, indices, previous);
                    (vertices, indices) = (0, 0);
                }
                Append(source, piece, vertices, indices);
                vertices += source.Positions.Length;
                indices += source.Indices.Length;
                piece.Taken = true;
            }
            Flush(_pieces[first], vertices, indices, previous);
        }
        for (var c = _chunkCount; c < previous; c++) UnloadMesh(_chunks[c].Mesh);
    }

    /// <summary>Draws every mesh, the see-through ones last, inside a 3D mode.</summary>
    public void Draw(LitShader lit, Shader flat, Texture2D white)
    {
        for (var pass = 0; pass < 2; pass++)
        {
            var blended = pass == 1;
            Rlgl.DrawRenderBatchActive();
            // Opaque pieces need no blending, and a rasteriser that skips it skips reading every pixel back.
            if (blended) BeginBlendMode(BlendMode.AlphaPremultiply);
            else Rlgl.DisableColorBlend();
            for (var c = 0; c < _chunkCount; c++)
            {
                ref var chunk = ref _chunks[c];
                if (chunk.Blended != blended) continue;
                _material.Shader = chunk.Lit && lit.IsValid ? lit.For(chunk.Texture, white) : flat;
                _material.Maps[(int)MaterialMapIndex.Albedo].Texture = chunk.Texture;
                _material.Maps[(int)MaterialMapIndex.Albedo].Color = Raylib_cs.Color.White;
                DrawMesh(chunk.Mesh, _material, Matrix4x4.Identity);
            }
            if (blended) EndBlendMode();
            else Rlgl.EnableColorBlend();
        }
    }

    private WeldedMesh SourceOf(in Piece piece) => piece.Model < 0 ? WeldedMesh.UnitQuad : _models.MeshOf(piece.Model);

    private void Append(in Piece piece)
    {
        if (_pieceCount == _pieces.Length) Array.Resize(ref _pieces, _pieces.Length * 2);
        _pieces[_pieceCount++] = piece;
    }

    private void Append(WeldedMesh source, in Piece piece, int vertexStart, int indexStart)
    {
        Grow(ref _positions, vertexStart + source.Positions.Length);
        Grow(ref _normals, vertexStart + source.Positions.Length);
        Grow(ref _uvs, vertexStart + source.Positions.Length);
        Grow(ref _colors, vertexStart + source.Positions.Length);
        Grow(ref _indices, indexStart + source.Indices.Length);
        Matrix4x4.Invert(piece.World, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        var region = piece.Region;
        for (var v = 0; v < source.Positions.Length; v++)
        {
            var at = vertexStart + v;
            _positions[at] = Vector3.Transform(source.Positions[v], piece.World);
            _normals[at] = Vector3.Normalize(Vector3.TransformNormal(source.Normals[v], normalMatrix));
            var uv = source.Uvs[v];
            _uvs[at] =
                piece.Model < 0 ? new Vector2(region.X + uv.X * region.Width, region.Y + uv.Y * region.Height) : uv;
            _colors[at] = piece.Color;
        }
        for (var i = 0; i < source.Indices.Length; i++)
            _indices[indexStart + i] = (ushort)(vertexStart + source.Indices[i]);
    }

    /// <summary>Staging arrays grow to the largest batch built and stay that size.</summary>
    private static void Grow<T>(ref T[] array, int needed)
    {
        if (array.Length < needed) Array.Resize(ref array, Math.Max(needed, array.Length * 2));
    }

    /// <summary>
    /// Makes the next mesh from the staging arrays, in the place of the one built before it when that one fits.
    /// </summary>
    private void Flush(in Piece kind, int vertices, int indices, int previous)
    {
        if (vertices == 0) return;
        VertexCount += vertices;
        if (_chunkCount < previous)
        {
            ref var old = ref _chunks[_chunkCount];
            if (old.Mesh.VertexCount == vertices && old.Mesh.TriangleCount * 3 == indices
                && old.Texture.Id == kind.Texture.Id &&
                old.Lit == kind.Lit && old.Blended == kind.Blended)
            {
                Rewrite(old.Mesh, vertices, indices);
                _chunkCount++;
                return;
            }
            UnloadMesh(old.Mesh);
        }
        var mesh = new Mesh(vertices, indices / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocColors();
        mesh.AllocIndices();
        _positions.AsSpan(0, vertices).CopyTo(mesh.VerticesAs<Vector3>());
        _normals.AsSpan(0, vertices).CopyTo(mesh.NormalsAs<Vector3>());
        _uvs.AsSpan(0, vertices).CopyTo(mesh.TexCoordsAs<Vector2>());
        _colors.AsSpan(0, vertices).CopyTo(mesh.ColorsAs<Raylib_cs.Color>());
        _indices.AsSpan(0, indices).CopyTo(mesh.IndicesAs<ushort>());
        UploadMesh(ref mesh, false);
        if (_chunkCount == _chunks.Length) Array.Resize(ref _chunks, _chunks.Length * 2);
        _chunks[_chunkCount++] = new Chunk(mesh, kind.Texture, kind.Lit, kind.Blended);
    }

    private void Rewrite(Mesh mesh, int vertices, int indices)
    {
        fixed (Vector3* positions = _positions) UpdateMeshBuffer(mesh, Mesh.VboIdIndexVertices, positions,
            vertices * sizeof(Vector3), 0);
        fixed (Vector3* normals = _normals) UpdateMeshBuffer(mesh, Mesh.VboIdIndexNormals, normals,
            vertices * sizeof(Vector3), 0);
        fixed (Vector2* uvs = _uvs) UpdateMeshBuffer(mesh, Mesh.VboIdIndexTexCoords, uvs, vertices * sizeof(Vector2),
            0);
        fixed (Raylib_cs.Color* colors = _colors) UpdateMeshBuffer(mesh, Mesh.VboIdIndexColors, colors,
            vertices * sizeof(Raylib_cs.Color), 0);
        fixed (ushort* order = _indices) UpdateMeshBuffer(mesh, Mesh.VboIdIndexIndices, order, indices * sizeof(ushort),
            0);
    }

    private void UnloadChunks()
    {
        for (var c = 0; c < _chunkCount; c++) UnloadMesh(_chunks[c].Mesh);
        _chunkCount = 0;
    }

    public void Dispose()
    {
        UnloadChunks();
        // The material's shader and textures belong to others; only its map array is its own.
        MemFree(_material.Maps);
        _material = default;
    }

    private struct Piece(int model, Matrix4x4 world, Texture2D texture, bool lit, Raylib_cs.Color color,
        Rectangle region, bool blended, float meshArea)
    {
        public readonly int Model = model;
        public readonly Matrix4x4 World = world;
        public readonly Texture2D Texture = texture;
        public readonly bool Lit = lit;
        public readonly Raylib_cs.Color Color = color;
        public readonly Rectangle Region = region;
        public readonly bool Blended = blended;
        public bool Taken;

        /// <summary>
        /// The area the piece covers across x and z, which is what it hides of the board below it: its mesh's own
        /// extent counts, or the floor, a plane ten units a side, would be drawn before the table hiding most of it.
        /// </summary>
        public readonly float Footprint =>
            new Vector3(World.M11, World.M12, World.M13).Length()
            * new Vector3(World.M31, World.M32, World.M33).Length() * meshArea;

        public readonly bool SameKind(in Piece other) =>
            Texture.Id == other.Texture.Id && Lit == other.Lit && Blended == other.Blended;
    }

    // Kept as one delegate: sorting with a comparer object would wrap it in a new one every build.
    private static readonly Comparison<Piece> BySize = static (a, b) => a.Footprint.CompareTo(b.Footprint);

    private readonly record struct Chunk(Mesh Mesh, Texture2D Texture, bool Lit, bool Blended);
}
