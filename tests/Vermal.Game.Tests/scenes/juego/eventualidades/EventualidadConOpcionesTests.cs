/*
 * Checks questions with several options in two ways. Whole simulated careers compare the game's
 * state when an eventuality is chosen with its state once the answer is in, and work out the
 * expected difference from the option taken. A single card is then asked directly through the
 * port, to check its texts, its greyed button, repeated clicks and the back key.
 */
using Vermal.Catalogue;
using Vermal.Game.Events;
using Vermal.Game.Money;
using Vermal.Game.Tests.Simulation.Autoplay;
using Vermal.Scenes.Juego;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Eventualidades;
using Vermal.Simulation;
using Vermal.Simulation.Autoplay;
using Vermal.Ui.Kit;
using Vermal.Ui.Texts;

namespace Vermal.Game.Tests.Scenes.Juego.Eventualidades;

/// <summary>
/// An eventuality the player answers: asked through the port with one option per option of the eventuality, by role
/// and with what keeps each from being taken; the answer applies that option alone.
/// </summary>
public class EventualidadConOpcionesTests
{
    [Theory]
    [InlineData(PoliticaJugador.AceptarTodo)]
    [InlineData(PoliticaJugador.AlAzar)]
    [InlineData(PoliticaJugador.Prudente)]
    public void Each_answer_applies_its_option_money_hours_salary_and_debt_and_nothing_else(PoliticaJugador politica)
    {
        // Counted over all the seeds of one policy, so that the thresholds at the end can tell a
        // real pass from careers in which hardly anything was asked.
        var vistas = 0;
        var opcionesTomadas = new HashSet<string>();
        for (var semilla = 1; semilla <= 6; semilla++)
        {
            using var partida = new PartidaSimulada(semilla, CatalogueLoader.DefaultFolder, new RegistroSimulacion(),
                politica);
            var juego = partida.Cargar()!.Juego;
            var deudas = juego.Finanzas._deudas!;
            // A first value only, so that the handlers can share the variable; it is read again
            // each time an eventuality is chosen.
            var antes = Estado(juego);
            // Heard as the eventuality is asked: nothing changes between the question and its answer.
            juego.Objeto.GetComponent<ControladorEventualidad>()!._alElegirEventualidad.AddListener(_ =>
                antes = Estado(juego));
            // The state read in here is taken as the one after the answer, so the port has to call
            // this once the option has been applied. Called any earlier, each option that changes
            // something would fail the check.
            partida.Puerto._alResponder = (pregunta, respuesta) =>
            {
                // The port carries every other decision of the career too; those are passed over.
                if (pregunta is not EventualidadConOpciones eventualidad) return;
                vistas++;
                Revisar(eventualidad, respuesta, antes, Estado(juego), deudas, juego.Dinero.DineroMaximo);
                opcionesTomadas.Add(eventualidad.Eventualidad.Opciones[respuesta.Elemento].Texto);
            };

            Assert.True(partida.Jugar(150).Completa);
        }

        // Twenty questions and ten different option texts are the least that make the checks above
        // meaningful; on failure the message tells what was seen.
        Assert.True(vistas >= 20, $"{vistas} eventualidades con opciones");
        Assert.True(opcionesTomadas.Count >= 10, string.Join(", ", opcionesTomadas));
    }

    /// <summary>
    /// Reduces the game to the four amounts an option can change. Hours and salary are the extras
    /// summed over the jobs held, so both are zero without a job.
    /// </summary>
    private static (int Dinero, int Horas, int Salarios, int Deudas) Estado(ContextoJuego juego)
    {
        var cargos = juego.Itinerario.ObtenerCargos();
        return (juego.Dinero.Dinero, cargos.Sum(c => c.HorasExtra), cargos.Sum(c => c.SalarioExtra),
            juego.Finanzas._deudas!.Deudas.Count);
    }

    /// <summary>
    /// Checks first how the question was built, option by option, and then that the difference
    /// between the two states is exactly what the chosen option announces.
    /// </summary>
    private static void Revisar(EventualidadConOpciones pregunta, Opcion respuesta,
        (int Dinero, int Horas, int Salarios, int Deudas) antes, (int Dinero, int Horas, int Salarios, int Deudas) despues,
        ControladorDeudas deudas, int dineroMaximo)
    {
        var eventualidad = pregunta.Eventualidad;
        Assert.Equal(eventualidad.Opciones.Length, pregunta.Opciones.Length);
        for (var i = 0; i < pregunta.Opciones.Length; i++)
        {
            var opcion = eventualidad.Opciones[i];
            // The element is the option's index in the eventuality; the answer brings it back, and
            // it is how the option taken is found below.
            Assert.Equal(i, pregunta.Opciones[i].Elemento);
            Assert.Equal(opcion.EsRechazo ? RolOpcion.Declinar : RolOpcion.Elegir, pregunta.Opciones[i].Rol);
            // An option is open only if it passes both tests, money and hours, each measured with
            // the figures the question itself carries.
            Assert.Equal(opcion.SePuedePagar(pregunta.Dinero) && opcion.CabeEnElDia(pregunta.HorasEnUso,
                pregunta.HorasMaximas), pregunta.Opciones[i].Disponible);
        }
        Assert.True(respuesta.Disponible);
        Assert.Equal(antes.Dinero, pregunta.Dinero);
        var tomada = eventualidad.Opciones[respuesta.Elemento];
        // The same amount means savings or salary depending on its type, so it counts here only as
        // savings and further down only as salary.
        var ahorros = tomada.TipoAumentoDinero == Eventualidad.TipoAumento.Ahorros ? tomada.AumentoDinero : 0;
        // Money stays between zero and the game's maximum: a gain that would go past the maximum
        // leaves exactly the maximum.
        Assert.Equal(Math.Clamp(antes.Dinero + ahorros, 0, dineroMaximo), despues.Dinero);
        // The sum over all jobs rises by the option's hours once, however many jobs are held;
        // without a job the hours have nowhere to go and nothing changes. The salary below follows
        // the same rule.
        Assert.Equal(pregunta.ConEmpleo ? antes.Horas + tomada.AumentoHoras : antes.Horas, despues.Horas);
        var salario = tomada.TipoAumentoDinero == Eventualidad.TipoAumento.Salario && pregunta.ConEmpleo
            ? tomada.AumentoDinero : 0;
        Assert.Equal(antes.Salarios + salario, despues.Salarios);
        Assert.Equal(antes.Deudas + (tomada.Deuda is null ? 0 : 1), despues.Deudas);
        if (tomada.Deuda is { } condiciones)
        {
            // A new debt is added at the end of the list, and its balance is still the full total
            // because no instalment has been paid.
            var deuda = deudas.Deudas[^1];
            Assert.Equal((eventualidad.Nombre, condiciones.Total, condiciones.Cuota),
                (deuda.Nombre, deuda.Saldo, deuda.Cuota));
        }
    }

    [Fact]
    public void The_card_shows_each_option_with_its_figures_greys_out_the_one_that_cannot_be_paid_and_escape_declines()
    {
        using var partida = new PartidaAutomatica(6);
        var logica = partida.Cargar();
        var puerto = (PuertoTarjetas)logica.Puerto;
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));
        var celular = logica.Catalogo.Eventualidades.Datos!.Single(e => e!.Name == "Te robaron el celular")!;
        var respuestas = new List<Opcion>();
        var tablero = logica.Catalogo.Tablero;

        // With 100 in hand the 300 in cash is out of reach, while the instalments, 40 × 9 = 360,
        // ask for nothing now and stay open.
        puerto.Preguntar(EventualidadConOpciones.De(celular, 100, 8, 16, false, default, false, 20, tablero),
            respuestas.Add);
        Assert.True(partida.Test.StepUntil(() => puerto.Mostrada is EventualidadConOpciones, 600));

        var tarjeta = puerto.TarjetaDe(typeof(EventualidadConOpciones))!;
        Assert.Equal(celular.Nombre, tarjeta.Info.Titulo);
        Assert.Contains("• Comprarlo a cuotas: pagas $40 al mes durante 9" + Cifras.Espacio + "meses ($360 en total).",
            tarjeta.Info.Contenido);
        Assert.Contains("• Pagarlo de contado: pagas $300 (no te alcanza el dinero).", tarjeta.Info.Contenido);
        Assert.Equal([true, false], [puerto.Boton(0)!.IsInteractable(), puerto.Boton(1)!.IsInteractable()]);
        Assert.Equal(("Comprarlo a cuotas", "Pagarlo de contado"),
            (Widgets.EtiquetaDe(puerto.Boton(0)!).Text, Widgets.EtiquetaDe(puerto.Boton(1)!).Text));
        // Nothing here declines: the back key leaves the card open.
        tarjeta.Panel.Capa.OnBack.Invoke();
        Assert.Empty(respuestas);
        puerto.Boton(0)!.Click();
        // The second click looks the button up again, as it may be gone by then. The single answer
        // in the list shows that a card answers only once.
        puerto.Boton(0)?.Click();
        Assert.Equal([new Opcion(RolOpcion.Elegir, Elemento: 0)], respuestas);

        var feria = logica.Catalogo.Eventualidades.Datos!.Single(e => e!.Name == "Feria de empleo")!;
        // The next question has the same type as the last, so the port must be empty first;
        // otherwise the wait below could be met by the card that is closing.
        Assert.True(partida.Test.StepUntil(() => puerto.SinPreguntas, 600));
        puerto.Preguntar(EventualidadConOpciones.De(feria, 100, 8, 16, false, default, false, 20, tablero),
            respuestas.Add);
        Assert.True(partida.Test.StepUntil(() => puerto.Mostrada is EventualidadConOpciones, 600));
        Assert.Contains($"• Ir a la feria: tu ficha va a la casilla «{tablero[feria.Opciones[0].IndicePosicion].Nombre}».",
            tarjeta.Info.Contenido);
        Assert.Contains("• Seguir con tu plan: nada cambia.", tarjeta.Info.Contenido);
        tarjeta.Panel.Capa.OnBack.Invoke();
        // The back key gives the answer of the option whose role is to decline, here the second,
        // so its index comes back as 1.
        Assert.Equal(new Opcion(RolOpcion.Declinar, Elemento: 1), respuestas[^1]);
        Assert.Empty(partida.Test.Errors);
    }
}
