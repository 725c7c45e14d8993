using System.Numerics;
using Vermal.Engine.Cameras;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;

namespace Vermal.Desktop.Tests.Rendering;

/// <summary>
/// A floor with a wall standing on it and a name printed on it, all still, and three balls swinging from side to side:
/// one behind the wall, which must stay hidden, one in front of it, and one under a panel of the canvas, which must
/// stay over it.
/// </summary>
internal sealed class StillBoardScene
{
    public const string Name = "tablero quieto";

    public static readonly Color Floor = new(0.6f, 0.6f, 0.6f);
    public static readonly Color Wall = new(0.8f, 0.15f, 0.1f);
    public static readonly Color Ball = new(0.1f, 0.75f, 0.2f);
    public static readonly Vector3 HiddenBall = new(0f, 0.5f, 1.2f);
    public static readonly Vector3 ShownBall = new(0f, 0.6f, -2.5f);
    public static readonly Vector3 TextPlace = new(-2.5f, 0f, -2f);
    public static readonly Vector3 CoveredBall = new(2.5f, 0.6f, -1.5f);
    public static readonly Color PanelColor = new(0.15f, 0.3f, 0.85f);

    public static readonly Vector3 TurnedRound = new(-100f, 0f, 0f);

    /// <summary>Half the height an orthographic camera sees, in units.</summary>
    public const float OrthographicSize = 5f;

    private readonly bool _orthographic;
    private readonly Vector3 _cameraAt;
    private readonly float _orthographicSize;
    private readonly float _turn;

    /// <summary>
    /// The scene seen from a camera looking at the middle of the floor, moved to a place, zoomed to a size, or turned
    /// round the vertical through <see cref="TurnedRound"/> by an angle in radians.
    /// </summary>
    public StillBoardScene(bool orthographic = false, Vector3? cameraAt = null,
        float orthographicSize = OrthographicSize, float turn = 0f)
    {
        _orthographic = orthographic;
        _cameraAt = cameraAt ?? new Vector3(0f, 6f, -8f);
        _orthographicSize = orthographicSize;
        _turn = turn;
    }

    public Camera Camera { get; private set; } = null!;

    /// <summary>A still panel, to be placed over <see cref="CoveredBall"/> once the camera's view is known.</summary>
    public RectTransform Panel { get; private set; } = null!;

    public GameScenes Scenes => new(Name, [new KeyValuePair<string, Action<Scene>>(Name, Build)]);

    private void Build(Scene scene)
    {
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        Camera = cameraObject.AddComponent<Camera>();
        Camera.BackgroundColor = new Color(0.1f, 0.1f, 0.15f);
        Camera.FieldOfView = 50f;
        Camera.Orthographic = _orthographic;
        Camera.OrthographicSize = _orthographicSize;
        Camera.Transform.Position = new Vector3(0f, 6f, -8f);
        Camera.Transform.LookAt(Vector3.Zero);
        Camera.Transform.Position = _cameraAt;
        Turn(Camera.Transform, _turn);
        new GameObject("Sol").AddComponent<DirectionalLight>().Transform.EulerAngles = new Vector3(50f, 30f, 0f);
        Box("Suelo", new Vector3(0f, -0.1f, 0f), new Vector3(8f, 0.2f, 8f), Floor);
        Box("Pared", new Vector3(0f, 1f, 0f), new Vector3(3f, 2f, 0.3f), Wall);
        Swinging("Detras", HiddenBall);
        Swinging("Delante", ShownBall);
        Swinging("Cubierta", CoveredBall);
        var canvas = new GameObject("Canvas") { Tag = "Canvas" }.AddComponent<Canvas>();
        var panel = CanvasWidgets.Add<Image>(canvas.Transform, "Panel", Vector2.Zero, new Vector2(160f, 120f));
        panel.Color = PanelColor;
        Panel = panel.RectTransform;
        var text = new GameObject("Nombre");
        text.Transform.Position = TextPlace;
        var printed = text.AddComponent<SurfaceText>();
        printed.Text = "INICIO";
        printed.Color = Color.Black;
        printed.Size = new Vector2(2f, 1f);
        printed.FontSize = 0.5f;
    }

    /// <summary>
    /// Turns a camera round the vertical through <see cref="TurnedRound"/>, as turning a board does; that far to the
    /// side, a small turn also slides the view well past where it was.
    /// </summary>
    public static void Turn(Transform camera, float angle)
    {
        var yaw = Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle);
        camera.Position = TurnedRound + Vector3.Transform(camera.Position - TurnedRound, yaw);
        camera.Rotation = yaw * camera.Rotation;
    }

    private static void Box(string name, Vector3 position, Vector3 size, Color color)
    {
        var box = MeshRenderer.CreatePrimitive(PrimitiveShape.Cube, name);
        box.Transform.Position = position;
        box.Transform.LocalScale = size;
        box.Color = color;
    }

    private static void Swinging(string name, Vector3 centre)
    {
        var ball = MeshRenderer.CreatePrimitive(PrimitiveShape.Sphere, name);
        ball.Transform.Position = centre;
        ball.Transform.LocalScale = new Vector3(0.8f, 0.8f, 0.8f);
        ball.Color = Ball;
        ball.GameObject.AddComponent<Swing>().Centre = centre;
    }

    /// <summary>Moves its object a little every frame, so the renderer never counts it as still.</summary>
    private sealed class Swing : Behaviour
    {
        public Vector3 Centre { get; set; }

        protected override void Update() =>
            Transform.Position = Centre + new Vector3(MathF.Sin(GameObject.World.Time.FrameCount * 0.2f) * 0.2f, 0f, 0f);
    }
}
