/*
 * Checks that an eventuality's name and description are put on the card, which is then shown.
 */
using Vermal.Engine.Scenes;
using Vermal.Game.Events;
using Vermal.Game.Events.Info;
using Vermal.Testing;
using static Vermal.Game.Tests.Ui.CardFixture;

namespace Vermal.Game.Tests.Game.Events.Info;

public class ControladorInfoEventualidadTests
{
    [Fact]
    public void The_eventuality_goes_on_the_card_which_is_shown_and_none_changes_nothing()
    {
        using var test = new TestWorld();
        var controller = new GameObject("InfoEventualidad").AddComponent<ControladorInfoEventualidad>();
        var card = Card();
        controller._infoTarjeta = card;

        // Null goes first, while the card is still hidden: once it has been shown, this check
        // could not tell that null leaves it alone.
        controller.MostrarEventualidad(null);
        Assert.False(card.GameObject.ActiveSelf);

        controller.MostrarEventualidad(new Eventualidad { Nombre = "Herencia", Descripcion = "Recibes 500." });
        Assert.Equal(("Herencia", "Recibes 500."), (card.Titulo, card.Contenido));
        Assert.True(card.GameObject.ActiveSelf);
    }
}
