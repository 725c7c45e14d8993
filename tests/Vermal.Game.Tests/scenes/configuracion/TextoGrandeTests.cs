using Vermal.Game.Settings;
using Vermal.Game.Tests.Simulation.Autoplay;
using Vermal.Scenes;
using Vermal.Ui.Panels;

namespace Vermal.Game.Tests.Scenes.Configuracion;

/// <summary>
/// With large text every card still shows its buttons: no text of the card runs over a button or out of one.
/// </summary>
public class TextoGrandeTests
{
    private const int Turnos = 120;

    // Each board brings its own companies, courses and names to the cards.
    [Theory]
    [InlineData("tablero")]
    [InlineData("tablero-costa")]
    [InlineData("tablero-sierra")]
    public void A_whole_game_with_large_text_keeps_every_cards_buttons_clear_of_its_text(string tablero)
    {
        using var partida = new PartidaAutomatica(11);
        partida.Test.World.Preferences.SetString(AlmacenAjustes.Llave, "{\"tamanoTexto\":\"grande\"}");
        partida.Test.World.Preferences.SetString(TableroPartida.Llave, tablero);
        // The window's font is wider than the headless measure.
        partida.Test.World.EventSystem.TextMeasurer = new SolapeTexto.MedidaAncha();
        var logica = partida.Cargar();
        Assert.Equal(Ajustes.EscalaTextoGrande, partida.Test.World.EventSystem.TextScale);
        var choques = new List<string>();
        var vistas = new HashSet<string>();

        partida.Test.World.Input = partida.Jugador;
        var llego = partida.Test.StepUntil(() =>
        {
            if (GenericPanel.CurrentOpened is { PanelOpened: true } panel && choques.Count < 20)
            {
                partida.Test.World.EventSystem.RebuildLayout();
                vistas.Add(panel.Name);
                SolapeTexto.Revisar(panel.GameObject, choques);
            }
            return logica.Reloj.Turnos.TurnoActual >= Turnos;
        }, Turnos * 400);

        Assert.True(llego);
        Assert.True(vistas.Count >= 6, string.Join(", ", vistas));
        Assert.Empty(choques);
        Assert.Empty(partida.Test.Errors);
    }
}
