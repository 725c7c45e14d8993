/*
 * Checks how an information card takes a message, with its title, content and picture, and how it
 * then shows and hides itself. A card without a panel switches its own object on and off at once,
 * while one with a panel leaves that to the panel's animation. The cards come from CardFixture,
 * the panel and canvas from PanelFixture.
 */
using Vermal.Testing;
using Vermal.Ui.Cards;
using static Vermal.Game.Tests.Ui.CardFixture;
using static Vermal.Game.Tests.Ui.PanelFixture;

namespace Vermal.Game.Tests.Ui.Cards;

public class ComponenteInfoTarjetaTests
{
    [Fact]
    public void A_message_fills_the_card_and_shows_its_own_object()
    {
        using var test = new TestWorld();
        var card = Card();
        var mensaje = new MensajeTarjeta { Titulo = "Hola", Contenido = "Linea 1\nLinea 2", Imagen = Picture() };

        card.MostrarMensaje(mensaje);

        Assert.Equal(("Hola", "Linea 1\nLinea 2"), (card.Titulo, card.Contenido));
        Assert.True(card.GameObject.ActiveSelf);
        // A card laid out without a picture stays without one.
        Assert.Null(card.SpriteTarjeta);
        card.Ocultar();
        Assert.False(card.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_shown_picture_is_replaced_also_by_none()
    {
        using var test = new TestWorld();
        var card = Card(withPicture: true);
        var other = Picture("otra");

        card.MostrarMensaje("t", "c", other);
        Assert.Same(other, card.SpriteTarjeta);
        // A null picture clears the one shown, so an old picture cannot stay beside a new text.
        card.MostrarMensaje("t", "c", null);
        Assert.Null(card.SpriteTarjeta);
    }

    [Fact]
    public void Without_show_on_receive_the_texts_are_written_and_nothing_opens()
    {
        using var test = new TestWorld();
        var card = Card();
        card.MostrarAlRecibirTarjeta = false;

        card.MostrarMensaje("t", "c", null);
        // A null message is ignored: the title from the call before is still there below.
        card.MostrarMensaje(null);

        Assert.Equal("t", card.Titulo);
        Assert.False(card.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_card_with_a_panel_opens_and_closes_it()
    {
        using var test = new TestWorld();
        var panel = Generic(Canvas(), "panelTarjeta");
        var card = Card(panel);
        test.Step();

        card.MostrarMensaje("t", "c", null);
        // The panel animates for half a second, so its state is read only after 0.6 s, on opening
        // and on closing alike.
        test.StepSeconds(0.6f);
        Assert.True(panel.PanelOpened);
        card.Ocultar();
        test.StepSeconds(0.6f);
        Assert.False(panel.GameObject.ActiveSelf);
    }
}
