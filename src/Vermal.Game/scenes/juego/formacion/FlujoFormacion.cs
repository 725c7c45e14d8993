/*
 * Runs a visit to an institution square, from the card shown to the end of the turn. EnInstitucion
 * hands the choice of card to the activation rule; the educational card and the labour offer both
 * lead to Inscribir, which applies the course and then either reports missing funds or asks for
 * the bonus throw. Refusals come back through FondosInsuficientes, a callback that leaves its
 * answer in a field shared with Inscribir. Paths that stop short of a throw hand Turno.Terminar to
 * a card button or call it directly.
 */
using Game.Components;
using Game.Controllers;
using Game.Data;

namespace Game.Scenes;

/// <summary>Institution squares: the educational card, the labour course offer, enrolment, the bonus throw.</summary>
public sealed class FlujoFormacion(ContextoJuego juego, ReglasFormacion reglas, TarjetasFormacion tarjetas)
{
    /// <summary>
    /// Answer of the last enrolment attempt: cleared before the course is applied, set by
    /// FondosInsuficientes, read straight after.
    /// </summary>
    private bool _fondosInsuficientes;

    /// <summary>Raised once the player is enrolled and has paid, for whoever keeps the player's path.</summary>
    internal ControladorFormacion.FormacionEvent _alInscribir = new();

    private FlujoTurno Turno => juego.Turno;

    public void EnInstitucion() => reglas.Activacion.EvaluarTipoInstitucion();

    public void AbrirSelectorEducativo()
    {
        var institucion = juego.Activos.CasillaActual.Value?.GetComponent<InstitucionComponente>();
        var cursos = institucion?.Formaciones?.Datos ?? [];
        var botones = tarjetas.Selector._botonesFormacion;
        // Runs over the buttons, not the courses, so leftovers from an earlier square are cleared:
        // with three buttons and two courses, the third gets null and is hidden.
        for (var i = 0; i < botones.Length; i++)
        {
            var boton = botones[i]!;
            var curso = i < cursos.Length ? cursos[i] : null;
            boton._formacion = curso;
            boton._boton!.GameObject.SetActive(curso is not null);
        }
        juego.Reloj.Emisor.ActualizarCargaHoraria();
        tarjetas.Selector.EvaluarOpcionesFormacion();
        tarjetas.SelectorEducativo.Acciones.Configurar("Cerrar", Turno.Terminar);
        tarjetas.SelectorEducativo.Info.Mostrar();
    }

    /// <summary>Wired once to each course button of the educational card.</summary>
    public void ElegirCursoEducativo(int indice)
    {
        var curso = tarjetas.Selector._botonesFormacion[indice]?._formacion;
        if (curso is null) return;
        // Drops the Turno.Terminar set on opening before the panel closes, because the turn must
        // go on into the enrolment.
        tarjetas.SelectorEducativo.Acciones.Configurar("Cerrar", null);
        tarjetas.SelectorEducativo.Panel.ClosePanel();
        Inscribir(curso);
    }

    public void OfrecerCursoLaboral(Formacion curso)
    {
        var oferta = Turno.Tarjetas.Oferta;
        tarjetas.InfoFormacion.FormacionElegida = curso;
        var institucion = juego.Activos.CasillaActual.Value?.GetComponent<InstitucionComponente>();
        oferta.Info.Titulo = institucion?.Formaciones?.Name ?? "Formación laboral";
        tarjetas.InfoFormacion.MostrarInformacionFormacionLaboral(curso);
        var cabe = juego.Reloj.Tiempo.HayCargaDisponible(curso.CargaHoraria);
        oferta.Acciones.Configurar("Inscribirme", () => Inscribir(curso), "Ahora no", Turno.Terminar);
        // Inscribir turns this button back on, since the same offer card serves later offers.
        oferta.Acciones.Primario!.Interactable = cabe;
        if (!cabe) oferta.Info.Contenido += "\n\nNo tienes horas libres para este curso.";
        oferta.Info.Mostrar();
    }

    public void FondosInsuficientes() => _fondosInsuficientes = true;

    private void Inscribir(Formacion curso)
    {
        Turno.Tarjetas.Oferta.Acciones.Primario!.Interactable = true;
        _fondosInsuficientes = false;
        reglas.Formacion.AplicarFormacion(curso);
        // Only works if the refusal is raised while AplicarFormacion is still running; a later one
        // would let an unpaid course through to the event and the throw.
        if (_fondosInsuficientes)
        {
            Turno.Resultado("fondos-insuficientes", $"El curso cuesta {Textos.Dinero(curso.Costo)}.");
            return;
        }
        _alInscribir.Invoke(curso);
        Turno.PedirLanzamiento("inscripcion-exitosa", EstadosJuego.LanzandoBonificacion, curso.Nombre);
    }

    public void EvaluarBonificacion(int resultado) => reglas.Bonificacion.EvaluarSegunLanzamiento();

    public void BonificacionObtenida(BonificacionFormacion? bonificacion) =>
        Turno.Tarjetas.Resultado.Acciones.Configurar("Aceptar", Turno.Terminar);

    public void SinInstitucion() => Turno.Terminar();
}
