using System.Numerics;
using Vermal.Engine.UI;

using static Vermal.Engine.Tests.UI.UiFixture;

namespace Vermal.Engine.Tests.UI;

/// <summary>A screen on its own canvas with buttons placed on a grid, each counting its clicks.</summary>
internal sealed class ButtonGrid
{
    internal static readonly Vector2 Size = new(160, 50);

    public ButtonGrid(Canvas canvas, string name, params (float X, float Y)[] places)
    {
        var root = Add<Image>(canvas, name, Vector2.Zero, new Vector2(1200, 700));
        Layer = root.GameObject.AddComponent<ScreenLayer>();
        Buttons = new Button[places.Length];
        Clicks = new int[places.Length];
        for (var i = 0; i < places.Length; i++)
        {
            var index = i;
            Buttons[i] = Add<Button>(root, $"{name} {i}", new Vector2(places[i].X, places[i].Y), Size);
            Buttons[i].GameObject.AddComponent<Image>();
            Buttons[i].OnClick.AddListener(() => Clicks[index]++);
        }
    }

    public ScreenLayer Layer { get; }

    public Button[] Buttons { get; }

    public int[] Clicks { get; }

    // Created out of reading order on purpose: the focus follows the screen, not the order of building.
    public static ButtonGrid TwoByTwo(Canvas canvas, string name = "menu") =>
        new(canvas, name, (200, -100), (-200, 100), (200, 100), (-200, -100));
}
