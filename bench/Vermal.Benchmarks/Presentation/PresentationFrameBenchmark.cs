using System.Numerics;
using BenchmarkDotNet.Attributes;
using Vermal.Engine.Cameras;
using Vermal.Engine.Scenes;
using Vermal.Testing;
using Vermal.Visual.Cameras;
using Vermal.Visual.Character;

namespace Vermal.Benchmarks.Presentation;

/// <summary>
/// A frame while the game waits for a throw, with the board camera held by a finger, the figure turning and its
/// helpers running: none of it may allocate.
/// </summary>
[MemoryDiagnoser]
public class PresentationFrameBenchmark
{
    private TestWorld _world = null!;

    [GlobalSetup]
    public void Setup()
    {
        _world = new TestWorld();
        var camera = new GameObject("CamaraTactil");
        camera.AddComponent<VirtualCamera>().Transposer = new Transposer();
        camera.AddComponent<ControladorCamara>();
        var figure = new GameObject("Figura");
        camera.AddComponent<FollowOffsetRotator>()._trackingTarget = figure.Transform;
        var rotation = figure.AddComponent<ControladorRotacionPersonaje>();
        rotation._target = figure.Transform;
        rotation._maxSpeed = 0.001f;
        rotation.CalcularAnguloObjetivo(new Vector3(-1f, 0f, 0f));
        figure.AddComponent<ControladorCambioRotacion>()._alCambiarLaRotacion.AddListener(() => { });
        figure.AddComponent<ControladorVariacionIdle>();
        new GameObject("Etiqueta").AddComponent<LookToMainCamera>().transformMainCamera = camera.Transform;
        _world.Input.PointerDown(new Vector2(640f, 360f));
        _world.Step(10);
    }

    [Benchmark]
    public void Frame() => _world.World.Tick(TestWorld.SixtyFps);

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();
}
