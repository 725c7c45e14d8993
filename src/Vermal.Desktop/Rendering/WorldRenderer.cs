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
/// The view is kept as a picture and drawn again only when the camera, the light or a shape changed since the frame
/// before, so a board that waits for the player costs little.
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
    private readonly CachedLayer _layer = new();
    private DrawnShape[] _shapes = new DrawnShape[128];
    private int _shapeCount;
    private View _view;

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
        _unlit = _models[0].Materials[0].Shader;
        _white = _models[0].Materials[0].Maps[(int)MaterialMapIndex.Albedo].Texture;
    }

    /// <summary>Draws the view into its picture when anything in it changed; true when it did.</summary>
    public bool Render()
    {
        var camera = Camera.Main ?? FirstCamera();
        var (width, height) = (GetScreenWidth(), GetScreenHeight());
        if (!Changed(camera, width, height) && !_layer.IsStale(width, height)) return false;
        _layer.Begin(width, height);
        if (camera is null) ClearBackground(EmptyBackground);
        else
        {
            ClearBackground(Colors.ToRaylib(camera.BackgroundColor));
            SetLight(_view);
            BeginMode3D(ToRaylib(camera));
            for (var i = 0; i < _shapeCount; i++) DrawShape(_shapes[i]);
            EndMode3D();
        }
        _layer.End();
        return true;
    }

    /// <summary>The view's picture onto a layer being drawn.</summary>
    public void ShowOn(CachedLayer layer) => _layer.CopyOnto(layer);

    /// <summary>Takes this frame's view and shapes, and tells whether any differs from the frame drawn last.</summary>
    private bool Changed(Camera? camera, int width, int height)
    {
        var view = camera is null
            ? new View(null, Vector3.Zero, Quaternion.Identity, false, 0f, 0f, default, width, height, default)
            : new View(camera, camera.Transform.Position, camera.Transform.Rotation, camera.Orthographic, camera.OrthographicSize,
                camera.FieldOfView, camera.BackgroundColor, width, height, FirstLight());
        var changed = view != _view;
        _view = view;

        var renderers = RenderRegistry.Of(_world).Renderers;
        var count = 0;
        for (var i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (!renderer.IsActiveAndEnabled) continue;
            var shape = new DrawnShape(renderer, renderer.Transform.LocalToWorld, renderer.Shape, renderer.Color, renderer.Texture,
                renderer.Texture?.Version ?? 0, renderer.Lit);
            if (count == _shapes.Length) Array.Resize(ref _shapes, count * 2);
            changed |= count >= _shapeCount || shape != _shapes[count];
            _shapes[count++] = shape;
        }
        changed |= count != _shapeCount;
        _shapeCount = count;
        return changed;
    }

    private static Camera? FirstCamera()
    {
        var cameras = Camera.AllCameras;
        return cameras.Count > 0 ? cameras[0] : null;
    }

    private Light FirstLight()
    {
        var lights = RenderRegistry.Of(_world).Lights;
        for (var i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            if (!light.IsActiveAndEnabled) continue;
            var towards = -light.Transform.Forward;
            return new Light(new Vector3(towards.X, towards.Y, -towards.Z), new Vector3(light.Color.R, light.Color.G, light.Color.B), light.Ambient);
        }
        return new Light(DefaultTowardsLight, Vector3.One, 0.35f);
    }

    private void SetLight(View view) => _lit.SetLight(view.Light.Towards, view.Light.Color, view.Light.Ambient);

    private static Camera3D ToRaylib(Camera camera)
    {
        var transform = camera.Transform;
        var position = Flip(transform.Position);
        var target = Flip(transform.Position + transform.Forward);
        var up = Flip(transform.Up);
        return camera.Orthographic
            ? new Camera3D(position, target, up, camera.OrthographicSize * 2f, CameraProjection.Orthographic)
            : new Camera3D(position, target, up, camera.FieldOfView, CameraProjection.Perspective);
    }

    private void DrawShape(in DrawnShape drawn)
    {
        var world = drawn.World;
        var shape = (int)drawn.Shape;
        var texture = _white;
        if (drawn.Texture is { } wanted && _textures.TryGet(wanted, out var loaded)) texture = loaded;
        var tint = Colors.ToRaylib(drawn.Color);
        var shader = drawn.Lit && _lit.IsValid ? _lit.Shader : _unlit;
        if (drawn.Shape == PrimitiveShape.Capsule)
        {
            // A capsule is a short cylinder with a ball at each end.
            DrawModelAt(3, _meshOffsets[3] * world, texture, shader, tint);
            DrawModelAt(1, Matrix4x4.CreateTranslation(0f, 0.5f, 0f) * world, texture, shader, tint);
            DrawModelAt(1, Matrix4x4.CreateTranslation(0f, -0.5f, 0f) * world, texture, shader, tint);
            return;
        }
        DrawModelAt(shape, _meshOffsets[shape] * world, texture, shader, tint);
    }

    private void DrawModelAt(int model, Matrix4x4 world, Texture2D texture, Shader shader, Raylib_cs.Color tint)
    {
        ref var target = ref _models[model];
        target.Transform = Matrix4x4.Transpose(FlipZ * world * FlipZ);
        target.Materials[0].Shader = shader;
        target.Materials[0].Maps[(int)MaterialMapIndex.Albedo].Texture = texture;
        DrawModel(target, Vector3.Zero, 1f, tint);
    }

    private static Vector3 Flip(Vector3 value) => new(value.X, value.Y, -value.Z);

    private readonly record struct Light(Vector3 Towards, Vector3 Color, float Ambient);

    private readonly record struct View(Camera? Camera, Vector3 Position, Quaternion Rotation, bool Orthographic, float Size,
        float FieldOfView, Engine.Rendering.Color Background, int Width, int Height, Light Light);

    private readonly record struct DrawnShape(MeshRenderer Renderer, Matrix4x4 World, PrimitiveShape Shape, Engine.Rendering.Color Color,
        Texture? Texture, int TextureVersion, bool Lit);

    public void Dispose()
    {
        _layer.Dispose();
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
