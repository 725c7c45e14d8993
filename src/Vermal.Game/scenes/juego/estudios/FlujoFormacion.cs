using Vermal.Game.Board.Markers;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Training;
using Vermal.Scenes.Juego.Empleo;
using Vermal.Scenes.Juego.Turno;
using Vermal.Ui.Texts;

namespace Vermal.Scenes.Juego.Estudios;

/// <summary>Institution squares: the educational card, the labour course offer, enrolment, the bonus throw.</summary>
public sealed class FlujoFormacion(ContextoJuego juego, ReglasFormacion reglas, TarjetasFormacion tarjetas)
{
    private bool _fondosInsuficientes;
    private Formacion? _ultimoCurso;
    private int _bonificacionAnterior;

    /// <summary>Raised once the player is enrolled and has paid, for whoever keeps the player's path.</summary>
    internal ControladorFormacion.FormacionEvent _alInscribir = new();

    private FlujoTurno Turno => juego.Turno;

    public void EnInstitucion() => reglas.Activacion.EvaluarTipoInstitucion();

    public void AbrirSelectorEducativo()
    {
        var institucion = juego.Activos.CasillaActual.Value?.GetComponent<InstitucionComponente>();
        var cursos = institucion?.Formaciones?.Datos ?? [];
        var botones = tarjetas.Selector._botonesFormacion;
        for (var i = 0; i < botones.Length; i++)
        {
            var boton = botones[i]!;
            var curso = i < cursos.Length ? cursos[i] : null;
            boton._formacion = curso;
            boton._boton!.GameObject.SetActive(curso is not null);
        }
        juego.Reloj.Emisor.ActualizarCargaHoraria();
        tarjetas.Selector.EvaluarOpcionesFormacion();
        foreach (var boton in botones) DetallarCurso(boton!);
        tarjetas.SelectorEducativo.Acciones.Configurar("Cerrar", Turno.Terminar);
        tarjetas.SelectorEducativo.Info.Mostrar();
    }

    /// <summary>What each entry costs, takes and gives, or why it cannot be chosen.</summary>
    private void DetallarCurso(HelperSelectorFormacionEducativa.BotonFormacion boton)
    {
        if (boton._formacion is not { } curso || boton._etiquetaNombreFormacion is null || boton._etiquetaCosto is null)
            return;
        var reloj = juego.Reloj;
        var porMes = reloj.Dias.DiasPorMes;
        var motivo = TextoCurso.Motivo(curso, juego.Activos.NivelFormacion.Value, juego.Activos.Dinero.Value,
            reloj.Tiempo.CargaHorariaTotal, reloj.Tiempo._horasMaximas);
        var aviso = TextoCurso.NoTermina(curso, reloj.DiasRestantesCarrera, porMes);
        boton._etiquetaNombreFormacion.Text = curso.Nombre + "\n" + TextoCurso.Linea(curso, porMes) +
                                              (aviso is null ? string.Empty : "\n" + aviso);
        boton._etiquetaCosto.Text = motivo is null ? TextoCurso.Costo(curso) : TextoCurso.Costo(curso) + "\n" + motivo;
    }

    /// <summary>Wired once to each course button of the educational card.</summary>
    public void ElegirCursoEducativo(int indice)
    {
        var curso = tarjetas.Selector._botonesFormacion[indice]?._formacion;
        if (curso is null) return;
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
        var reloj = juego.Reloj;
        oferta.Info.Contenido += TextoCurso.Detalle(curso, reloj.Dias.DiasPorMes);
        var cabe = reloj.Tiempo.HayCargaDisponible(curso.CargaHoraria);
        oferta.Acciones.Configurar("Inscribirme", () => Inscribir(curso), "Ahora no", Turno.Terminar);
        oferta.Acciones.Primario!.Interactable = cabe;
        if (!cabe)
            oferta.Info.Contenido += "\n\n" +
                                     TextoOferta.SinHoras(curso.CargaHoraria, reloj.Tiempo.CargaHorariaTotal,
                                         reloj.Tiempo._horasMaximas);
        if (TextoCurso.NoTermina(curso, reloj.DiasRestantesCarrera, reloj.Dias.DiasPorMes) is { } aviso)
            oferta.Info.Contenido += "\n\n" + aviso;
        oferta.Info.Mostrar();
    }

    public void FondosInsuficientes() => _fondosInsuficientes = true;

    private void Inscribir(Formacion curso)
    {
        Turno.Tarjetas.Oferta.Acciones.Primario!.Interactable = true;
        _fondosInsuficientes = false;
        reglas.Formacion.AplicarFormacion(curso);
        if (_fondosInsuficientes)
        {
            Turno.Resultado("fondos-insuficientes", $"El curso cuesta {Moneda.Texto(curso.Costo)}.");
            return;
        }
        _alInscribir.Invoke(curso);
        _ultimoCurso = curso;
        var primero = juego.Itinerario.ObtenerFormaciones().FirstOrDefault() ?? curso;
        _bonificacionAnterior = primero.BonificacionDuracionDias;
        var aviso = TextoCurso.AQuienVaLaBonificacion(curso, primero);
        Turno.PedirLanzamiento("inscripcion-exitosa", EstadosJuego.LanzandoBonificacion,
            aviso is null ? curso.Nombre : curso.Nombre + "\n\n" + aviso);
    }

    public void EvaluarBonificacion(int resultado) => reglas.Bonificacion.EvaluarSegunLanzamiento();

    /// <summary>
    /// Runs after the bonus text is written: the card gets its own title and the course's new length.
    /// </summary>
    public void BonificacionObtenida(BonificacionFormacion? bonificacion)
    {
        var tarjeta = Turno.Tarjetas.Resultado;
        tarjeta.Acciones.Configurar("Aceptar", Turno.Terminar);
        var sinBonificacion = bonificacion is null || bonificacion.Valor <= 0;
        tarjeta.Info.Titulo = sinBonificacion ? "Sin bonificación esta vez" : "¡Bonificación para tu curso!";
        if (sinBonificacion) tarjeta.Info.Contenido = bonificacion?.Descripcion ?? string.Empty;
        if (_ultimoCurso is { } curso && TextoCurso.Bonificacion(juego.Itinerario, juego.Reloj.Duracion,
                _bonificacionAnterior, curso, juego.Reloj.Dias.DiasPorMes) is { } efecto)
            tarjeta.Info.Contenido += "\n\n" + efecto;
    }

    public void SinInstitucion() => Turno.Terminar();
}
