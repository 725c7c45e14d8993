using System.Numerics;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;

namespace Vermal.Desktop.Tests.Rendering;

/// <summary>
/// A still floor and a still panel under a veil over the whole window, a badge under the veil whose colour changes
/// every frame, and a card over the veil, as a card opening over the board draws them. Sizes are canvas units, which
/// are window pixels at 1280x720.
/// </summary>
internal sealed class VeilScene
{
    public const string Name = "velo";

    public static readonly Vector2 PanelAt = new(-400f, 200f);
    public static readonly Vector2 BadgeAt = new(400f, -200f);
    public static readonly Vector2 CardAt = Vector2.Zero;

    private readonly Color _veil;

    /// <param name="veil">The veil's colour: black is the one the frame folds into the picture under it.</param>
    public VeilScene(Color veil) => _veil = veil;

    public GameScenes Scenes => new(Name, [new KeyValuePair<string, Action<Scene>>(Name, Build)]);

    private void Build(Scene scene)
    {
        FloorStage.Add();

        var canvas = new GameObject("Canvas") { Tag = "Canvas" }.AddComponent<Canvas>();
        CanvasWidgets.Add<Image>(canvas.Transform, "Panel", PanelAt, new Vector2(200f, 120f)).Color = new Color(0.2f, 0.4f, 0.9f);
        var badge = CanvasWidgets.Add<Image>(canvas.Transform, "Insignia", BadgeAt, new Vector2(200f, 120f));
        badge.GameObject.AddComponent<Blink>();
        CanvasWidgets.Add<Image>(canvas.Transform, "Velo", Vector2.Zero, new Vector2(4000f, 4000f)).Color = _veil;
        CanvasWidgets.Add<Image>(canvas.Transform, "Tarjeta", CardAt, new Vector2(300f, 200f)).Color = new Color(0.95f, 0.9f, 0.75f);
    }

    /// <summary>Two reds in turn, one a frame, so the badge is drawn anew in every frame.</summary>
    private sealed class Blink : Behaviour
    {
        protected override void Update() =>
            GetComponent<Image>()!.Color = GameObject.World.Time.FrameCount % 2 == 0
                ? new Color(0.9f, 0.2f, 0.2f)
                : new Color(0.9f, 0.25f, 0.2f);
    }
}
