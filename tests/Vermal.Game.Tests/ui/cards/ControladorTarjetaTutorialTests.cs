/*
 * Follows ControladorTarjetaTutorial as it chains the panels among its children: AccionarTutorial
 * opens the first card and hooks the accept buttons, and each click then closes its card and opens
 * the next. Tutorial builds three cards with two irregularities, a card without a button and a
 * child that is no card.
 */
using Game.UI;
using Vermal.Engine;
using Vermal.Engine.UI;
using Vermal.Testing;
using static Vermal.Game.Tests.ui.PanelFixture;

namespace Vermal.Game.Tests.ui.cards;

public class ControladorTarjetaTutorialTests
{
    /// <summary>A tutorial of three cards, the second without an accept button, and a plain child that is no card.</summary>
    private static (ControladorTarjetaTutorial Tutorial, GenericPanel[] Cards) Tutorial()
    {
        var canvas = Canvas();
        var owner = new GameObject("Tutorial");
        owner.Transform.SetParent(canvas.Transform, false);
        RectTransform.Of(owner).Stretch();
        var cards = new GenericPanel[3];
        for (var i = 0; i < 3; i++)
        {
            cards[i] = Generic(RectTransform.Of(owner), "Tarjeta" + i);
            if (i != 1) Child<Button>(cards[i], "ButtonAceptar");
            // Placed between the first and second cards, so skipping it must not upset their
            // order.
            if (i == 0) new GameObject("Decoracion").Transform.SetParent(owner.Transform, false);
        }
        // Added after the children, because the first test expects the cards in _tarjetas without
        // stepping a frame.
        var tutorial = owner.AddComponent<ControladorTarjetaTutorial>();
        return (tutorial, cards);
    }

    private static Button Accept(GenericPanel card) => card.Transform.Find("ButtonAceptar")!.GetComponent<Button>()!;

    [Fact]
    public void Cards_are_the_children_with_a_panel_in_order()
    {
        using var test = new TestWorld();
        var (tutorial, cards) = Tutorial();

        Assert.Equal(cards, tutorial._tarjetas);
    }

    [Fact]
    public void Each_accept_button_closes_its_card_and_opens_the_next()
    {
        using var test = new TestWorld();
        var (tutorial, cards) = Tutorial();
        test.Step();

        tutorial.AccionarTutorial();
        Assert.True(cards[0].GameObject.ActiveSelf);
        test.StepSeconds(0.6f);
        // One click starts both the closing of this card and the opening of the next; the wait
        // lets both finish.
        Accept(cards[0]).Click();
        test.StepSeconds(0.6f);
        Assert.False(cards[0].GameObject.ActiveSelf);
        Assert.True(cards[1].PanelOpened);

        // The second card has no button: only other means close it.
        cards[1].ClosePanel();
        // Opened by the test itself, since the second card has no accept button to lead here.
        cards[2].OpenPanel();
        test.StepSeconds(0.6f);
        // The last card has no successor, so its click just closes it.
        Accept(cards[2]).Click();
        test.StepSeconds(0.6f);
        Assert.All(cards, card => Assert.False(card.GameObject.ActiveSelf));
    }

    [Fact]
    public void Running_the_tutorial_twice_doubles_the_handlers()
    {
        using var test = new TestWorld();
        var (tutorial, cards) = Tutorial();

        tutorial.AccionarTutorial();
        tutorial.AccionarTutorial();

        // Each run adds a handler to those already there, even on the third card, which has not
        // been opened yet.
        Assert.Equal(2, Accept(cards[0]).OnClick.Count);
        Assert.Equal(2, Accept(cards[2]).OnClick.Count);
    }

    [Fact]
    public void Without_cards_nothing_opens()
    {
        using var test = new TestWorld();
        var owner = new GameObject("Vacio");
        var tutorial = owner.AddComponent<ControladorTarjetaTutorial>();

        tutorial.AccionarTutorial();

        // With no children the list is empty, not null, and the call returns without opening a
        // panel.
        Assert.Empty(tutorial._tarjetas);
        Assert.Null(GenericPanel.CurrentOpened);
    }
}
