using System.Numerics;
using Raylib_cs;
using Vermal.Engine.Rendering;

using static Raylib_cs.Raylib;

namespace Vermal.Desktop.Rendering;

/// <summary>
/// The meshes every primitive shape is made of, each with where it sits in the shape: Raylib's cylinders stand on
/// their base while ours are centred, and a capsule is a short cylinder with a ball at each end.
/// </summary>
internal sealed unsafe class PrimitiveModels : IDisposable
{
    private const int Cube = 0;
    private const int Sphere = 1;
    private const int TallCylinder = 2;
    private const int ShortCylinder = 3;
    private const int Plane = 4;
    private const int SmallSphere = 5;
    private const int RoundedCube = 6;
    private const int PawnBody = 7;
    private const int ShadowQuad = 8;
    private const int Tile = 9;

    /// <summary>
    /// Balls smaller than this (a die's pips, a nose) are a few pixels across and get the coarse mesh.
    /// </summary>
    private const float SmallSize = 0.3f;

    private static readonly Part[][] PartsByShape =
    [
        [new Part(Cube, Matrix4x4.Identity)],
        [new Part(Sphere, Matrix4x4.Identity)],
        [new Part(TallCylinder, Matrix4x4.CreateTranslation(0f, -1f, 0f))],
        [
            new Part(ShortCylinder, Matrix4x4.CreateTranslation(0f, -0.5f, 0f)),
            new Part(Sphere, Matrix4x4.CreateTranslation(0f, 0.5f, 0f)),
            new Part(Sphere, Matrix4x4.CreateTranslation(0f, -0.5f, 0f)),
        ],
        [new Part(Plane, Matrix4x4.Identity)],
        [new Part(RoundedCube, Matrix4x4.Identity)],
        [new Part(PawnBody, Matrix4x4.Identity)],
        [new Part(ShadowQuad, Matrix4x4.Identity)],
        [new Part(Tile, Matrix4x4.Identity)],
    ];

    private readonly Model[] _models;
    private readonly WeldedMesh[] _welded;

    public PrimitiveModels()
    {
        _welded =
        [
            Weld(GenMeshCube(1f, 1f, 1f)),
            ShapeMeshes.Sphere(12, 16),
            ShapeMeshes.Cylinder(2f, 14),
            ShapeMeshes.Cylinder(1f, 14),
            Weld(GenMeshPlane(10f, 10f, 1, 1)),
            ShapeMeshes.Sphere(4, 6),
            TurnedMeshes.RoundedCube(0.12f),
            TurnedMeshes.PawnBody(20),
            WeldedMesh.UnitQuad,
            TileMesh.Create(),
        ];
        _models = new Model[_welded.Length];
        for (var i = 0; i < _welded.Length; i++) _models[i] = LoadModelFromMesh(Upload(_welded[i]));
        DefaultShader = _models[0].Materials[0].Shader;
        WhiteTexture = _models[0].Materials[0].Maps[(int)MaterialMapIndex.Albedo].Texture;
    }

    /// <summary>Raylib's flat shader, which colours by texture, tint and vertex colour.</summary>
    public Shader DefaultShader { get; }

    /// <summary>The one-texel white texture an untextured shape is drawn with.</summary>
    public Texture2D WhiteTexture { get; }

    public static ReadOnlySpan<Part> PartsOf(PrimitiveShape shape) => PartsByShape[(int)shape];

    /// <summary>The mesh a part is drawn with at a world matrix: a small ball gets the coarse one.</summary>
    public static int ModelFor(in Part part, Matrix4x4 world)
    {
        if (part.Model != Sphere) return part.Model;
        var size = MathF.Max(new Vector3(world.M11, world.M12, world.M13).Length(),
            MathF.Max(new Vector3(world.M21, world.M22, world.M23).Length(),
                new Vector3(world.M31, world.M32, world.M33).Length()));
        return size < SmallSize ? SmallSphere : Sphere;
    }

    public WeldedMesh MeshOf(int model) => _welded[model];

    /// <summary>A shadow is seen through: its texture's alpha darkens what lies under it.</summary>
    public static bool IsSeeThrough(int model) => model == ShadowQuad;

    /// <summary>Draws one mesh (see <see cref="ModelFor"/>) at a world matrix in Raylib's layout.</summary>
    public void Draw(int modelIndex, Matrix4x4 raylibWorld, Texture2D texture, Shader shader, Raylib_cs.Color tint)
    {
        ref var model = ref _models[modelIndex];
        model.Transform = raylibWorld;
        model.Materials[0].Shader = shader;
        model.Materials[0].Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        DrawModel(model, Vector3.Zero, 1f, tint);
    }

    private static WeldedMesh Weld(Mesh generated)
    {
        var welded = WeldedMesh.From(generated);
        UnloadMesh(generated);
        return welded;
    }

    private static Mesh Upload(WeldedMesh welded)
    {
        var mesh = new Mesh(welded.Positions.Length, welded.Indices.Length / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        welded.Positions.CopyTo(mesh.VerticesAs<Vector3>());
        welded.Normals.CopyTo(mesh.NormalsAs<Vector3>());
        welded.Uvs.CopyTo(mesh.TexCoordsAs<Vector2>());
        welded.Indices.CopyTo(mesh.IndicesAs<ushort>());
        UploadMesh(ref mesh, false);
        return mesh;
    }

    public void Dispose()
    {
        for (var i = 0; i < _models.Length; i++)
        {
            // The shared shader and textures are not the models' to free.
            _models[i].Materials[0].Shader = DefaultShader;
            _models[i].Materials[0].Maps[(int)MaterialMapIndex.Albedo].Texture = WhiteTexture;
            UnloadModel(_models[i]);
        }
    }

    /// <summary>One mesh of a shape and where it sits in the shape's own axes.</summary>
    internal readonly record struct Part(int Model, Matrix4x4 Offset);
}
