/*
 * Checks the tutorial that walks a player through a row of cards with next, back and skip. The
 * fixture builds real kit cards as children of one object, and the controller takes its cards from
 * those children. Tests press the cards' own buttons and step 0.8 s after each press, so that one
 * card has closed and the next has opened before they look. Several also check that no warning was
 * logged, since a panel warns when told to open or close in the middle of its own animation.
 */
using Vermal.Engine.Input;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Testing;
using Vermal.Ui.Cards;
using Vermal.Ui.Kit;
using Vermal.Ui.Panels;
using static Vermal.Game.Tests.Ui.PanelFixture;

namespace Vermal.Game.Tests.Ui.Cards;

public class ControladorTarjetaTutorialTests
{
    /// <summary>A tutorial of three cards as the menu builds them, and a plain child that is no card.</summary>
    private static (ControladorTarjetaTutorial Tutorial, Tarjetas.Piezas[] Cards) Tutorial()
    {
        var canvas = Canvas();
        var owner = new GameObject("Tutorial");
        owner.Transform.SetParent(canvas.Transform, false);
        RectTransform.Of(owner).Stretch();
        var cards = new Tarjetas.Piezas[3];
        for (var i = 0; i < 3; i++)
        {
            cards[i] = Tarjetas.Crear(owner.Transform, "Tarjeta" + i, Tarjetas.TamanoNormal, Paleta.Primario, true);
            // Placed between the first and second cards, so the search has to skip a child without
            // a panel and still keep the order.
            if (i == 0) new GameObject("Decoracion").Transform.SetParent(owner.Transform, false);
        }
        // Added last, when the cards are already children; the first test reads the card list
        // without stepping a frame.
        var tutorial = owner.AddComponent<ControladorTarjetaTutorial>();
        return (tutorial, cards);
    }

    private static bool Open(Tarjetas.Piezas card) => card.Panel.PanelOpened;

    private static string Caption(Button button) => Widgets.EtiquetaDe(button).Text;

    [Fact]
    public void Cards_are_the_children_with_a_panel_in_order()
    {
        using var test = new TestWorld();
        var (tutorial, cards) = Tutorial();

        // Equality of the sequences covers order as well as content, and the decoration must not
        // appear.
        Assert.Equal(cards.Select(c => c.Panel), tutorial._tarjetas);
    }

    [Fact]
    public void Next_and_back_walk_the_cards_and_the_last_one_ends_without_a_warning()
    {
        using var test = new TestWorld();
        var (tutorial, cards) = Tutorial();
        test.Step();

        // Started twice, as a player opening it again does: each press still moves one card.
        tutorial.AccionarTutorial();
        test.StepSeconds(0.8f);
        // The first card has nothing to go back to, so its secondary button is hidden.
        Assert.False(cards[0].Acciones.Secundario!.GameObject.ActiveSelf);
        cards[0].Acciones.Primario!.Click();
        test.StepSeconds(0.8f);
        Assert.True(Open(cards[1]));
        Assert.Equal(("Siguiente", "Anterior"),
            (Caption(cards[1].Acciones.Primario!), Caption(cards[1].Acciones.Secundario!)));

        // Going back must close the second card as well as open the first.
        cards[1].Acciones.Secundario!.Click();
        test.StepSeconds(0.8f);
        Assert.True(Open(cards[0]));
        Assert.False(Open(cards[1]));

        // The first card is now shown for the second time, and one press must still advance by one
        // card only.
        cards[0].Acciones.Primario!.Click();
        test.StepSeconds(0.8f);
        cards[1].Acciones.Primario!.Click();
        test.StepSeconds(0.8f);
        // The last card's primary button changes its caption and ends the tutorial instead of
        // opening another card.
        Assert.Equal("Terminar", Caption(cards[2].Acciones.Primario!));
        cards[2].Acciones.Primario!.Click();
        test.StepSeconds(0.8f);

        Assert.All(cards, card => Assert.False(card.Raiz.GameObject.ActiveSelf));
        Assert.Empty(test.Warnings);
    }

    [Fact]
    public void Opening_it_again_does_not_stack_its_handlers()
    {
        using var test = new TestWorld();
        var (tutorial, cards) = Tutorial();
        test.Step();

        tutorial.AccionarTutorial();
        test.StepSeconds(0.8f);
        // Skipping closes the open card, so the second start begins again at the first.
        tutorial.Saltar();
        test.StepSeconds(0.8f);
        tutorial.AccionarTutorial();
        test.StepSeconds(0.8f);
        // If each start added one more handler, this press would run twice and go past the second
        // card. Hence the check that the third is closed.
        cards[0].Acciones.Primario!.Click();
        test.StepSeconds(0.8f);

        Assert.True(Open(cards[1]));
        Assert.False(Open(cards[2]));
        Assert.Empty(test.Warnings);
    }

    [Fact]
    public void The_back_key_skips_the_rest_of_the_tutorial()
    {
        using var test = new TestWorld();
        var (tutorial, cards) = Tutorial();
        test.Step();
        tutorial.AccionarTutorial();
        test.StepSeconds(0.8f);
        cards[0].Acciones.Primario!.Click();
        test.StepSeconds(0.8f);

        // Pressed on the second card, so the skip is tested away from the start, with a card still
        // to come.
        test.Input.PressKey(Key.Escape);
        test.StepSeconds(0.8f);

        Assert.All(cards, card => Assert.False(card.Raiz.GameObject.ActiveSelf));
        // No layer may remain on top once the cards are hidden, or it would go on taking the
        // input.
        Assert.Null(test.World.EventSystem.TopLayer);
    }

    [Fact]
    public void Without_cards_nothing_opens()
    {
        using var test = new TestWorld();
        var owner = new GameObject("Vacio");
        var tutorial = owner.AddComponent<ControladorTarjetaTutorial>();

        tutorial.AccionarTutorial();

        Assert.Empty(tutorial._tarjetas);
        // Starting an empty tutorial must leave no panel registered as the open one.
        Assert.Null(GenericPanel.CurrentOpened);
    }
}
