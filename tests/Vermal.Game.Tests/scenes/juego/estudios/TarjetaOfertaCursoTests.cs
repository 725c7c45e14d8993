/*
 * Offers a labour course when exactly its own length in days is left of a short career, once
 * without a job and once with one. The career's length is set on the session, the clock is moved
 * by hand and the offer is raised through the training controller's event, after which the card's
 * figures and warnings are read.
 */
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Training;
using Vermal.Game.Tests.Simulation.Autoplay;
using Vermal.Game.Trajectory;
using Vermal.Scenes.Juego;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Estudios;

namespace Vermal.Game.Tests.Scenes.Juego.Estudios;

/// <summary>
/// A labour course's offer card in a game: one offered too near the career's end warns it cannot finish, and without a
/// job it also says the course's raise would be lost.
/// </summary>
public class TarjetaOfertaCursoTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_labour_course_offered_near_the_career_end_warns_that_it_cannot_finish(bool conEmpleo)
    {
        using var partida = new PartidaAutomatica(14);
        // Set before the game is loaded, since the career takes its length from the session at
        // that point.
        partida.Sesion.MesesCarrera = DuracionCarrera.Corta;
        var logica = partida.Cargar();
        Assert.True(partida.Test.StepUntil(() => partida.Flujo.PuedeLanzar, 600));
        var curso = Array.Find(logica.Catalogo.Formaciones.Datos!, f => f!.Tipo == Formacion.TipoInstitucion.Laboral)!;
        var dias = logica.Reloj.Dias;
        // Leaves exactly the course's length to go. In a career of 24 months of 30 days, a course
        // of 90 days would put the clock at day 630, with 90 days left: one too few, as a period
        // ends only once more days than its length have passed.
        dias.DiasTranscurridos = DuracionCarrera.Corta * dias.DiasPorMes - curso.DuracionDias;
        if (conEmpleo) logica.Itinerario.RegistrarOcupacion(logica.Catalogo.Empresas.Datos![0]!.Cargos[0]!);

        partida.Buscar<ControladorFormacion>()._elegirFormacionLaboral.Invoke(curso);
        var oferta = partida.Flujo.Tarjetas.Oferta;
        Assert.True(partida.Test.StepUntil(() => ((PuertoTarjetas)logica.Puerto).Mostrada is OfertaCursoLaboral, 600));
        // Only the leading lines are compared, as many as the course has figures, so the card may
        // add lines of its own after them.
        Assert.Equal(TextoCurso.Datos(curso, dias.DiasPorMes).Select(c => c.Titulo + ": " + c.Valor),
            oferta.Cifras.Lineas().Take(TextoCurso.Datos(curso, dias.DiasPorMes).Length));
        // The lost raise is mentioned exactly when there is no job, while the warning about the
        // career's end closes the text in both cases.
        Assert.Equal(!conEmpleo, oferta.Info.Contenido.Contains(TextoCurso.SinEmpleo, StringComparison.Ordinal));
        Assert.EndsWith($"Tu carrera termina en {Textos.Duracion(curso.DuracionDias, dias.DiasPorMes)}: " +
                        "este curso no alcanzará a terminar.", oferta.Info.Contenido);
        Assert.Empty(partida.Test.Errors);
    }
}
