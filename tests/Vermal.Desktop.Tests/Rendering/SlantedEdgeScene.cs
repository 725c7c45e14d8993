using System.Numerics;
using Vermal.Engine.Cameras;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;

namespace Vermal.Desktop.Tests.Rendering;

/// <summary>
/// A white slab turned on a black floor under an orthographic camera looking straight down, unlit, so its edges cross
/// the pixels at a slant and every pixel is white, black or a mix of the two. One unit is 72 pixels.
/// </summary>
internal sealed class SlantedEdgeScene
{
    public const string Name = "borde inclinado";

    /// <summary>How far the slab is turned about the vertical, in degrees.</summary>
    public const float Turn = 20f;

    public Camera Camera { get; private set; } = null!;

    public GameScenes Scenes => new(Name, [new KeyValuePair<string, Action<Scene>>(Name, Build)]);

    private void Build(Scene scene)
    {
        Camera = new GameObject("Main Camera") { Tag = Camera.MainCameraTag }.AddComponent<Camera>();
        Camera.BackgroundColor = Color.Black;
        Camera.Orthographic = true;
        Camera.OrthographicSize = 5f;
        Camera.Transform.Position = new Vector3(0f, 10f, 0f);
        Camera.Transform.EulerAngles = new Vector3(90f, 0f, 0f);
        Slab("Suelo", new Vector3(20f, 0.1f, 20f), Color.Black, 0f);
        Slab("Losa", new Vector3(4f, 0.1f, 4f), Color.White, Turn).Transform.Position = new Vector3(0f, 0.1f, 0f);
    }

    private static MeshRenderer Slab(string name, Vector3 size, Color color, float turn)
    {
        var slab = MeshRenderer.CreatePrimitive(PrimitiveShape.Cube, name);
        slab.Transform.LocalScale = size;
        slab.Transform.EulerAngles = new Vector3(0f, turn, 0f);
        slab.Color = color;
        slab.Lit = false;
        return slab;
    }
}
