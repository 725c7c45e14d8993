/*
 * Compares the wording about courses with the game state it describes, on the cards and in the
 * status bar. Most tests start a game with CartasEnJuego, register occupations in the itinerary,
 * refresh the clock's record and advance the days, then wait for a card to open and read its text.
 * Expected figures are mostly taken from the clock, the course or the job after the event, and
 * written with the same text helpers, so a card that shows a stale number fails. One test calls
 * the text helper directly, with no game running.
 */
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Training;
using Vermal.Game.Tests.Simulation.Autoplay;
using Vermal.Scenes.Juego;
using Vermal.Scenes.Juego.Estudios;
using Vermal.Ui.Texts;

namespace Vermal.Game.Tests.Scenes.Juego;

/// <summary>
/// What a card says of a course is what happened: bonuses, raises and the time left, read from the state the card
/// describes at the moment it is shown.
/// </summary>
public class VerdadCartasCursosTests
{
    private const int DiasPorMes = 30;

    [Theory]
    // The older course's bonus before, the die, what the card must say.
    [InlineData(0, 4, "La bonificación es para {0}, el curso que empezaste primero: se acorta 15\u00A0días y le")]
    [InlineData(20, 4, "y reemplaza la de 20\u00A0días que ya tenía: ahora se acorta 15\u00A0días en total y le")]
    [InlineData(20, 1, "{0}, el curso que empezaste primero, pierde la bonificación de 20\u00A0días que tenía")]
    public void A_bonus_won_while_an_older_course_runs_says_it_went_to_that_course_and_what_it_replaced(
        int anterior, int dado, string dice)
    {
        using var partida = new PartidaAutomatica(21);
        var logica = CartasEnJuego.Empezar(partida);
        // Long enough to run on after 40 days and the largest bonus.
        var viejo = logica.Catalogo.Formaciones.Datos!.First(f =>
            f!.Tipo == Formacion.TipoInstitucion.Educativa && f.DuracionDias > 40 + 30)!;
        // The order matters: the course is registered, the clock's record picks it up, and only
        // then do 40 days pass, which makes it the older course with part of its length already
        // used.
        logica.Itinerario.RegistrarOcupacion(viejo);
        logica.Reloj.Duracion.ActualizarRegistro();
        logica.Reloj.Duracion.AvanzarDias(40);
        // The earlier bonus is put directly on the course, so the throw below finds either nothing
        // or 20 days to replace.
        viejo.BonificacionDuracionDias = anterior;
        var nuevo = CartasEnJuego.Curso(logica, Formacion.TipoInstitucion.Laboral);

        // Raising the event stands for the player choosing this course, which opens its offer
        // card.
        partida.Buscar<ControladorFormacion>()._elegirFormacionLaboral.Invoke(nuevo);
        var tarjetas = partida.Flujo.Tarjetas;
        Assert.True(partida.Test.StepUntil(() => tarjetas.Oferta.Panel.PanelOpened, 600));
        tarjetas.Oferta.Acciones.PulsarPrimario();
        Assert.True(partida.Test.StepUntil(() => tarjetas.Dado.Panel.PanelOpened, 600));
        // Before the throw the player is told where a bonus would go.
        Assert.Contains($"La bonificación que saques será para {viejo.Nombre}", tarjetas.Dado.Info.Contenido);
        // The throw is skipped: the card is closed and the state set by hand, so that
        // AlResultadoDado receives the number of this case instead of a random one.
        tarjetas.Dado.Panel.ClosePanel();
        logica.Activos.Cambiar(EstadoJuego.LanzandoBonificacion);
        partida.Flujo.AlResultadoDado(dado);
        Assert.True(partida.Test.StepUntil(() => tarjetas.Resultado.Panel.PanelOpened, 600));

        var texto = tarjetas.Resultado.Info.Contenido;
        // The cases carry {0} in place of the course's name, because the course is picked from the
        // catalogue only when the test runs.
        Assert.Contains(string.Format(System.Globalization.CultureInfo.InvariantCulture, dice, viejo.Nombre), texto);
        // The days left are read from the clock's period after the bonus was applied, so the card
        // is held to the real remainder and not to a sum repeated here.
        var periodo = Array.Find(logica.Reloj.Duracion.ObtenerFormaciones(), p => p.Dato == viejo)!;
        var quedan = Textos.Quedan(periodo.DiasRestantes, DiasPorMes);
        Assert.Contains("le " + quedan, texto);
        // The status bar under the card says the same of that course.
        partida.Test.Step();
        // One more step lets the status bar refresh before its text is read.
        Assert.Contains($"{viejo.Nombre} ({quedan})", CartasEnJuego.Detalle());
        // The new course keeps its whole length, and the card says that length, not a shortened one.
        Assert.Equal(nuevo.DuracionDias, nuevo.ObtenerDuracionTotal());
        Assert.Contains($"{nuevo.Nombre} ", texto);
        Assert.Contains(Textos.Duracion(nuevo.DuracionDias, DiasPorMes) + ".", texto);
        // These two phrases would credit the new course with the shortening that went to the older
        // one.
        Assert.DoesNotContain($"{nuevo.Nombre} se acorta", texto);
        Assert.DoesNotContain("el curso se acorta", texto);
        Assert.Empty(partida.Test.Errors);
    }

    [Theory]
    [InlineData(60, 30, "Curso se acorta 1\u00A0mes: ahora dura 1\u00A0mes.")]
    [InlineData(30, 30, "Curso se acorta 1\u00A0mes: termina en cuanto pase un día.")]
    [InlineData(20, 30, "Curso se acorta 1\u00A0mes: termina en cuanto pase un día.")]
    public void A_bonus_on_the_course_just_taken_says_how_long_is_left_and_never_a_length_of_nothing(int dias,
        int bonificacion, string dice)
    {
        // A course of 60 days less 30 leaves 30, which reads as one month. With 30 or 20 days the
        // bonus covers the whole length, and the card must say the course ends once a day passes,
        // not give a length of zero or less.
        var curso = new Formacion { Nombre = "Curso", DuracionDias = dias, BonificacionDuracionDias = bonificacion };
        // The same course is passed as the one receiving the bonus and the one just taken, with no
        // earlier bonus, which selects the wording for a course that has not begun to run.
        Assert.Equal(dice, TextoCurso.Bonificacion(curso, 0, curso.ObtenerDuracionTotal(), curso, DiasPorMes));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_end_of_a_labour_course_says_whether_its_raise_reached_a_job_or_was_lost(bool conEmpleo)
    {
        using var partida = new PartidaAutomatica(22);
        var logica = CartasEnJuego.Empezar(partida);
        var cargo = logica.Catalogo.Empresas.Datos![0]!.Cargos![0]!;
        // The job has to be held before the course ends, since that is when the raise is given to
        // it or lost.
        if (conEmpleo) logica.Itinerario.RegistrarOcupacion(cargo);
        var curso = CartasEnJuego.Curso(logica, Formacion.TipoInstitucion.Laboral);
        // With a raise of zero, the salary check further down could not tell a raise that was
        // given from one that was lost.
        Assert.True(curso.MejoraSalario > 0);
        logica.Itinerario.RegistrarOcupacion(curso);
        logica.Reloj.Duracion.ActualizarRegistro();
        // The employment chance starts from a known half, so the card's "from" figure can be
        // checked; its "to" figure is read from the state afterwards.
        logica.Activos.ProbabilidadEmpleo.Value = 0.5f;

        // One day beyond the course's length makes sure its end has been passed.
        logica.Reloj.Duracion.AvanzarDias(curso.DuracionDias + 1);
        partida.Flujo.Terminar();
        var aviso = partida.Flujo.Tarjetas.NotificacionFormaciones;
        Assert.True(partida.Test.StepUntil(() => aviso.Panel.PanelOpened, 600));

        var texto = aviso.Info.Contenido;
        var subida = Moneda.Cambio(curso.MejoraSalario);
        // The raise is stored on the job as extra salary: the full amount if the job was held, and
        // zero if the course ended without one.
        Assert.Equal(conEmpleo ? curso.MejoraSalario : 0, cargo.SalarioExtra);
        Assert.Contains(conEmpleo
            ? $"Tu salario de {cargo.Titulo} sube {subida} al mes."
            : $"No tenías empleo al terminarlo, así que la subida de salario de {subida} al mes se perdió.", texto);
        // The card must put the raise in terms of a named job or of its loss, not claim a salary
        // in general.
        Assert.DoesNotContain("Te dio salario", texto);
        Assert.Contains($"pasa de {Textos.Porcentaje(0.5f)} a " +
                        $"{Textos.Porcentaje(logica.Activos.ProbabilidadEmpleo.Value)}", texto);
        Assert.Empty(partida.Test.Errors);
    }

    [Fact]
    public void The_status_bar_lists_every_course_under_way_and_keeps_the_months_net_after_continuing()
    {
        using var partida = new PartidaAutomatica(24);
        var logica = CartasEnJuego.Empezar(partida);
        var primero = CartasEnJuego.Curso(logica, Formacion.TipoInstitucion.Educativa);
        var segundo = CartasEnJuego.Curso(logica, Formacion.TipoInstitucion.Laboral);
        logica.Itinerario.RegistrarOcupacion(primero);
        logica.Itinerario.RegistrarOcupacion(segundo);
        logica.Reloj.Duracion.ActualizarRegistro();
        // Counting a whole month of days brings on the monthly settlement, which is what gives
        // UltimoNeto a value; the null check below depends on it.
        logica.Reloj.Dias.Contar(logica.Reloj.Dias.DiasPorMes);
        partida.Test.Step();

        Assert.Contains($"Cursos: {primero.Nombre} (", CartasEnJuego.Detalle());
        // Courses are listed in the order they were registered, the second following a semicolon.
        Assert.Contains($"; {segundo.Nombre} (", CartasEnJuego.Detalle());
        var neto = logica.Turno._cierre!.UltimoNeto;
        Assert.NotNull(neto);
        Assert.Contains("Último mes: " + Moneda.Cambio(neto.Value), CartasEnJuego.Detalle());

        partida.Flujo.Terminar();
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));
        // Loading again stands for continuing the saved game. The net was copied out before this,
        // so the last check compares the reloaded status bar with the figure from before the
        // reload.
        partida.Cargar();
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));
        partida.Test.Step();
        Assert.Contains("Último mes: " + Moneda.Cambio(neto.Value), CartasEnJuego.Detalle());
        Assert.Empty(partida.Test.Errors);
    }
}
