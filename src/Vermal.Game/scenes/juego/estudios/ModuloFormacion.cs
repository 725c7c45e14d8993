/*
 * Builds the training rules on the game's object and wires them to the flow that asks the
 * questions. Crear makes the rules, then attaches the effects of finishing a course and of a
 * bonus, and leaves the cards and notices for later. Rules share the holders of the game's assets,
 * so a level gained at the end of a course is the one the next choice reads. The context's clock,
 * itinerary, path, money and turn must already exist.
 */
using Vermal.Catalogue;
using Vermal.Game.Careers.Training;
using Vermal.Scenes.Juego.Turno;

namespace Vermal.Scenes.Juego.Estudios;

/// <summary>Training: the rules of courses, the questions they ask, and what each of their outcomes tells.</summary>
public static class ModuloFormacion
{
    public static (ReglasFormacion Reglas, FlujoFormacion Flujo) Crear(ContextoJuego juego)
    {
        var reglas = Reglas(juego);
        var flujo = new FlujoFormacion(juego, reglas);

        var duracion = juego.Reloj.Duracion;
        // The finishing rule is added before the title, the path and the notice, so with listeners
        // run in the order they were added those come after its changes.
        duracion._alFinalizarFormacion.AddListener(reglas.FinFormacion.FinalizarFormacion);
        duracion._alFinalizarFormacion.AddListener(reglas.Titulo.RegistrarTitulo);
        // Added ahead of the flow's listener on this same event, so the bonus is applied to the
        // course before the card tells its new length.
        reglas.Bonificacion._alAplicarBonificacionFormacion.AddListener(reglas.Formacion.AplicarBonificacionFormacion);
        duracion._alFinalizarFormacion.AddListener(juego.Trayectoria.RegistrarFinCurso);
        Cartas(juego, reglas, flujo);
        flujo._alInscribir.AddListener(juego.Trayectoria.RegistrarInicioCurso);
        duracion._alFinalizarFormacion.AddListener(juego.Turno.Avisos.Paquete.Registrar);
        // The labour course's conclusion comes from the finishing rule's own event and is
        // registered with the same notices.
        reglas.FinFormacion._alConcluirFormacionLaboral.AddListener(juego.Turno.Avisos.Paquete.Registrar);
        return (reglas, flujo);
    }

    private static ReglasFormacion Reglas(ContextoJuego juego)
    {
        var o = juego.Objeto;
        var activos = juego.Activos;
        var formacion = o.AddComponent<ControladorFormacion>();
        formacion._casillaActual = activos.CasillaActual;
        formacion._contadorDinero = juego.Dinero;
        formacion._itinerario = juego.Itinerario;
        formacion._controladorDuracionItinerario = juego.Reloj.Duracion;
        var activacion = o.AddComponent<HelperActivacionTarjetaFormacion>();
        activacion._casillaActual = activos.CasillaActual;
        var bonificacion = o.AddComponent<HelperBonificacionFormacion>();
        bonificacion._bonificaciones = juego.Catalogo.Bonificaciones;
        // The shared die result, filled by the throw Inscribir asks for, is what picks the bonus.
        bonificacion._lanzamiento = activos.ResultadoDado;
        var fin = o.AddComponent<HelperFinalizacionFormacion>();
        fin._nivelFormacion = activos.NivelFormacion;
        fin._probabilidadContrato = activos.ProbabilidadEmpleo;
        fin._itinerario = juego.Itinerario;
        fin._probabilidadContratoAlAumentarNivelFormacion = juego.Catalogo.Reglas.ProbabilidadTrasEstudios;
        var titulo = o.AddComponent<HelperTituloFormacion>();
        titulo._titulo = activos.Titulo;
        return new ReglasFormacion(formacion, activacion, bonificacion, fin, titulo);
    }

    /// <summary>Which question answers each outcome, and which squares and throws lead here.</summary>
    private static void Cartas(ContextoJuego juego, ReglasFormacion reglas, FlujoFormacion flujo)
    {
        var turno = juego.Turno;
        turno._alCaer[TipoCasilla.InstitucionEducativa] = flujo.EnInstitucion;
        // Both kinds share one handler; the activation rule tells them apart and raises a
        // different event for each.
        turno._alCaer[TipoCasilla.InstitucionLaboral] = flujo.EnInstitucion;
        // This must be the state Inscribir asks the throw with, or the result would not reach the
        // bonus rule.
        CableadoTurno.AlResultadoEn(juego.Activos, EstadoJuego.LanzandoBonificacion, flujo.EvaluarBonificacion);
        reglas.Activacion._activarFormacionEducativaUI.AddListener(flujo.ElegirCursoEducativo);
        // Unlike the educational path, the rule chooses the course first and then raises the event
        // that makes the flow offer it.
        reglas.Activacion._activarFormacionLaboralUI.AddListener(reglas.Formacion.ElegirFormacionLaboral);
        reglas.Activacion._errorHandler.AddListener(flujo.SinInstitucion);
        reglas.Formacion._elegirFormacionLaboral.AddListener(flujo.OfrecerCursoLaboral);
        // Inscribir depends on this listener: without it, a course that could not be paid would be
        // taken for a successful enrolment.
        reglas.Formacion._fondosInsuficientes.AddListener(flujo.FondosInsuficientes);
        reglas.Bonificacion._alAplicarBonificacionFormacion.AddListener(flujo.BonificacionObtenida);
    }
}
