/*
 * Works out headless where points of the demo scene fall in the window, so that the window tests
 * know which pixels to sample. Each query goes through Project, which loads the scene in a fresh
 * test world, steps it three times and hands the main camera to a measuring function.
 */
using System.Numerics;
using Vermal.Desktop.Demo;
using Vermal.Engine.Cameras;
using Vermal.Engine.Scenes;
using Vermal.Testing;

namespace Vermal.Desktop.Tests.Demo;

/// <summary>Where the demo scene's shapes land on a 1280x720 window, worked out headless by the same camera code.</summary>
internal static class DemoSceneLayout
{
    public static (Vector2 Top, Vector2 Front, Vector2 Side) CubeFaces() => Project(camera =>
    {
        var cube = GameObject.Find("Cube")!.Transform;
        return (Window(camera, cube.TransformPoint(new Vector3(0, 0.5f, 0))),
                Window(camera, cube.TransformPoint(new Vector3(0, 0, -0.5f))),
                Window(camera, cube.TransformPoint(new Vector3(0.5f, 0, 0))));
    });

    public static Vector2 Centre(string objectName) => Project(camera => Window(camera, GameObject.Find(objectName)!.Transform.Position));

    private static T Project<T>(Func<Camera, T> measure)
    {
        // The world is disposed on return, so a measure should give back plain values, not scene
        // objects.
        using var test = new TestWorld();
        foreach (var (name, builder) in DemoScene.Scenes.Scenes) test.World.Scenes.Register(name, builder);
        test.World.Scenes.Load(DemoScene.Name);
        test.Step(3);
        return measure(Camera.Main!);
    }

    private static Vector2 Window(Camera camera, Vector3 world)
    {
        var screen = camera.WorldToScreenPoint(world);
        // Screen y counts up from the bottom and window y down from the top: at height 720, a
        // screen y of 700 becomes 20.
        return new Vector2(screen.X, camera.PixelHeight - screen.Y);
    }
}
