/*
 * Builds a small scene in code for the window test and keeps hold of the parts the test drives,
 * such as the card, the box manager and the money controller. Scenes pairs the scene's name with
 * Build, and the properties stay null until Build has run, so a test opens its window on Scenes
 * before it reads them. The builders use the same public colours, sizes and offsets that the test
 * reads, so the expected pixels follow when one of them is changed.
 */
using System.Numerics;
using Vermal.Engine.Cameras;
using Vermal.Engine.Mathematics;
using Vermal.Engine.Objects;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Money.Floating;
using Vermal.Ui.Boxes;
using Vermal.Ui.Cards;
using Vermal.Ui.Panels;
using Vermal.Visual.Character;

namespace Vermal.Desktop.Tests.Rendering;

/// <summary>
/// A board corner with the pawn, an information card behind a dimming, the message-box service and the floating gain
/// indicator, as the game wires them. Sizes are canvas units, which are window pixels at 1280x720.
/// </summary>
internal sealed class PresentationScene
{
    public const string Name = "presentacion";

    public static readonly Color SkyColor = new(0.55f, 0.7f, 0.85f);
    public static readonly Color CardColor = new(0.95f, 0.88f, 0.6f);
    public static readonly Color BoxColor = new(0.2f, 0.25f, 0.45f);
    public static readonly Color AcceptColor = new(0.15f, 0.6f, 0.3f);
    public static readonly Color GainColor = new(0.1f, 0.75f, 0.2f);
    public static readonly Vector2 CardSize = new(600f, 360f);
    public static readonly Vector2 AcceptOffset = new(-110f, -80f);
    public static readonly Vector3 PawnPosition = new(2.5f, 0.5f, 0f);
    public const float DimmingAlpha = 0.6f;

    public ComponenteInfoTarjeta Card { get; private set; } = null!;
    public GenericPanel CardPanel { get; private set; } = null!;
    public BoxMessageManager Boxes { get; private set; } = null!;
    public ControladorDineroFlotante Money { get; private set; } = null!;
    public ComponenteDineroFlotante Gain { get; private set; } = null!;
    public Camera Camera { get; private set; } = null!;

    /// <summary>
    /// Each read makes a new GameScenes over the same Build, and each run of Build replaces the
    /// objects held in the properties.
    /// </summary>
    public GameScenes Scenes => new(Name, [new KeyValuePair<string, Action<Scene>>(Name, Build)]);

    private void Build(Scene scene)
    {
        var cameraObject = new GameObject("Main Camera") { Tag = Camera.MainCameraTag };
        Camera = cameraObject.AddComponent<Camera>();
        Camera.BackgroundColor = SkyColor;
        Camera.FieldOfView = 50f;
        cameraObject.AddComponent<CameraBrain>();
        var focus = new GameObject("Foco").Transform;
        // The main camera's own transform is not set here; place and aim are given to this virtual
        // camera, so a change of view belongs here.
        var view = new GameObject("Vista").AddComponent<VirtualCamera>();
        view.Transform.Position = new Vector3(0f, 4f, -7f);
        view.LookAt = focus;
        new GameObject("Sol").AddComponent<DirectionalLight>().Transform.EulerAngles = new Vector3(50f, 30f, 0f);
        var pawn = MeshRenderer.CreatePrimitive(PrimitiveShape.Capsule, "Peon");
        pawn.Color = new Color(0.85f, 0.2f, 0.15f);
        pawn.Transform.Position = PawnPosition;
        pawn.Transform.LocalScale = new Vector3(0.6f, 0.5f, 0.6f);

        var canvas = new GameObject("Canvas") { Tag = "Canvas" }.AddComponent<Canvas>();
        // The canvas comes first because both builders hang their widgets on it, and the pawn
        // comes before BuildMoney, which keeps its transform as the reference position.
        BuildCard(canvas);
        BuildMoney(canvas, pawn.Transform);
        Boxes = new GameObject("Mensajes").AddComponent<BoxMessageManager>();
        Boxes.templateMessageDecision = DecisionTemplate();
    }

    /// <summary>
    /// The scale and transparency curves of one direction are the same straight line, so a panel's
    /// scale is also its opacity at that moment: a card at scale 0.3 is drawn at opacity 0.3. The
    /// test's colour blending rests on this, so a change to one curve needs the same change to its
    /// twin. Each call builds a new object, so the card and the box share no curves.
    /// </summary>
    private static SOAnimationsCurvePanelUI Curves() => new()
    {
        animationCurveEscalaAparecer = AnimationCurve.Linear(0f, 0f, 1f, 1f),
        animationCurveEscalaOcultar = AnimationCurve.Linear(0f, 1f, 1f, 0f),
        animationCurveTransparenciaAparecer = AnimationCurve.Linear(0f, 0f, 1f, 1f),
        animationCurveTransparenciaOcultar = AnimationCurve.Linear(0f, 1f, 1f, 0f),
    };

    private void BuildCard(Canvas canvas)
    {
        var root = CanvasWidgets.Add<Image>(canvas.Transform, "Tarjeta", Vector2.Zero, CardSize);
        root.Color = CardColor;
        root.CornerRadius = 10f;
        root.GameObject.AddComponent<AlphaGroup>();
        var title = CanvasWidgets.Add<Label>(root.Transform, "Titulo", new Vector2(0f, 140f), new Vector2(560f, 50f));
        Style(title, 34f, new Color(0.2f, 0.15f, 0.05f));
        var content = CanvasWidgets.Add<Label>(root.Transform, "Contenido", new Vector2(0f, 60f), new Vector2(560f, 100f));
        Style(content, 24f, new Color(0.2f, 0.15f, 0.05f));
        // Switched off before the panel and card components are added, so their fields are filled
        // while the card is hidden, and the first shots show a clear sky.
        root.GameObject.SetActive(false);
        CardPanel = root.GameObject.AddComponent<GenericPanel>();
        CardPanel.soAnimationsCurvePanelUI = Curves();
        // This alpha is the dimming's full strength. During the opening the test expects it
        // multiplied by the card's scale, so at scale 0.5 the sky is darkened by 0.6 * 0.5 = 0.3.
        CardPanel.soImageBackgroundPanelConfiguration = new SOImageBackgroundPanelConfiguration
        {
            showBackgroundImage = true,
            colorBackgroundImage = new Color(0f, 0f, 0f, DimmingAlpha),
            clickOverBackgroundImageClosePanel = true,
        };
        Card = root.GameObject.AddComponent<ComponenteInfoTarjeta>();
        Card._panel = CardPanel;
        Card._titulo = title;
        Card._contenido = content;
    }

    private void BuildMoney(Canvas canvas, Transform pawn)
    {
        var back = CanvasWidgets.Add<Image>(canvas.Transform, "Ganancia", Vector2.Zero, new Vector2(150f, 50f));
        back.Color = GainColor;
        back.CornerRadius = 8f;
        back.RaycastTarget = false;
        Gain = back.GameObject.AddComponent<ComponenteDineroFlotante>();
        // Style returns the label it was given, so a label is added, styled and stored in one
        // expression. Across the badge, 75 units to each side of its centre, the prefix covers -75
        // to -15 and the amount -20 to 70.
        Gain._prefijoEtiqueta = Style(CanvasWidgets.Add<Label>(back.Transform, "Prefijo", new Vector2(-45f, 0f), new Vector2(60f, 40f)), 28f, Color.White);
        Gain._dineroEtiqueta = Style(CanvasWidgets.Add<Label>(back.Transform, "Monto", new Vector2(25f, 0f), new Vector2(90f, 40f)), 28f, Color.White);
        Gain.DefinirPrefijo("+ $");
        // Starts hidden, because the test first checks that no green lies over the pawn, and later
        // takes the inactive object as the sign that the gain has ended.
        back.GameObject.SetActive(false);

        var converter = canvas.GameObject.AddComponent<CanvasWorldToScreenPosition>();
        converter._canvas = canvas;
        Money = new GameObject("DineroFlotante").AddComponent<ControladorDineroFlotante>();
        Money._gananciaUI = Gain;
        Money._worldToScreen = converter;
        Money._posicionReferencia = pawn;
    }

    private static Prefab DecisionTemplate() => new("CajaDecision", () =>
    {
        // The root is made with no parent, unlike the card and the gain badge, which are placed on
        // the canvas at once.
        var root = CanvasWidgets.Add<Image>(null, "CajaDecision", Vector2.Zero, new Vector2(520f, 280f));
        root.Color = BoxColor;
        root.CornerRadius = 12f;
        root.GameObject.AddComponent<AlphaGroup>();
        var fondo = CanvasWidgets.Add<Image>(root.Transform, "ImageFondoTexto", new Vector2(0f, 50f), new Vector2(480f, 120f));
        fondo.Color = BoxColor;
        Style(CanvasWidgets.Add<Label>(fondo.Transform, "Texto", Vector2.Zero, new Vector2(460f, 100f)), 28f, Color.White);
        // The test looks this button up by its name and aims the pointer with AcceptOffset, so a
        // rename or a move made only here would break the click.
        Button(root.Transform, "ButtonAccept", AcceptOffset, AcceptColor);
        Button(root.Transform, "ButtonCancel", new Vector2(110f, -80f), new Color(0.6f, 0.2f, 0.2f));
        root.GameObject.AddComponent<BoxMessageDecision>().soAnimationsCurvePanelUI = Curves();
        return root.GameObject;
    });

    private static void Button(Transform parent, string name, Vector2 position, Color color)
    {
        var back = CanvasWidgets.Add<Image>(parent, name, position, new Vector2(180f, 64f));
        back.Color = color;
        back.GameObject.AddComponent<Button>();
        Style(CanvasWidgets.Add<Label>(back.Transform, "Caption", Vector2.Zero, new Vector2(160f, 50f)), 28f, Color.White).Alignment = TextAnchor.MiddleCenter;
    }

    private static Label Style(Label label, float size, Color color)
    {
        label.FontSize = size;
        label.Color = color;
        return label;
    }
}
