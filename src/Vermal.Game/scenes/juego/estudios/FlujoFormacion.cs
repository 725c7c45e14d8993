/*
 * Leads the player from an institution square to enrolment and then to the bonus throw. The
 * activation rule decides the kind of institution: educational ones ask for a choice among
 * courses, labour ones offer a single course. Both answers end in Inscribir, which applies the
 * course, stops at a card if the money falls short, and otherwise asks for the throw. The fields
 * hold the pending question and the data the bonus card needs after the throw, so one question of
 * each kind is open at a time.
 */
using Vermal.Game.Board.Markers;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Training;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Turno;
using Vermal.Ui.Texts;

namespace Vermal.Scenes.Juego.Estudios;

/// <summary>Institution squares: the choice of course, the labour course offer, enrolment, the bonus throw.</summary>
public sealed class FlujoFormacion(ContextoJuego juego, ReglasFormacion reglas)
{
    /// <summary>
    /// Set by the rule's event while Inscribir is running, and meaningful only there.
    /// </summary>
    private bool _fondosInsuficientes;
    private Formacion? _ultimoCurso;
    private int _bonificacionAnterior;
    private EleccionCurso? _eleccion;
    private OfertaCursoLaboral? _oferta;
    private Action<Opcion>? _alElegir;
    private Action<Opcion>? _alResponderOferta;
    private Action<Opcion>? _alLeerBonificacion;

    /// <summary>Raised once the player is enrolled and has paid, for whoever keeps the player's path.</summary>
    internal ControladorFormacion.FormacionEvent _alInscribir = new();

    private FlujoTurno Turno => juego.Turno;

    public void EnInstitucion() => reglas.Activacion.EvaluarTipoInstitucion();

    public void ElegirCursoEducativo()
    {
        var institucion = juego.Activos.CasillaActual.Value?.GetComponent<InstitucionComponente>();
        var reloj = juego.Reloj;
        // Without a square, an institution or a course list, the offer is empty and the card has
        // just its closing choice.
        _eleccion = EleccionCurso.De(institucion?.Formaciones?.Datos ?? [], juego.Activos.NivelFormacion.Value,
            EleccionCurso.NivelEnCurso(juego.Itinerario.ObtenerFormaciones()), juego.Activos.Dinero.Value,
            reloj.Tiempo.CargaHorariaTotal, reloj.Tiempo._horasMaximas, reloj.DiasRestantesCarrera);
        _alElegir ??= Elegido;
        juego.Puerto.Preguntar(_eleccion, _alElegir);
    }

    private void Elegido(Opcion opcion)
    {
        var eleccion = _eleccion!;
        // Emptied before acting on the answer, so a question asked as a consequence would not be
        // wiped afterwards.
        _eleccion = null;
        // The index counts the choice's own list, which leaves null courses out: for an offer of
        // A, null, B, element 1 is B.
        if (opcion.Rol == RolOpcion.Elegir) Inscribir(eleccion.Cursos[opcion.Elemento]);
        else Turno.Terminar();
    }

    public void OfrecerCursoLaboral(Formacion curso)
    {
        var institucion = juego.Activos.CasillaActual.Value?.GetComponent<InstitucionComponente>();
        var reloj = juego.Reloj;
        // The offer is still asked when the hours do not fit; the impediment goes with it.
        var impedimento = reloj.Tiempo.HayCargaDisponible(curso.CargaHoraria) ? Impedimento.Ninguno
            : Impedimento.SinHoraLibre;
        _oferta = new OfertaCursoLaboral(curso, institucion?.Formaciones?.Name ?? "Formación laboral",
            juego.Dinero.Dinero, reloj.Tiempo.CargaHorariaTotal, reloj.Tiempo._horasMaximas,
            reloj.DiasRestantesCarrera, impedimento, juego.Itinerario.HayCargos());
        _alResponderOferta ??= ResponderOferta;
        juego.Puerto.Preguntar(_oferta, _alResponderOferta);
    }

    private void ResponderOferta(Opcion opcion)
    {
        var oferta = _oferta!;
        _oferta = null;
        if (opcion.Rol == RolOpcion.Aceptar) Inscribir(oferta.Curso);
        else Turno.Terminar();
    }

    public void FondosInsuficientes() => _fondosInsuficientes = true;

    private void Inscribir(Formacion curso)
    {
        // Cleared first because AplicarFormacion reports a lack of money through an event, not a
        // result; that event must arrive before the call returns for the check below to see it.
        _fondosInsuficientes = false;
        reglas.Formacion.AplicarFormacion(curso);
        if (_fondosInsuficientes)
        {
            Turno.Resultado("fondos-insuficientes", () => $"El curso cuesta {Moneda.Texto(curso.Costo)}.");
            return;
        }
        // Reached only when the money was enough, so the path does not record a failed enrolment.
        _alInscribir.Invoke(curso);
        _ultimoCurso = curso;
        // The first course under way may be an earlier one: with A already followed and B just
        // taken, this is A, and the notice is worked out from both. The new course stands in when
        // the list is empty.
        var primero = juego.Itinerario.ObtenerFormaciones().FirstOrDefault() ?? curso;
        // Read before the throw, so the result card can still tell the days there were before the
        // bonus.
        _bonificacionAnterior = primero.BonificacionDuracionDias;
        var aviso = TextoCurso.AQuienVaLaBonificacion(curso, primero);
        Turno.PedirLanzamiento("inscripcion-exitosa", EstadoJuego.LanzandoBonificacion,
            aviso is null ? curso.Nombre : curso.Nombre + "\n\n" + aviso);
    }

    /// <summary>
    /// The argument goes unused because the bonus rule reads the throw from the shared die result.
    /// </summary>
    public void EvaluarBonificacion(int resultado) => reglas.Bonificacion.EvaluarSegunLanzamiento();

    /// <summary>Told with the course's new length, and the turn ends once it is read.</summary>
    public void BonificacionObtenida(BonificacionFormacion? bonificacion)
    {
        // The turn ends whatever the answer, as the card only informs.
        _alLeerBonificacion ??= _ => Turno.Terminar();
        juego.Puerto.Preguntar(new ResultadoBonificacion(bonificacion, _ultimoCurso, _bonificacionAnterior),
            _alLeerBonificacion);
    }

    public void SinInstitucion() => Turno.Terminar();
}
