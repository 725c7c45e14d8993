/*
 * Covers both kinds of institution: a card with several courses to pick from, and a single labour
 * course on the shared offer card. Both paths meet in Inscribir, which applies the course and then
 * either reports missing funds or asks for the bonus throw. The refusal comes back through the
 * _fondosInsuficientes flag, not as a return value.
 */
using Game.Components;
using Game.Controllers;
using Game.Data;
using Game.Helper;
using Vermal.Engine;

namespace Game.Scenes;

/// <summary>Institution squares: the educational card, the labour course offer, enrolment and the bonus throw.</summary>
public sealed partial class FlujoTurno
{
    /// <summary>Raised once the player is enrolled and has paid, for whoever keeps the player's path.</summary>
    internal ControladorFormacion.FormacionEvent _alInscribir = new();

    public void EnInstitucion() => L.ActivacionFormacion.EvaluarTipoInstitucion();

    public void AbrirSelectorEducativo()
    {
        var institucion = A.CasillaActual.Value?.GetComponent<InstitucionComponente>();
        var cursos = institucion?.Formaciones?.Datos ?? [];
        var botones = U.Selector._botonesFormacion;
        // Buttons are reused on each visit: with four buttons and two courses, the last two get
        // null and are hidden. Courses beyond the number of buttons are not shown.
        for (var i = 0; i < botones.Length; i++)
        {
            var boton = botones[i]!;
            var curso = i < cursos.Length ? cursos[i] : null;
            boton._formacion = curso;
            boton._boton!.GameObject.SetActive(curso is not null);
        }
        // Comes before the evaluation, because the selector works on its own copy of the hour
        // load, fed by an EmisorTiempo event.
        L.EmisorTiempo.ActualizarCargaHoraria();
        U.Selector.EvaluarOpcionesFormacion();
        U.SelectorEducativo.Acciones.Configurar("Cerrar", Terminar);
        U.SelectorEducativo.Info.Mostrar();
    }

    /// <summary>Wired once to each course button of the educational card.</summary>
    public void ElegirCursoEducativo(int indice)
    {
        var curso = U.Selector._botonesFormacion[indice]?._formacion;
        if (curso is null) return;
        U.SelectorEducativo.Acciones.Configurar("Cerrar", null);
        U.SelectorEducativo.Panel.ClosePanel();
        Inscribir(curso);
    }

    public void OfrecerCursoLaboral(Formacion curso)
    {
        U.InfoFormacion.FormacionElegida = curso;
        U.Oferta.Info.Titulo = A.CasillaActual.Value?.GetComponent<InstitucionComponente>()?.Formaciones?.Name ?? "Formación laboral";
        // Fills the card without opening it, so the title, buttons and extra line can still be set
        // before Mostrar.
        U.InfoFormacion.MostrarInformacionFormacionLaboral(curso);
        var cabe = L.Tiempo.HayCargaDisponible(curso.CargaHoraria);
        U.Oferta.Acciones.Configurar("Inscribirme", () => Inscribir(curso), "Ahora no", Terminar);
        U.Oferta.Acciones.Primario!.Interactable = cabe;
        if (!cabe) U.Oferta.Info.Contenido += "\n\nNo tienes horas libres para este curso.";
        U.Oferta.Info.Mostrar();
    }

    public void FondosInsuficientes() => _fondosInsuficientes = true;

    private void Inscribir(Formacion curso)
    {
        // The labour offer may have disabled this shared button, so it is enabled again for later
        // offers.
        U.Oferta.Acciones.Primario!.Interactable = true;
        // Cleared before AplicarFormacion and read right after it, so FondosInsuficientes has to
        // be called during that call to count.
        _fondosInsuficientes = false;
        L.Formacion.AplicarFormacion(curso);
        if (_fondosInsuficientes)
        {
            Resultado("fondos-insuficientes", $"El curso cuesta {Textos.Dinero(curso.Costo)}.");
            return;
        }
        _alInscribir.Invoke(curso);
        PedirLanzamiento("inscripcion-exitosa", EstadosJuego.LanzandoBonificacion, curso.Nombre);
    }

    public void EvaluarBonificacion(int resultado) => L.Bonificacion.EvaluarSegunLanzamiento();

    /// <summary>
    /// Sets only the button; the text on this shared result card belongs to InfoBonificacion.
    /// </summary>
    public void BonificacionObtenida(BonificacionFormacion? bonificacion) => U.Resultado.Acciones.Configurar("Aceptar", Terminar);

    public void SinInstitucion() => Terminar();
}
