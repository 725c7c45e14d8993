/*
 * Draws a world's mesh renderers on each Draw call, with models and shaders that the constructor
 * loads and Dispose unloads. Draw picks a camera, sets one light, then passes each active renderer
 * to DrawRenderer, which chooses texture, shader and model for DrawModelAt to apply and draw.
 * Renderers of one shape share a model, so its transform and material hold whatever the last draw
 * left there. A shape's integer value indexes both _models and _meshOffsets, so both must keep the
 * order of PrimitiveShape.
 */
using System.Numerics;
using Raylib_cs;
using Vermal.Engine;
using Vermal.Engine.Cameras;
using Vermal.Engine.Rendering;
using static Raylib_cs.Raylib;
using Camera = Vermal.Engine.Cameras.Camera;

namespace Vermal.Desktop;

/// <summary>
/// Draws the 3D scene from the main camera: every enabled mesh renderer, shaded by the first light. The game's frame
/// is left-handed and Raylib's right-handed, so positions cross over with z negated on both sides of each matrix.
/// </summary>
internal sealed unsafe class WorldRenderer : IDisposable
{
    private static readonly Matrix4x4 FlipZ = Matrix4x4.CreateScale(1f, 1f, -1f);
    private static readonly Vector3 DefaultTowardsLight = Vector3.Normalize(new Vector3(0.4f, 1f, -0.6f));
    private static readonly Raylib_cs.Color EmptyBackground = new(24, 28, 36, 255);

    private readonly World _world;
    private readonly TextureCache _textures;
    private readonly LitShader _lit;
    private readonly Shader _unlit;
    private readonly Model[] _models;
    private readonly Matrix4x4[] _meshOffsets;
    private readonly Texture2D _white;

    public WorldRenderer(World world, TextureCache textures)
    {
        _world = world;
        _textures = textures;
        _lit = new LitShader();
        _models =
        [
            LoadModelFromMesh(GenMeshCube(1f, 1f, 1f)),
            LoadModelFromMesh(GenMeshSphere(0.5f, 24, 24)),
            LoadModelFromMesh(GenMeshCylinder(0.5f, 2f, 32)),
            LoadModelFromMesh(GenMeshCylinder(0.5f, 1f, 32)),
            LoadModelFromMesh(GenMeshPlane(10f, 10f, 1, 1)),
        ];
        // Raylib's cylinders stand on their base; ours are centred.
        _meshOffsets =
        [
            Matrix4x4.Identity, Matrix4x4.Identity, Matrix4x4.CreateTranslation(0f, -1f, 0f),
            Matrix4x4.CreateTranslation(0f, -0.5f, 0f), Matrix4x4.Identity,
        ];
        // Read before any draw swaps the material's contents, while it still holds the default
        // shader and white texture that Raylib gives a new model.
        _unlit = _models[0].Materials[0].Shader;
        _white = _models[0].Materials[0].Maps[(int)MaterialMapIndex.Albedo].Texture;
    }

    public void Draw()
    {
        // Main finds only a camera tagged MainCamera, so the first enabled one stands in when none
        // has the tag.
        var camera = Camera.Main ?? FirstCamera();
        if (camera is null)
        {
            ClearBackground(EmptyBackground);
            return;
        }
        ClearBackground(Colors.ToRaylib(camera.BackgroundColor));
        SetLight();
        BeginMode3D(ToRaylib(camera));
        var renderers = RenderRegistry.Of(_world).Renderers;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (renderer.IsActiveAndEnabled) DrawRenderer(renderer);
        }
        EndMode3D();
    }

    private static Camera? FirstCamera()
    {
        var cameras = Camera.AllCameras;
        return cameras.Count > 0 ? cameras[0] : null;
    }

    private void SetLight()
    {
        var lights = RenderRegistry.Of(_world).Lights;
        for (var i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (!light.IsActiveAndEnabled) continue;
            // A light shines along its forward axis, so the way back to it is the negative.
            // Forward (0, 0, 1) becomes (0, 0, -1) and reaches the shader as (0, 0, 1) once z is
            // flipped.
            var towards = -light.Transform.Forward;
            _lit.SetLight(new Vector3(towards.X, towards.Y, -towards.Z), new Vector3(light.Color.R, light.Color.G, light.Color.B), light.Ambient);
            return;
        }
        _lit.SetLight(DefaultTowardsLight, Vector3.One, 0.35f);
    }

    private static Camera3D ToRaylib(Camera camera)
    {
        var transform = camera.Transform;
        var position = Flip(transform.Position);
        var target = Flip(transform.Position + transform.Forward);
        var up = Flip(transform.Up);
        // Raylib reads the same field as an angle in perspective and as the full visible height in
        // orthographic views; OrthographicSize is half that height, so 5 is passed as 10.
        return camera.Orthographic
            ? new Camera3D(position, target, up, camera.OrthographicSize * 2f, CameraProjection.Orthographic)
            : new Camera3D(position, target, up, camera.FieldOfView, CameraProjection.Perspective);
    }

    private void DrawRenderer(MeshRenderer renderer)
    {
        var world = renderer.Transform.LocalToWorld;
        var shape = (int)renderer.Shape;
        var texture = _white;
        if (renderer.Texture is { } wanted && _textures.TryGet(wanted, out var loaded)) texture = loaded;
        var tint = Colors.ToRaylib(renderer.Color);
        var shader = renderer.Lit && _lit.IsValid ? _lit.Shader : _unlit;
        if (renderer.Shape == PrimitiveShape.Capsule)
        {
            // A capsule is a short cylinder with a ball at each end.
            DrawModelAt(3, _meshOffsets[3] * world, texture, shader, tint);
            // A ball of radius 0.5 centred at y 0.5 reaches y 1 and its twin reaches -1, so the
            // capsule is 2 units tall before scaling.
            DrawModelAt(1, Matrix4x4.CreateTranslation(0f, 0.5f, 0f) * world, texture, shader, tint);
            DrawModelAt(1, Matrix4x4.CreateTranslation(0f, -0.5f, 0f) * world, texture, shader, tint);
            return;
        }
        // With row vectors the left matrix applies first, so the mesh is centred before the
        // object's scale and rotation act on it.
        DrawModelAt(shape, _meshOffsets[shape] * world, texture, shader, tint);
    }

    private void DrawModelAt(int model, Matrix4x4 world, Texture2D texture, Shader shader, Raylib_cs.Color tint)
    {
        ref var target = ref _models[model];
        // System.Numerics keeps translation in the last row and Raylib in the last column, hence
        // the transpose. A translation of (1, 2, 3) comes out as (1, 2, -3).
        target.Transform = Matrix4x4.Transpose(FlipZ * world * FlipZ);
        target.Materials[0].Shader = shader;
        target.Materials[0].Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        DrawModel(target, Vector3.Zero, 1f, tint);
    }

    private static Vector3 Flip(Vector3 value) => new(value.X, value.Y, -value.Z);

    /// <summary>
    /// The texture cache is left alone here, since it was handed to the constructor rather than
    /// made by it.
    /// </summary>
    public void Dispose()
    {
        for (var i = 0; i < _models.Length; i++)
        {
            // The shared shader and textures are not the models' to free.
            _models[i].Materials[0].Shader = _unlit;
            _models[i].Materials[0].Maps[(int)MaterialMapIndex.Albedo].Texture = _white;
            UnloadModel(_models[i]);
        }
        _lit.Dispose();
    }
}
