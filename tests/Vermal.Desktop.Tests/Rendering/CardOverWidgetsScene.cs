using System.Numerics;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;

namespace Vermal.Desktop.Tests.Rendering;

/// <summary>
/// A still floor, a marker on the canvas and a card over it that opens and closes, as the game's cards open over the
/// status bar. Sizes are canvas units, which are window pixels at 1280x720.
/// </summary>
internal sealed class CardOverWidgetsScene
{
    public const string Name = "tarjeta sobre marcador";

    public static readonly Vector2 MarkerAt = new(-300f, 0f);
    public static readonly Color Red = new(0.9f, 0.15f, 0.1f);
    public static readonly Color Green = new(0.1f, 0.8f, 0.2f);
    public static readonly Color CardColor = new(0.95f, 0.9f, 0.75f);

    public Image Marker { get; private set; } = null!;

    public GameObject Card { get; private set; } = null!;

    public GameScenes Scenes => new(Name, [new KeyValuePair<string, Action<Scene>>(Name, Build)]);

    private void Build(Scene scene)
    {
        FloorStage.Add();

        var canvas = new GameObject("Canvas") { Tag = "Canvas" }.AddComponent<Canvas>();
        Marker = CanvasWidgets.Add<Image>(canvas.Transform, "Marcador", MarkerAt, new Vector2(120f, 80f));
        Marker.Color = Red;
        var card = CanvasWidgets.Add<Image>(canvas.Transform, "Tarjeta", Vector2.Zero, new Vector2(900f, 500f));
        card.Color = CardColor;
        Card = card.GameObject;
        Card.SetActive(false);
    }
}
