/*
 * Drives a played game into one card at a time and compares the card's text with the game state it
 * describes. Empezar loads the game and steps it until a throw is possible; a test then prepares
 * courses, jobs or a business, sets off the flow by invoking an event or handing over a die
 * result, and steps until the card's panel is open. Expected texts are built from the same
 * catalogue entries and text helpers, read after the change, so a card that shows an outdated
 * figure fails. Detalle gives the status bar's text for the same comparison. Each test finishes by
 * checking that the run logged no errors.
 */
using Vermal.Catalogue;
using Vermal.Engine.Input;
using Vermal.Game.Board;
using Vermal.Game.Board.Markers;
using Vermal.Game.Business;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Training;
using Vermal.Game.Events;
using Vermal.Game.Tests.Simulation.Autoplay;
using Vermal.Scenes.Juego;
using Vermal.Ui.Kit;
using Vermal.Ui.Panels;
using Vermal.Ui.Texts;

namespace Vermal.Game.Tests.Scenes.Juego;

/// <summary>
/// What a card says is what happened: read from the state the card describes, at the moment it is shown.
/// </summary>
public class VerdadCartasTests
{
    /// <summary>
    /// Expected lengths are worded with this month, so they match the cards only while the played
    /// game counts the same number of days to a month.
    /// </summary>
    private const int DiasPorMes = 30;

    /// <summary>
    /// Returns the loaded context only once a throw is possible, so the tests start from an idle
    /// turn. The 600 is a limit on steps: a game that never gets there fails here and not in a
    /// later assertion.
    /// </summary>
    private static ContextoJuego Empezar(PartidaAutomatica partida)
    {
        var logica = partida.Cargar();
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));
        return logica;
    }

    /// <summary>
    /// Filters by kind in catalogue order, so index 0 is the first course of that kind. ElementAt
    /// throws when the catalogue has too few, which stops the test at its setup.
    /// </summary>
    private static Formacion Curso(ContextoJuego logica, Formacion.TipoInstitucion tipo, int indice = 0) =>
        logica.Catalogo.Formaciones.Datos!.Where(f => f!.Tipo == tipo).ElementAt(indice)!;

    /// <summary>Opens no card itself: waits for the next one and gives its name, or none when none opens.</summary>
    private static GenericPanel? SiguienteTarjeta(PartidaAutomatica partida, GenericPanel? anterior = null) =>
        partida.Test.StepUntil(() => GenericPanel.CurrentOpened is { PanelOpened: true } p && p != anterior, 600)
            ? GenericPanel.CurrentOpened
            : null;

    /// <summary>
    /// The rows cover the three outcomes for the older course. A 4 with no earlier bonus gives it
    /// 15 days; a 4 over an earlier 20 leaves 15 in total, not 35; a 1 takes the earlier 20 away
    /// and gives nothing.
    /// </summary>
    [Theory]
    // The older course's bonus before, the die, what the card must say.
    [InlineData(0, 4, "La bonificación es para {0}, el curso que empezaste primero: se acorta 15\u00A0días y le")]
    [InlineData(20, 4, "y reemplaza la de 20\u00A0días que ya tenía: ahora se acorta 15\u00A0días en total y le")]
    [InlineData(20, 1, "{0}, el curso que empezaste primero, pierde la bonificación de 20\u00A0días que tenía")]
    public void A_bonus_won_while_an_older_course_runs_says_it_went_to_that_course_and_what_it_replaced(
        int anterior, int dado, string dice)
    {
        using var partida = new PartidaAutomatica(21);
        var logica = Empezar(partida);
        var viejo = Curso(logica, Formacion.TipoInstitucion.Educativa);
        // Registering, refreshing the record and then advancing 40 days puts this course under way
        // before the second one is offered, which is what makes it the older of the two.
        logica.Itinerario.RegistrarOcupacion(viejo);
        logica.Reloj.Duracion.ActualizarRegistro();
        logica.Reloj.Duracion.AvanzarDias(40);
        // Written straight onto the course, so the row decides what the throw finds there without
        // an earlier throw having to be played.
        viejo.BonificacionDuracionDias = anterior;
        var nuevo = Curso(logica, Formacion.TipoInstitucion.Laboral);

        // Invoking the choice event skips the landing and the choosing; from here the offer card
        // is accepted with its primary button, as a player would do.
        partida.Buscar<ControladorFormacion>()._elegirFormacionLaboral.Invoke(nuevo);
        var tarjetas = partida.Flujo.Tarjetas;
        Assert.True(partida.Test.StepUntil(() => tarjetas.Oferta.Panel.PanelOpened, 600));
        tarjetas.Oferta.Acciones.PulsarPrimario();
        Assert.True(partida.Test.StepUntil(() => tarjetas.Dado.Panel.PanelOpened, 600));
        // Before the throw the player is told where a bonus would go.
        Assert.Contains($"La bonificación que saques será para {viejo.Nombre}", tarjetas.Dado.Info.Contenido);
        // The die is not rolled: the card is closed, the state is set by hand and the row's number
        // is handed over. The state has to come first, because AlResultadoDado receives only the
        // number and also serves the throws for business improvements.
        tarjetas.Dado.Panel.ClosePanel();
        logica.Activos.Maquina.CambiarAEstado(EstadosJuego.LanzandoBonificacion);
        partida.Flujo.AlResultadoDado(dado);
        Assert.True(partida.Test.StepUntil(() => tarjetas.Resultado.Panel.PanelOpened, 600));

        var texto = tarjetas.Resultado.Info.Contenido;
        // Rows with {0} get the older course's name; the row without it passes through Format
        // unchanged.
        Assert.Contains(string.Format(System.Globalization.CultureInfo.InvariantCulture, dice, viejo.Nombre), texto);
        // The period is looked up after the throw, so the remaining days already count the bonus
        // gained, replaced or lost.
        var periodo = Array.Find(logica.Reloj.Duracion.ObtenerFormaciones(), p => p.Dato == viejo)!;
        var quedan = Textos.Quedan(periodo.DiasRestantes, DiasPorMes);
        Assert.Contains("le " + quedan, texto);
        // The status bar under the card says the same of that course.
        partida.Test.Step();
        Assert.Contains($"{viejo.Nombre} ({quedan})", Detalle());
        // The new course keeps its whole length, and the card says that length, not a shortened one.
        Assert.Equal(nuevo.DuracionDias, nuevo.ObtenerDuracionTotal());
        Assert.Contains($"{nuevo.Nombre} ", texto);
        Assert.Contains(Textos.Duracion(nuevo.DuracionDias, DiasPorMes) + ".", texto);
        Assert.DoesNotContain($"{nuevo.Nombre} se acorta", texto);
        Assert.DoesNotContain("el curso se acorta", texto);
        Assert.Empty(partida.Test.Errors);
    }

    /// <summary>
    /// Both cases finish the same course; the only difference is whether a job is held when it
    /// ends, which decides between a raise on that job and a raise reported as lost.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_end_of_a_labour_course_says_whether_its_raise_reached_a_job_or_was_lost(bool conEmpleo)
    {
        using var partida = new PartidaAutomatica(22);
        var logica = Empezar(partida);
        // The job is picked in both cases, so that without employment the test can still check
        // that its extra salary stayed at 0.
        var cargo = logica.Catalogo.Empresas.Datos![0]!.Cargos![0]!;
        if (conEmpleo) logica.Itinerario.RegistrarOcupacion(cargo);
        var curso = Curso(logica, Formacion.TipoInstitucion.Laboral);
        // With a raise of zero both cases would expect 0 extra salary and the test could not tell
        // them apart.
        Assert.True(curso.MejoraSalario > 0);
        logica.Itinerario.RegistrarOcupacion(curso);
        logica.Reloj.Duracion.ActualizarRegistro();
        // A known starting chance lets the card's "from" figure be written out as 0.5, while the
        // "to" figure is read from the state after the course has ended.
        logica.Activos.ProbabilidadEmpleo.Value = 0.5f;

        // One day beyond the length is needed to end the course: a course of 60 days is still
        // running on day 60 and is over on day 61.
        logica.Reloj.Duracion.AvanzarDias(curso.DuracionDias + 1);
        partida.Flujo.Terminar();
        var aviso = partida.Flujo.Tarjetas.NotificacionFormaciones;
        Assert.True(partida.Test.StepUntil(() => aviso.Panel.PanelOpened, 600));

        var texto = aviso.Info.Contenido;
        var subida = Moneda.Cambio(curso.MejoraSalario);
        Assert.Equal(conEmpleo ? curso.MejoraSalario : 0, cargo.SalarioExtra);
        Assert.Contains(conEmpleo
            ? $"Tu salario de {cargo.Titulo} sube {subida} al mes."
            : $"No tenías empleo al terminarlo, así que la subida de salario de {subida} al mes se perdió.", texto);
        Assert.DoesNotContain("Te dio salario", texto);
        Assert.Contains($"pasa de {Textos.Porcentaje(0.5f)} a " +
                        $"{Textos.Porcentaje(logica.Activos.ProbabilidadEmpleo.Value)}", texto);
        Assert.Empty(partida.Test.Errors);
    }

    /// <summary>
    /// Two throws are played on one business: the gain that lifts it to break-even must open the
    /// result and then the notice, and the setback after it must open the result alone.
    /// </summary>
    [Fact]
    public void Break_even_is_told_once_after_the_improvement_that_reached_it_and_not_again_for_a_setback()
    {
        using var partida = new PartidaAutomatica(23);
        var logica = Empezar(partida);
        var negocio = logica.Catalogo.Emprendimiento;
        negocio.Fundar();
        // The loss equals the first improvement's gain, so -100 + 100 brings the business to
        // exactly zero, the edge at which break-even counts as reached.
        negocio.Beneficio = -100;
        var mejora = partida.Buscar<HelperMejoraEmprendimiento>();
        var resultado = partida.Flujo.Tarjetas.Resultado;
        var textos = new List<string>();

        // The throw for an improvement, on a package that holds only the one given.
        List<string> Tarjetas(MejoraEmprendimiento aplicada)
        {
            // A single range from 1 to 6 holding one entry makes the given improvement the outcome
            // of any throw, so the test does not depend on the catalogue's own packages.
            mejora._paqueteMejora = new PaqueteMejora
            {
                RangoMejoras =
                [
                    new PaqueteMejora.RangoMejora
                    {
                        RangoMin = 1, RangoMax = 6, Mejoras = new ConjuntoMejoraEmprendimiento { Datos = [aplicada] },
                    },
                ],
            };
            logica.Activos.Maquina.CambiarAEstado(EstadosJuego.LanzandoMejora);
            // The number only suits the kind of outcome, 1 for a loss and 6 for a gain; both lie
            // in the range above and lead to the same entry.
            partida.Flujo.AlResultadoDado(aplicada.Dinero < 0 ? 1 : 6);
            var vistas = new List<string>();
            GenericPanel? anterior = null;
            // Each card is recorded and answered with its primary button until 600 steps pass
            // without a new one. Passing the last card along keeps it from being counted twice
            // while it is still closing.
            while (SiguienteTarjeta(partida, anterior) is { } abierta)
            {
                vistas.Add(abierta.Name);
                // The list lives outside this function and keeps growing over both calls, so index
                // 0 is the gain's text and index 1 the setback's.
                if (abierta == resultado.Panel) textos.Add(resultado.Info.Contenido);
                anterior = abierta;
                abierta.GetComponent<AccionesTarjeta>()!.PulsarPrimario();
            }
            Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));
            return vistas;
        }

        Assert.Equal(["Tarjeta resultado", "Tarjeta aviso"],
            Tarjetas(new MejoraEmprendimiento { Name = "Buenas ventas", Dinero = 100, EsMejoraPermanente = true }));
        Assert.Equal(["Tarjeta resultado"],
            Tarjetas(new MejoraEmprendimiento { Name = "Robo en el local", Dinero = -50, EsMejoraPermanente = false }));
        // Counted after both throws, so a milestone recorded again by the setback would make this
        // 2.
        Assert.Equal(1, logica.Trayectoria.Contar(Vermal.Game.Trajectory.TipoHito.PuntoEquilibrio));
        // The break-even rule adds hours each time the business stays out of the red, and the card says why.
        Assert.EndsWith($"El negocio ocupa 4\u00A0horas más al día, como cada vez que queda sin pérdidas.", textos[1]);
        Assert.Empty(partida.Test.Errors);
    }

    [Fact]
    public void The_status_bar_lists_every_course_under_way_and_keeps_the_months_net_after_continuing()
    {
        using var partida = new PartidaAutomatica(24);
        var logica = Empezar(partida);
        var primero = Curso(logica, Formacion.TipoInstitucion.Educativa);
        var segundo = Curso(logica, Formacion.TipoInstitucion.Laboral);
        logica.Itinerario.RegistrarOcupacion(primero);
        logica.Itinerario.RegistrarOcupacion(segundo);
        logica.Reloj.Duracion.ActualizarRegistro();
        // Counting a whole month's days brings on the month's close, which produces the net figure
        // read below.
        logica.Reloj.Dias.Contar(logica.Reloj.Dias.DiasPorMes);
        partida.Test.Step();

        Assert.Contains($"Cursos: {primero.Nombre} (", Detalle());
        Assert.Contains($"; {segundo.Nombre} (", Detalle());
        // The figure is kept in a local because the game is loaded again further down; the bar is
        // then compared with the value from before that load.
        var neto = logica.Turno._cierre!.UltimoNeto;
        Assert.NotNull(neto);
        Assert.Contains("Último mes: " + Moneda.Cambio(neto.Value), Detalle());

        // The turn is finished and the game is idle before the second load, and the bar is read
        // only after the loaded game is idle too.
        partida.Flujo.Terminar();
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));
        partida.Cargar();
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));
        partida.Test.Step();
        Assert.Contains("Último mes: " + Moneda.Cambio(neto.Value), Detalle());
        Assert.Empty(partida.Test.Errors);
    }

    [Fact]
    public void Every_company_of_the_board_heads_its_offer_with_its_own_description_not_its_sectors_business()
    {
        using var partida = new PartidaAutomatica(26);
        var logica = Empezar(partida);
        var oferta = partida.Flujo.Tarjetas.Oferta;
        var tablero = partida.Buscar<TableroComponente>();
        var vistas = 0;
        // Walks the whole board and skips squares that carry no company, so a company added to the
        // board is covered without changing the test.
        for (var i = 0; i < tablero.TotalCasillas(); i++)
        {
            var casilla = tablero.ObtenerCasilla(i)!;
            if (casilla.GetComponent<EmpresaComponente>() is not { } marca) continue;
            // The current square is set before the landing handler runs, because the handler is
            // fetched and called directly and is not told which square it is for.
            logica.Activos.CasillaActual.Value = casilla;
            partida.Flujo._alCaer.Para(TipoCasilla.Empresa, static () => { })();
            // The wait is shorter than elsewhere because running out of steps is an expected
            // result here: it means that the company answered with the result card.
            if (!partida.Test.StepUntil(() => oferta.Panel.PanelOpened, 120))
            {
                // A company with nothing for this level answers with another card.
                partida.Flujo.Tarjetas.Resultado.Acciones.PulsarPrimario();
                Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));
                continue;
            }
            var texto = oferta.Info.Contenido;
            // The exact start fixes the order of description, sector name and blank line; the next
            // check makes sure the sector's own description has not slipped in further down.
            Assert.StartsWith(marca.Empresa!.Descripcion + "\nSector: " + marca.SectorAsociado!.Nombre + "\n\n", texto);
            Assert.DoesNotContain(marca.SectorAsociado.Descripcion!, texto);
            vistas++;
            // Declining leaves the job untaken, so the next company is asked under the same
            // conditions.
            oferta.Acciones.PulsarSecundario();
            Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));
        }
        // Squares without an offer are skipped, so without this minimum the test would pass even
        // if no offer had ever opened.
        Assert.True(vistas >= 5, $"{vistas} offers");
        Assert.Empty(partida.Test.Errors);
    }

    /// <summary>
    /// Each row pairs the key used in the test's switch with whether Escape must close that card.
    /// </summary>
    public static TheoryData<string, bool> TarjetasYAtras => new()
    {
        // A card that only tells: the back key takes its one button.
        { "eventualidad", true },
        { "resultado", true },
        // A decision: the back key takes the choice that changes nothing.
        { "oferta", true },
        // A card that must be answered: the back key waits.
        { "dado", false },
    };

    /// <summary>
    /// Opens one card per row, presses Escape and checks three things: whether the card went away,
    /// what happened to the money, and that no course was started.
    /// </summary>
    [Theory]
    [MemberData(nameof(TarjetasYAtras))]
    public void The_back_key_takes_the_choice_that_decides_nothing_on_every_card(string tarjeta, bool cierra)
    {
        using var partida = new PartidaAutomatica(25);
        var logica = Empezar(partida);
        var tarjetas = partida.Flujo.Tarjetas;
        // Read before the card opens, so the eventuality's 300 shows up as a difference whenever
        // it is applied.
        var dinero = logica.Dinero.Dinero;
        var premio = new Eventualidad { _nombre = "Premio", _descripcion = "Ganaste.", _aumentoDinero = 300 };
        // Panel is an argument, so it is evaluated before Abrir opens anything: the eventuality's
        // panel must already be in the scene while it is closed. The last arm takes the remaining
        // key, "dado".
        var piezas = tarjeta switch
        {
            "eventualidad" => Abrir(() => partida.Buscar<ControladorEventualidad>()._alElegirEventualidad.Invoke(premio),
                Panel(partida, "Tarjeta eventualidad")),
            "resultado" => Abrir(() => partida.Flujo.Resultado("sin-cargo-apto"), tarjetas.Resultado.Panel),
            "oferta" => Abrir(() => partida.Buscar<ControladorFormacion>()._elegirFormacionLaboral
                .Invoke(Curso(logica, Formacion.TipoInstitucion.Laboral)), tarjetas.Oferta.Panel),
            _ => Abrir(() => partida.Flujo.PedirLanzamiento("mejora-emprendimiento", EstadosJuego.LanzandoMejora),
                tarjetas.Dado.Panel),
        };

        // Waits for the panel before returning it, so that the key press below meets an open card.
        GenericPanel Abrir(Action abrir, GenericPanel panel)
        {
            abrir();
            Assert.True(partida.Test.StepUntil(() => panel.PanelOpened, 600));
            return panel;
        }

        partida.Test.Input.PressKey(Key.Escape);
        // A second of play gives the closing time to finish; the panel's object is inactive only
        // after that.
        partida.Test.StepSeconds(1f);

        Assert.Equal(!cierra, piezas.GameObject.ActiveSelf);
        // The eventuality happens whichever way its card is closed; the declined offer enrols in nothing.
        Assert.Equal(tarjeta == "eventualidad" ? dinero + 300 : dinero, logica.Dinero.Dinero);
        Assert.Empty(logica.Itinerario.ObtenerFormaciones());
        Assert.Empty(partida.Test.Errors);
    }

    /// <summary>
    /// Finds the label anew on each call, so it also reads the right one after the game has been
    /// loaded again.
    /// </summary>
    private static string Detalle() =>
        Vermal.Engine.Scenes.GameObject.Find("Detalle estado")!.GetComponent<Vermal.Engine.UI.Label>()!.Text;

    /// <summary>
    /// Single throws when no panel or more than one has the name, so a renamed or duplicated card
    /// stops the test here.
    /// </summary>
    private static GenericPanel Panel(PartidaAutomatica partida, string nombre)
    {
        var paneles = new List<GenericPanel>();
        partida.Test.World.Scenes.FindAll(paneles);
        return paneles.Single(p => p.Name == nombre);
    }
}
