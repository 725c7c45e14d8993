/*
 * Checks what an offer card says and allows when a job or a labour course is offered under a
 * limit: too few free hours, no job, or a career about to end. Each test loads a game, waits until
 * a throw is possible, sets up the limit and then invokes the event that brings the offer. The
 * wait is on the question shown by the port, and the card's text and buttons are read after that.
 * An offer has to be answered before the game can move on to another one.
 */
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Jobs;
using Vermal.Game.Careers.Training;
using Vermal.Game.Tests.Simulation.Autoplay;
using Vermal.Game.Trajectory;
using Vermal.Scenes;
using Vermal.Scenes.Juego;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Empleo;
using Vermal.Scenes.Juego.Estudios;
using Vermal.Ui.Texts;

namespace Vermal.Game.Tests.Scenes.Juego.Cartas;

/// <summary>
/// Offers that cannot be taken say why, an agency's offer says where it came from, a late course warns.
/// </summary>
public class OfertasTests
{
    [Fact]
    public void A_job_that_leaves_no_free_hour_cannot_be_applied_for_and_says_why()
    {
        using var partida = new PartidaAutomatica(13);
        var logica = partida.Cargar();
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));
        // Takes the first job of each company, in catalogue order; both the held job and the
        // requested one come from this list.
        var cargos = Array.ConvertAll(logica.Catalogo.Empresas.Datos!, e => e!.Cargos![0]!);
        var ocupado = cargos[0];
        var pedido = Array.Find(cargos, c => c != ocupado && c.CargaHoraria + ocupado.CargaHoraria >= 15)!;
        logica.Itinerario.RegistrarOcupacion(ocupado);

        // Sent while the other job is held, so its hours are already in use when the offer is
        // worked out.
        partida.Buscar<ControladorOfertaEmpleo>()._cargoDisponible.Invoke(pedido);
        var oferta = partida.Flujo.Tarjetas.Oferta;
        var puerto = (PuertoTarjetas)logica.Puerto;
        Assert.True(partida.Test.StepUntil(() => puerto.Mostrada is OfertaCargo, 600));
        Assert.False(oferta.Acciones.Primario!.Interactable);
        Assert.EndsWith($"Necesitas dejar al menos 1 hora libre: usas {ocupado.CargaHoraria} de 16 horas y esto pide " +
                        $"{pedido.CargaHoraria}.", oferta.Info.Contenido);
        Assert.DoesNotContain(TextoOferta.DeAgencia, oferta.Info.Contenido);
        // The reason is checked on the question as well as in the text, so the disabled button and
        // the wording are tied to the same impediment.
        Assert.Equal(Impedimento.SinHoraLibre, puerto.Mostrada!.Opciones[0].Impedimento);
        puerto.Boton(RolOpcion.Declinar)!.Click();
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));

        // Giving up the held job frees its hours, so the job that was refused can now be taken. It
        // arrives through the random-job event this time, which is what puts the agency line at
        // the top.
        logica.Itinerario.RemoverCargo(ocupado);
        partida.Buscar<ControladorCargoAleatorio>()._alObtenerCargoAleatorio.Invoke(pedido);
        // The card still closing from the last offer waits until it has closed.
        Assert.True(partida.Test.StepUntil(() => puerto.Mostrada is OfertaCargo, 600));
        Assert.True(oferta.Acciones.Primario!.Interactable);
        Assert.StartsWith(TextoOferta.DeAgencia + "\n\n", oferta.Info.Contenido);
        Assert.Contains($"Salario: {Moneda.Texto(pedido.Salario)} al mes", oferta.Info.Contenido);
        Assert.Empty(partida.Test.Errors);
    }

    // Without a job the card also says the course's raise would be lost.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_labour_course_offered_near_the_career_end_warns_that_it_cannot_finish(bool conEmpleo)
    {
        using var partida = new PartidaAutomatica(14);
        // Set before loading, so that the game starts with the short career.
        Sesion.Actual.MesesCarrera = DuracionCarrera.Corta;
        var logica = partida.Cargar();
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));
        var curso = Array.Find(logica.Catalogo.Formaciones.Datos!, f => f!.Tipo == Formacion.TipoInstitucion.Laboral)!;
        var dias = logica.Reloj.Dias;
        // Leaves exactly as many days as the course lasts. That is one too few: with a course of
        // 60 days, 60 remain and it would need 61.
        dias.DiasTranscurridos = DuracionCarrera.Corta * dias.DiasPorMes - curso.DuracionDias;
        if (conEmpleo) logica.Itinerario.RegistrarOcupacion(logica.Catalogo.Empresas.Datos![0]!.Cargos[0]!);

        partida.Buscar<ControladorFormacion>()._elegirFormacionLaboral.Invoke(curso);
        var oferta = partida.Flujo.Tarjetas.Oferta;
        Assert.True(partida.Test.StepUntil(() => ((PuertoTarjetas)logica.Puerto).Mostrada is OfertaCursoLaboral, 600));
        Assert.Contains(TextoCurso.Detalle(curso, dias.DiasPorMes), oferta.Info.Contenido);
        // The warning about the lost raise must be there without a job and absent with one; the
        // check covers both directions.
        Assert.Equal(!conEmpleo, oferta.Info.Contenido.Contains(TextoCurso.SinEmpleo, StringComparison.Ordinal));
        Assert.EndsWith($"Tu carrera termina en {Textos.Duracion(curso.DuracionDias, dias.DiasPorMes)}: " +
                        "este curso no alcanzará a terminar.", oferta.Info.Contenido);
        Assert.Empty(partida.Test.Errors);
    }
}
