using Raylib_cs;
using Vermal.Desktop.Tests.Support;

namespace Vermal.Desktop.Tests.Rendering;

/// <summary>
/// The still widgets under a card are kept as a picture of their own while the card is open, and shown from it once the
/// card closes: that picture must never show them as they were before they changed.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class CardOverWidgetsWindowTests
{
    /// <summary>Enough frames for every widget to settle into the still picture.</summary>
    private const int Settled = 20;

    private readonly XServer _x;

    public CardOverWidgetsWindowTests(XServer x) => _x = x;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_card_that_closes_shows_the_widgets_under_it_as_they_are_now(bool changedWhileOpen)
    {
        var scene = new CardOverWidgetsScene();
        using var window = new PresentationWindow(_x.Display, scene.Scenes);
        window.Frames(Settled);
        Assert.True(Screenshot.Near(Marker(window.Shot()), CardOverWidgetsScene.Red), "before the card opens");

        scene.Card.SetActive(true);
        window.Frames(Settled);
        Assert.True(Screenshot.Near(Marker(window.Shot()), CardOverWidgetsScene.CardColor), "under the open card");
        if (changedWhileOpen)
        {
            scene.Marker.Color = CardOverWidgetsScene.Green;
            window.Frames(Settled);
        }
        // Faded out rather than hidden, so the card is still there and changing, as a closing card is.
        scene.Card.GetComponent<Vermal.Engine.UI.Image>()!.Color = CardOverWidgetsScene.CardColor.WithAlpha(0f);
        // The very frame it fades: a later one has drawn the still widgets anew anyway.
        window.Frames(1);

        var shown = Marker(window.Shot());
        var wanted = changedWhileOpen ? CardOverWidgetsScene.Green : CardOverWidgetsScene.Red;
        Assert.True(Screenshot.Near(shown, wanted), $"after the card closed the marker shows {shown}");
    }

    /// <summary>The marker's middle, in window pixels from the top left.</summary>
    private static Color Marker(Screenshot shot) =>
        shot[640 + (int)CardOverWidgetsScene.MarkerAt.X, 360 - (int)CardOverWidgetsScene.MarkerAt.Y];
}
