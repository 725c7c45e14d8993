/*
 * Builds a fixed scene in code and hands it to the window host as a GameScenes whose only entry is
 * Build. Build makes the 3D world, then the canvas, then an object that logs a ready line from its
 * Start. Positions, colours and texts are public constants or static fields that the builders
 * read, so a check can compare the window with the same values. Widgets are described in window
 * pixels, and Place converts each rectangle to an offset from its parent. Typing in the field and
 * pressing the button are reported through the log, with prefixes from LogLines.
 */
using System.Numerics;
using Vermal.Engine;
using Vermal.Engine.Audio;
using Vermal.Engine.Cameras;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;

using Rect = Vermal.Engine.UI.Rect;

namespace Vermal.Desktop.Demo;

/// <summary>
/// A small scene that shows the window working until the game's own scenes take over: a lit cube on a floor, and a
/// textured ball, a capsule, and a panel with two lines of text, an input field, a button and a picture. Window tests
/// check its pixels at these places.
/// </summary>
internal static class DemoScene
{
    public const string Name = "demo";
    /// <summary>
    /// The same words as PlainLine plus the accents and the tilde; keep the two in step, so that
    /// the marks are the only difference between the lines drawn.
    /// </summary>
    public const string AccentedLine = "ÁRBOL, ÑANDÚ Y CAMIÓN";
    public const string PlainLine = "ARBOL, NANDU Y CAMION";
    public const string ButtonCaption = "Aceptar";
    public const float FontSize = 32f;

    /// <summary>Where things are, in window pixels at 1280x720.</summary>
    public static readonly Rect PanelRect = new(40, 40, 480, 360);
    /// <summary>
    /// Measured from the window's corner, like the other rectangles, although the widget is a child
    /// of the panel; moving PanelRect alone leaves the contents where they are.
    /// </summary>
    public static readonly Rect AccentedRect = new(60, 60, 440, 48);
    public static readonly Rect PlainRect = new(60, 120, 440, 48);
    public static readonly Rect FieldRect = new(60, 200, 440, 56);
    public static readonly Rect ButtonRect = new(60, 300, 200, 64);
    public static readonly Rect PictureRect = new(380, 300, 120, 64);

    public static readonly Color PanelColor = new(0.12f, 0.16f, 0.26f);
    public static readonly Color ButtonColor = new(0.15f, 0.55f, 0.3f);
    public static readonly Color CubeColor = new(0.85f, 0.2f, 0.15f);
    public static readonly Color SkyColor = new(0.55f, 0.7f, 0.85f);
    public static readonly Vector3 CubePosition = new(1.5f, 0.5f, 0f);
    public static readonly Vector3 BallPosition = new(3.4f, 0.5f, 1.5f);
    public static readonly Vector3 CapsulePosition = new(0.2f, 1f, 2.5f);
    public static readonly Color BallTexture = new(0.9f, 0.1f, 0.9f);
    public static readonly Color CapsuleColor = new(0.25f, 0.3f, 0.95f);
    public static readonly Color PictureLeft = new(1f, 0.6f, 0f);
    public static readonly Color PictureRight = new(0f, 0.8f, 0.9f);

    /// <summary>
    /// Name is both the first scene and the key it is registered under, so the two cannot drift
    /// apart. Prepare stays null: this scene has no background work.
    /// </summary>
    public static GameScenes Scenes => new(Name, [new KeyValuePair<string, Action<Scene>>(Name, Build)]);

    private static void Build(Scene scene)
    {
        BuildWorld();
        BuildCanvas();
        new GameObject("Ready").AddComponent<ReadyAnnouncer>();
    }

    private static void BuildWorld()
    {
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        var camera = cameraObject.AddComponent<Camera>();
        camera.FieldOfView = 50f;
        camera.BackgroundColor = SkyColor;
        cameraObject.AddComponent<CameraBrain>();

        var focus = new GameObject("Focus").Transform;
        focus.Position = new Vector3(0.8f, 0.5f, 0f);
        // The viewpoint is set on this virtual camera, not on the main camera, which gets only its
        // lens, background and CameraBrain here. To change the view, move this object or the
        // focus.
        var view = new GameObject("Vista").AddComponent<VirtualCamera>();
        view.Transform.Position = new Vector3(0f, 3.5f, -6f);
        view.LookAt = focus;

        var light = new GameObject("Sun").AddComponent<DirectionalLight>();
        light.Transform.EulerAngles = new Vector3(50f, 30f, 0f);

        var floor = MeshRenderer.CreatePrimitive(PrimitiveShape.Plane, "Floor");
        floor.Color = new Color(0.45f, 0.5f, 0.4f);

        var cube = MeshRenderer.CreatePrimitive(PrimitiveShape.Cube, "Cube");
        cube.Color = CubeColor;
        cube.Transform.Position = CubePosition;
        cube.Transform.EulerAngles = new Vector3(0f, 35f, 0f);

        var ball = MeshRenderer.CreatePrimitive(PrimitiveShape.Sphere, "Ball");
        // The ball's colour comes from texture pixels and its Color is left unset, unlike the cube
        // and the capsule, so a texture that fails to draw shows up on the ball.
        ball.Texture = Solid("ball", BallTexture);
        ball.Transform.Position = BallPosition;

        var capsule = MeshRenderer.CreatePrimitive(PrimitiveShape.Capsule, "Capsule");
        capsule.Color = CapsuleColor;
        capsule.Transform.Position = CapsulePosition;
        capsule.Transform.LocalScale = new Vector3(0.6f, 0.5f, 0.6f);
    }

    /// <summary>
    /// Makes a 4 by 4 texture of one opaque colour. Channels must lie between 0 and 1, and the cast
    /// drops the fraction: 0.9 gives 229 and 0.1 gives 25, so BallTexture becomes 229, 25, 229,
    /// 255.
    /// </summary>
    private static Texture Solid(string name, Color color)
    {
        var pixels = new byte[4 * 4 * 4];
        // Four bytes per pixel in the order red, green, blue, alpha: 64 bytes make 16 pixels.
        for (var i = 0; i < pixels.Length; i += 4)
        {
            pixels[i] = (byte)(color.R * 255);
            pixels[i + 1] = (byte)(color.G * 255);
            pixels[i + 2] = (byte)(color.B * 255);
            pixels[i + 3] = 255;
        }
        return Texture.FromPixels(name, 4, 4, pixels);
    }

    /// <summary>Two pixels, left and right, so a flipped picture shows.</summary>
    private static Sprite TwoColours()
    {
        // One row, left pixel first: 255, 153, 0 and then 0, 204, 229, both opaque.
        byte[] pixels =
        [
            (byte)(PictureLeft.R * 255), (byte)(PictureLeft.G * 255), (byte)(PictureLeft.B * 255), 255,
            (byte)(PictureRight.R * 255), (byte)(PictureRight.G * 255), (byte)(PictureRight.B * 255), 255,
        ];
        return new Sprite(Texture.FromPixels("two colours", 2, 1, pixels));
    }

    private static void BuildCanvas()
    {
        var canvas = new GameObject("Canvas") { Tag = "Canvas" }.AddComponent<Canvas>();
        // The last argument is the parent's top-left corner in the window: zero for the canvas,
        // the panel's Min for the panel's children, and a widget's own Min for what lies inside
        // it. Passing the wrong corner shifts the widget by the difference.
        var panel = Place<Image>(canvas.Transform, PanelRect, Vector2.Zero);
        panel.Color = PanelColor;
        panel.CornerRadius = 12f;
        var origin = PanelRect.Min;

        Text(Place<Label>(panel.Transform, AccentedRect, origin), AccentedLine, Color.White);
        Text(Place<Label>(panel.Transform, PlainRect, origin), PlainLine, Color.White);

        var fieldBack = Place<Image>(panel.Transform, FieldRect, origin);
        fieldBack.Color = Color.White;
        var field = fieldBack.GameObject.AddComponent<InputField>();
        // Inset by 10 pixels on the left and right so the text keeps off the edge of the field:
        // the label spans 70 to 490 in a field that spans 60 to 500.
        var fieldText =
            Place<Label>(fieldBack.Transform,
            new Rect(FieldRect.X + 10, FieldRect.Y, FieldRect.Width - 20, FieldRect.Height), FieldRect.Min);
        // Text returns the label it styled, so the alignment can be set in the same statement. The
        // dark colour is needed because the field's background is white.
        Text(fieldText, "", new Color(0.1f, 0.1f, 0.1f)).Alignment = TextAnchor.MiddleLeft;
        // The input field sits on the background's object, while the text it edits belongs to this
        // child label, so the two have to be linked by hand.
        field.TextComponent = fieldText;
        field.CharacterLimit = 40;
        field.OnValueChanged.AddListener(text => World.Current.Log.Info(LogLines.DemoTyped + text));

        var buttonBack = Place<Image>(panel.Transform, ButtonRect, origin);
        buttonBack.Color = ButtonColor;
        buttonBack.CornerRadius = 8f;
        var button = buttonBack.GameObject.AddComponent<Button>();
        // The caption covers the whole button, at offset zero from it, so centring the text in the
        // label centres it on the button.
        var caption = Place<Label>(buttonBack.Transform, ButtonRect, ButtonRect.Min);
        Text(caption, ButtonCaption, Color.White).Alignment = TextAnchor.MiddleCenter;
        Place<Image>(panel.Transform, PictureRect, origin).Sprite = TwoColours();

        var click = buttonBack.GameObject.AddComponent<AudioSource>();
        click.Clip = AudioClip.Tone("click", 660f, 0.08f);
        // Captured by the listener, so the count lasts as long as the button does and restarts at
        // zero when the scene is built again. It is raised before it is written: the first press
        // logs 1.
        var clicks = 0;
        button.OnClick.AddListener(() =>
        {
            click.Play();
            World.Current.Log.Info($"{LogLines.DemoPressed}{++clicks}");
        });
    }

    /// <summary>A widget at a window rectangle, given its parent's top-left corner in window pixels.</summary>
    private static T Place<T>(Transform parent, Rect windowRect, Vector2 parentTopLeft) where T : Component, new()
    {
        // Objects are named after their widget type, so several share the names Image and Label; a
        // search by name does not single one out.
        var target = new GameObject(typeof(T).Name);
        target.Transform.SetParent(parent, false);
        var rect = RectTransform.Of(target);
        // Anchors and pivot all sit at the parent's top-left corner, where y grows upwards, while
        // window pixels grow downwards; hence the minus sign on y below. PlainRect at (60, 120) in
        // a panel at (40, 40) gets the position (20, -80).
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0f, 1f);
        rect.SizeDelta = windowRect.Size;
        rect.AnchoredPosition = new Vector2(windowRect.X - parentTopLeft.X, -(windowRect.Y - parentTopLeft.Y));
        return target.AddComponent<T>();
    }

    /// <summary>
    /// Gives a label the scene's common font size and turns wrapping off, so a text stays on one
    /// line even when it is wider than its rectangle.
    /// </summary>
    private static Label Text(Label label, string text, Color color)
    {
        label.Text = text;
        label.Color = color;
        label.FontSize = FontSize;
        label.WordWrap = false;
        return label;
    }

    /// <summary>
    /// Says on the log when the scene has run its first frame, so whoever waits for the window knows.
    /// </summary>
    private sealed class ReadyAnnouncer : Behaviour
    {
        protected override void Start() => World.Current.Log.Info(LogLines.DemoReady);
    }
}
