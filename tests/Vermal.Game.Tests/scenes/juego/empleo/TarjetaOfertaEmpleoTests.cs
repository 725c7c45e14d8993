/*
 * Puts job offers on the card by raising the controllers' own events, so no turn has to be played
 * to reach one. The port then shows the offer as a question, and the tests read the card's text,
 * figures and buttons before answering by role. One test offers the same job blocked by the hours
 * already worked and then free of them; the other follows an accepted offer on to the hiring throw
 * and compares the odds on both cards.
 */
using Vermal.Catalogue;
using Vermal.Game.Careers.Jobs;
using Vermal.Game.Tests.Simulation.Autoplay;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Empleo;
using Vermal.Scenes.Juego.Tablero;
using Vermal.Scenes.Juego.Turno;
using Vermal.Ui.Texts;

namespace Vermal.Game.Tests.Scenes.Juego.Empleo;

/// <summary>
/// A job's offer card in a game: one that cannot be taken says why, an agency's says where it came from, and it and the
/// hiring throw show the odds of the game's own hiring rule.
/// </summary>
public class TarjetaOfertaEmpleoTests
{
    [Fact]
    public void A_job_that_leaves_no_free_hour_cannot_be_applied_for_and_says_why()
    {
        using var partida = new PartidaAutomatica(13);
        var logica = partida.Cargar();
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));
        var cargos = Array.ConvertAll(logica.Catalogo.Empresas.Datos!, e => e!.Cargos![0]!);
        var ocupado = cargos[0];
        // The job offered must differ from the one held, because the second half of the test takes
        // the held one away and offers this one again.
        var pedido = Array.Find(cargos, c => c != ocupado && c.CargaHoraria + ocupado.CargaHoraria >= 15)!;
        logica.Itinerario.RegistrarOcupacion(ocupado);

        // This event is the direct offer; the one raised further down is the agency's. Only the
        // latter may open with the agency's line, which is why its absence is checked here.
        partida.Buscar<ControladorOfertaEmpleo>()._cargoDisponible.Invoke(pedido);
        var oferta = partida.Flujo.Tarjetas.Oferta;
        var puerto = (PuertoTarjetas)logica.Puerto;
        Assert.True(partida.Test.StepUntil(() => puerto.Mostrada is OfertaCargo, 600));
        Assert.False(oferta.Acciones.Primario!.Interactable);
        // The reason closes the card's text and gives both sides of the sum, hours in use and
        // hours asked for. The numbers are tied to their units by non-breaking spaces, so a plain
        // space here would not match.
        Assert.EndsWith($"Necesitas dejar al menos 1\u00A0hora libre: usas {ocupado.CargaHoraria} de 16\u00A0horas y " +
                        $"esto pide {pedido.CargaHoraria}\u00A0horas.", oferta.Info.Contenido);
        Assert.DoesNotContain(TextoOferta.DeAgencia, oferta.Info.Contenido);
        // The option itself carries the obstacle, so the greyed button and the sentence can be
        // checked against the rule and not only against the wording.
        Assert.Equal(Impedimento.SinHoraLibre, puerto.Mostrada!.Opciones[0].Impedimento);
        puerto.Boton(RolOpcion.Declinar)!.Click();
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));

        // With the held job gone its hours no longer count, so the very same offer must now be
        // open.
        logica.Itinerario.RemoverCargo(ocupado);
        partida.Buscar<ControladorCargoAleatorio>()._alObtenerCargoAleatorio.Invoke(pedido);
        // The card still closing from the last offer waits until it has closed.
        Assert.True(partida.Test.StepUntil(() => puerto.Mostrada is OfertaCargo, 600));
        Assert.True(oferta.Acciones.Primario!.Interactable);
        Assert.StartsWith(TextoOferta.DeAgencia + "\n\n", oferta.Info.Contenido);
        Assert.Contains($"Salario: {Moneda.Texto(pedido.Salario)} al mes", oferta.Cifras.Lineas());
        Assert.Empty(partida.Test.Errors);
    }

    [Fact]
    public void The_offer_and_the_hiring_throw_show_the_odds_of_the_rule_the_game_plays_under_the_company_header()
    {
        using var partida = new PartidaAutomatica(13);
        var logica = partida.Cargar();
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));
        // A minimum of 5 leaves two faces of six, 2 / 6 = 33 %. With the selection chance set to 1
        // the combined odds are 1 × 33 %, so both figures in the expected line are equal.
        partida.Buscar<ControladorVinculacionLaboral>()._lanzamientoMinimo = 5;
        logica.Activos.ProbabilidadEmpleo.Value = 1f;
        var cargo = logica.Catalogo.Empresas.Datos![0]!.Cargos![0]!;

        partida.Buscar<ControladorOfertaEmpleo>()._cargoDisponible.Invoke(cargo);
        var puerto = (PuertoTarjetas)logica.Puerto;
        Assert.True(partida.Test.StepUntil(() => puerto.Mostrada is OfertaCargo, 600));
        var oferta = partida.Flujo.Tarjetas.Oferta;
        Assert.Equal(EstiloCasilla.De(TipoCasilla.Empresa).Color, oferta.Cabecera.Color);
        const string Odds = "Lanzamiento: contratación: 5 o más: 33\u00A0% · con la selección, 33\u00A0%";
        // The odds come last among the offer's figures, after those of the job itself.
        Assert.Equal(Odds, oferta.Cifras.Lineas()[^1]);
        puerto.Boton(RolOpcion.Aceptar)!.Click();

        Assert.True(partida.Test.StepUntil(() => puerto.Mostrada is PedidoLanzamiento, 600));
        var dado = partida.Flujo.Tarjetas.Dado;
        // The throw's card shows this one line and no other, worded exactly as on the offer, so
        // the player sees the same odds before and after accepting.
        Assert.Equal([Odds], dado.Cifras.Lineas());
        // A height above zero shows that the figures take up room on the card and are not just set
        // as text.
        Assert.True(dado.Cifras.Alto > 0f);
        Assert.Empty(partida.Test.Errors);
    }
}
