/*
 * Connects the training questions to the cards that show them. Registrar is the set-up step: it
 * has SelectorEducativo build the educational card, then gives Puerto one presenter each for
 * EleccionCurso, OfertaCursoLaboral and ResultadoBonificacion. When a question comes, its
 * presenter fills the card from the question and the game's present state, and ties the answers to
 * responder. Answers are plain option numbers, so the buttons a presenter lines up must keep the
 * order of the question's Opciones.
 */
using Vermal.Catalogue;
using Vermal.Engine.UI;
using Vermal.Game.Careers.Training;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Empleo;
using Vermal.Scenes.Juego.Turno;
using Vermal.Ui.Kit;
using Vermal.Ui.Texts;

namespace Vermal.Scenes.Juego.Estudios;

/// <summary>
/// How the window shows the training questions: the educational card with one entry per course, the labour course on
/// the offer card, and the bonus on the result card.
/// </summary>
public static class PresentacionFormacion
{
    public static void Registrar(PantallaJuego pantalla)
    {
        var bonificacion = pantalla.Juego.Objeto.GetComponent<HelperBonificacionFormacion>()!;
        // Stored as a function, so the odds are worked out from the bonus rule whenever the launch
        // text is asked for, not at set-up.
        pantalla.Tarjetas.Lanzamientos[EstadoJuego.LanzandoBonificacion] = () =>
            TextoCurso.LanzamientoBonificacion(bonificacion);
        var (educativo, selector) = SelectorEducativo.Crear(pantalla);
        Cursos(pantalla, educativo, selector);
        CursoLaboral(pantalla);
        Bonificacion(pantalla);
    }

    private static void Cursos(PantallaJuego pantalla, Tarjetas.Piezas tarjeta,
        HelperSelectorFormacionEducativa selector)
    {
        var juego = pantalla.Juego;
        var botones = selector._botonesFormacion;
        var lista = new EleccionEnTarjeta(tarjeta);
        // Listeners are added here, outside the presenter, because the presenter runs for each
        // question and would stack another listener on every button. The number is copied into a
        // local so that each lambda keeps its own instead of sharing the loop's final i.
        for (var i = 0; i < botones.Length; i++)
        {
            var opcion = i + 1;
            botones[i]!._boton!.OnClick.AddListener(() => lista.Elegir(opcion));
        }
        pantalla.Puerto.Presentar<EleccionCurso>(tarjeta, (eleccion, responder) =>
        {
            // Indexed like Opciones, not like botones: place 0 belongs to no course and stays
            // null.
            var mostrados = new Button?[eleccion.Opciones.Length];
            for (var i = 0; i < botones.Length; i++)
            {
                var boton = botones[i]!;
                // With two courses, buttons 0 and 1 take options 1 and 2, while the remaining
                // buttons get null and are hidden. Opciones therefore has to be one longer than
                // the courses shown, or the lookup below runs out of range.
                var curso = i < eleccion.Cursos.Length ? eleccion.Cursos[i] : null;
                boton._formacion = curso;
                boton._boton!.GameObject.SetActive(curso is not null);
                if (curso is null) continue;
                boton._boton.Interactable = eleccion.Opciones[i + 1].Disponible;
                mostrados[i + 1] = boton._boton;
                Detallar(boton, eleccion, eleccion.Opciones[i + 1].Impedimento, juego.Reloj.Dias.DiasPorMes);
            }
            juego.Reloj.Emisor.ActualizarCargaHoraria();
            var abiertos = lista.Abrir(responder, mostrados);
            CabeceraCasilla.De(tarjeta, TipoCasilla.InstitucionEducativa);
            return abiertos;
        });
    }

    /// <summary>What each entry costs, takes and gives, or why it cannot be chosen.</summary>
    private static void Detallar(HelperSelectorFormacionEducativa.BotonFormacion boton, EleccionCurso eleccion,
        Impedimento impedimento, int porMes)
    {
        // Leaves the texts untouched when the entry has no course or lacks a label.
        if (boton._formacion is not { } curso || boton._etiquetaNombreFormacion is null || boton._etiquetaCosto is null)
            return;
        // For lack of money the reason gives the gap: a cost of 500 with 300 in hand tells the
        // player that 200 are missing.
        var motivo = TextoCurso.Motivo(impedimento, curso, eleccion.Dinero);
        // Only a warning, which leaves the button as it is. A course of 60 days gets it with 60
        // days of career left, but not with 61.
        var aviso = TextoCurso.NoTermina(curso, eleccion.DiasRestantes, porMes);
        boton._etiquetaNombreFormacion.Text = curso.Nombre + "\n" + TextoCurso.Linea(curso, porMes) +
                                              (aviso is null ? string.Empty : "\n" + aviso);
        boton._etiquetaCosto.Text = motivo is null ? TextoCurso.Costo(curso) : TextoCurso.Costo(curso) + "\n" + motivo;
    }

    private static void CursoLaboral(PantallaJuego pantalla)
    {
        var juego = pantalla.Juego;
        var tarjeta = pantalla.Tarjetas.Oferta;
        // The helper is added once and writes on the offer card through its Info and Panel. Its
        // own showing is switched off because the presenter still appends notes after it, and
        // calls Mostrar when the text is complete.
        var info = pantalla.Lienzo.GameObject.AddComponent<HelperInformacionFormacionLaboral>();
        info._tarjeta = tarjeta.Info;
        info._panel = tarjeta.Panel;
        info._mostrarTarjetaAlActualizarInfo = false;
        pantalla.Puerto.Presentar<OfertaCursoLaboral>(tarjeta, (oferta, responder) =>
        {
            var curso = oferta.Curso;
            var porMes = juego.Reloj.Dias.DiasPorMes;
            // 0 and 1 are places in the offer's Opciones; the first is read again below to decide
            // whether enrolling is open.
            tarjeta.Acciones.Configurar("Inscribirme", () => responder(0), "Ahora no", () => responder(1));
            tarjeta.Info.Titulo = oferta.Institucion;
            // Has to come before the notes, which are appended to the Contenido it fills.
            info.MostrarInformacionFormacionLaboral(curso);
            if (TextoCurso.Nota(curso) is { } nota) tarjeta.Info.Contenido += "\n\n" + nota;
            CabeceraCasilla.De(tarjeta, TipoCasilla.InstitucionLaboral);
            tarjeta.Cifras.Mostrar(TextoCurso.Datos(curso, porMes),
                TextoCurso.LanzamientoBonificacion(juego.Objeto.GetComponent<HelperBonificacionFormacion>()!));
            var inscribir = oferta.Opciones[0];
            tarjeta.Acciones.Primario!.Interactable = inscribir.Disponible;
            if (!inscribir.Disponible)
                tarjeta.Info.Contenido += "\n\n" +
                                          TextoOferta.SinHoras(curso.CargaHoraria, oferta.HorasEnUso, oferta.HorasMaximas);
            // Having no job does not close the enrolment; the player is just told what is at
            // stake.
            if (!oferta.ConEmpleo) tarjeta.Info.Contenido += "\n\n" + TextoCurso.SinEmpleo;
            if (TextoCurso.NoTermina(curso, oferta.DiasRestantes, porMes) is { } aviso)
                tarjeta.Info.Contenido += "\n\n" + aviso;
            tarjeta.Info.Mostrar();
            return [tarjeta.Acciones.Primario, tarjeta.Acciones.Secundario];
        });
    }

    /// <summary>The bonus text, then the card's own title and the course's new length.</summary>
    private static void Bonificacion(PantallaJuego pantalla)
    {
        var juego = pantalla.Juego;
        var tarjeta = pantalla.Tarjetas.Resultado;
        var info = pantalla.Lienzo.GameObject.AddComponent<HelperInformacionBonificacionFormacion>();
        info._tarjeta = tarjeta.Info;
        info._panel = tarjeta.Panel;
        pantalla.Puerto.Presentar<ResultadoBonificacion>(tarjeta, (resultado, responder) =>
        {
            var bonificacion = resultado.Bonificacion;
            tarjeta.Acciones.Configurar("Aceptar", () => responder(0));
            info.MostrarInformacionFormacionLaboral(bonificacion);
            CabeceraCasilla.DeCasillaActual(juego, tarjeta);
            // A missing bonus and one worth zero or less are treated alike.
            var sinBonificacion = bonificacion is null || bonificacion.Valor <= 0;
            // Title and text are set after the helper has run, so that these values are the ones
            // that stay.
            tarjeta.Info.Titulo = sinBonificacion ? "Sin bonificación esta vez" : "¡Bonificación para tu curso!";
            if (sinBonificacion) tarjeta.Info.Contenido = bonificacion?.Descripcion ?? string.Empty;
            // Appended even when the throw brought nothing, since a new result replaces the
            // earlier bonus: a course that had 10 days off and now gets 0 becomes longer, and the
            // player must be told. Nothing is added without a course or when no course is under
            // way.
            if (resultado.Curso is { } curso && TextoCurso.Bonificacion(juego.Itinerario, juego.Reloj.Duracion,
                    resultado.BonificacionAnterior, curso, juego.Reloj.Dias.DiasPorMes) is { } efecto)
                tarjeta.Info.Contenido += "\n\n" + efecto;
            return [tarjeta.Acciones.Primario];
        });
    }
}
