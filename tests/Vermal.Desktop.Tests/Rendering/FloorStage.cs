using System.Numerics;
using Vermal.Engine.Cameras;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;

namespace Vermal.Desktop.Tests.Rendering;

/// <summary>A camera looking down at a still floor in the sun, for the scenes that test what the canvas draws over it.</summary>
internal static class FloorStage
{
    public static void Add()
    {
        var camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        camera.BackgroundColor = new Color(0.55f, 0.7f, 0.85f);
        camera.Transform.Position = new Vector3(0f, 6f, -8f);
        camera.Transform.LookAt(Vector3.Zero);
        new GameObject("Sol").AddComponent<DirectionalLight>().Transform.EulerAngles = new Vector3(50f, 30f, 0f);
        var floor = MeshRenderer.CreatePrimitive(PrimitiveShape.Cube, "Suelo");
        floor.Transform.LocalScale = new Vector3(12f, 0.2f, 12f);
        floor.Color = new Color(0.8f, 0.6f, 0.3f);
    }
}
