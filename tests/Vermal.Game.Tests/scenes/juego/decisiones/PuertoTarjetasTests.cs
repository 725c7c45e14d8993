/*
 * Checks the port that stands between the game's flows and its cards, once over a long automatic
 * game and once with a single question. In the first test a player object supplies the input while
 * each step compares the open panel with the card of the question shown. In the second a question
 * is put to the port directly, and its callback collects the answers while the buttons are
 * clicked.
 */
using Vermal.Game.Tests.Simulation.Autoplay;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Empleo;
using Vermal.Scenes.Juego.Estudios;
using Vermal.Scenes.Juego.Eventualidades;
using Vermal.Scenes.Juego.Negocio;
using Vermal.Scenes.Juego.Turno;
using Vermal.Ui.Panels;

namespace Vermal.Game.Tests.Scenes.Juego.Decisiones;

/// <summary>
/// The flows reach the player only through the port: every card that opens in a played game is the card of the
/// question the port shows, and each question is answered once, with the option whose button was pressed.
/// </summary>
public class PuertoTarjetasTests
{
    [Fact]
    public void Every_card_a_played_game_opens_is_the_card_of_the_question_the_port_shows()
    {
        using var partida = new PartidaAutomatica(5);
        var logica = partida.Cargar();
        var puerto = (PuertoTarjetas)logica.Puerto;
        var tipos = new HashSet<Type>();
        var fuera = new List<string>();
        GenericPanel? anterior = null;

        // Runs on each step but acts only when the open panel changes, so a card counts once for
        // each time it opens. A closed panel is remembered as null, which lets the same card be
        // checked again when it reopens.
        void Revisar()
        {
            var panel = GenericPanel.CurrentOpened is { PanelOpened: true } abierto ? abierto : null;
            if (panel == anterior) return;
            anterior = panel;
            if (panel is null) return;
            // A card is accepted only if the port shows a question and the card for that
            // question's type owns the open panel; otherwise it is noted with its turn and state
            // for the failure message.
            if (puerto.Mostrada is { } pregunta && puerto.TarjetaDe(pregunta.GetType())?.Panel == panel)
                tipos.Add(pregunta.GetType());
            else fuera.Add($"{panel.Name} (turno {logica.Reloj.Turnos.TurnoActual}, {partida.Flujo.EstadoActual})");
        }

        partida.Test.World.Input = partida.Jugador;
        // The limit allows 400 steps a turn on average, 64,000 in all; a game that stalls fails
        // with the state it stopped in.
        Assert.True(partida.Test.StepUntil(() =>
        {
            Revisar();
            return logica.Reloj.Turnos.TurnoActual >= 160;
        }, 160 * 400), $"se detuvo en {partida.Flujo.EstadoActual}");

        Assert.Empty(fuera);
        // Without this list the test could pass on a game that opened hardly any cards.
        foreach (var tipo in new[]
                 {
                     typeof(OfertaCargo), typeof(OfertaCursoLaboral), typeof(EleccionCurso), typeof(EleccionSector),
                     typeof(EventualidadOcurrida), typeof(EventualidadConOpciones), typeof(PedidoLanzamiento),
                     typeof(Confirmacion),
                     typeof(ResultadoBonificacion), typeof(ResultadoMejora), typeof(AvisoFinCargo),
                     typeof(PedidoMejora), typeof(ConfirmacionVenta), typeof(ResultadoVenta),
                 })
            Assert.Contains(tipo, tipos);
        Assert.Empty(partida.Test.Errors);
    }

    [Fact]
    public void A_question_is_answered_once_with_the_option_of_the_button_pressed_and_the_throw_waits_for_it()
    {
        using var partida = new PartidaAutomatica(6);
        var logica = partida.Cargar();
        var puerto = (PuertoTarjetas)logica.Puerto;
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));
        var respuestas = new List<Opcion>();
        var sectores = logica.Catalogo.Sectores;

        puerto.Preguntar(EleccionSector.De(sectores, 0, 2), respuestas.Add);

        // Checked before any step is taken: the pending question has to block the throw at once,
        // even before its card is open.
        Assert.False(partida.Flujo.PuedeLanzar);
        Assert.True(partida.Test.StepUntil(() => puerto.Mostrada is EleccionSector, 600));
        // A sector the money does not reach cannot be pressed; closing answers with the closing choice.
        Assert.False(puerto.Boton(1)!.IsInteractable());
        puerto.Boton(RolOpcion.Declinar)!.Click();
        // After the first answer the button may be gone, hence the conditional call; if it is
        // still there, the second click must not add an answer.
        puerto.Boton(RolOpcion.Declinar)?.Click();
        Assert.Equal([new Opcion(RolOpcion.Declinar)], respuestas);
        Assert.Null(puerto.Mostrada);
        // The throw comes back once the question is answered, and the answers are counted again
        // after these steps in case a late one arrived.
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));
        Assert.Single(respuestas);
    }
}
