/*
 * Takes a course from offer to completion. ElegirFormacionLaboral draws one course from the labour
 * institution on the current square and announces it without enrolling. AplicarFormacion enrols a
 * course: it charges an educational one, registers it in the itinerary, subscribes to its end and
 * refreshes the duration record. When the course raises its end event, the handler for its type
 * detaches itself and passes the course on through the matching outgoing event.
 */
using System.Globalization;
using Vermal.Engine;
using Vermal.Engine.Events;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Game.Azar;
using Vermal.Game.Board;
using Vermal.Game.Board.Markers;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Itinerary;
using Vermal.Game.Money;

namespace Vermal.Game.Careers.Training;

/// <summary>
/// Offers a labour course of the current institution, enrols the player (charging educational courses), and writes
/// a training bonus to the running course.
/// </summary>
public class ControladorFormacion : Behaviour
{
    internal ScriptableValueCasilla? _casillaActual;
    internal ContadorDinero? _contadorDinero;
    internal Itinerario? _itinerario;
    internal ControladorDuracionItinerario? _controladorDuracionItinerario;
    internal FormacionEvent _elegirFormacionLaboral = new();
    internal FormacionEvent _alFinalizarLaboral = new();
    internal FormacionEvent _alFinalizarEducativa = new();
    internal BoundEvent _fondosInsuficientes = new();

    public void ElegirFormacionLaboral()
    {
        var institucion = ObtenerInstitucionDeCasilla(_casillaActual);
        // ObtenerFormacionAleatoria does not look at the kind of course, so this check is what
        // keeps educational institutions out of the labour draw.
        if (institucion is null || institucion.TipoInstitucion != Formacion.TipoInstitucion.Laboral) return;
        var formacion =
            ObtenerFormacionAleatoria(EngineObject.Exists(institucion.Formaciones) ? institucion.Formaciones!.Datos
            : null);
        if (formacion is not null) _elegirFormacionLaboral.Invoke(formacion);
    }

    public void AplicarFormacion(Formacion? formacion)
    {
        if (!EngineObject.Exists(_itinerario) || !EngineObject.Exists(formacion)) return;
        if (formacion!.Tipo == Formacion.TipoInstitucion.Educativa && EngineObject.Exists(_contadorDinero))
        {
            // Tested before anything changes, so a refusal leaves both money and itinerary
            // untouched. Savings equal to the cost are enough: 500 against a cost of 500 enrols
            // and leaves 0.
            if (_contadorDinero!.Dinero < formacion.Costo)
            {
                _fondosInsuficientes.Invoke();
                return;
            }
            if (formacion.Costo > 0) _contadorDinero.Dinero -= formacion.Costo;
        }
        _itinerario!.RegistrarOcupacion(formacion);
        VincularFinalizacion(formacion);
        // Timed from the moment of enrolment, not from the next advance.
        if (EngineObject.Exists(_controladorDuracionItinerario)) _controladorDuracionItinerario!.ActualizarRegistro();
    }

    public void VincularFinalizacion(Formacion formacion)
    {
        // The type picks the handler, and so which outgoing event reports the end. A type without
        // a case is still registered by AplicarFormacion, but its end is not relayed from here.
        switch (formacion.Tipo)
        {
            case Formacion.TipoInstitucion.Laboral:
                formacion.AlFinalizarFormacion += AlFinalizarFormacionLaboral;
                break;
            case Formacion.TipoInstitucion.Educativa:
                formacion.AlFinalizarFormacion += AlFinalizarFormacionEducativa;
                break;
            default:
                World.Current.Log.Warning(string.Format(CultureInfo.InvariantCulture, "Caso inesperado {0}",
                    formacion.Tipo), this);
                break;
        }
    }

    public void AlFinalizarFormacionLaboral(Formacion formacion)
    {
        // Each enrolment adds a handler, so one left attached would relay the end twice if the
        // same course object were enrolled again.
        formacion.AlFinalizarFormacion -= AlFinalizarFormacionLaboral;
        _alFinalizarLaboral.Invoke(formacion);
    }

    public void AlFinalizarFormacionEducativa(Formacion formacion)
    {
        formacion.AlFinalizarFormacion -= AlFinalizarFormacionEducativa;
        _alFinalizarEducativa.Invoke(formacion);
    }

    /// <summary>The bonus goes to the earliest course and replaces any earlier one.</summary>
    public void AplicarBonificacionFormacion(BonificacionFormacion? bonificacionFormacion)
    {
        if (!EngineObject.Exists(bonificacionFormacion) || !EngineObject.Exists(_itinerario)) return;
        // Guards the index below, which needs at least one course.
        if (!_itinerario!.HayFormaciones()) return;
        _itinerario.ObtenerFormaciones()[0].BonificacionDuracionDias = bonificacionFormacion!.Valor;
    }

    public Formacion? ObtenerFormacionAleatoria(Formacion?[]? formaciones)
    {
        if (formaciones is null || formaciones.Length == 0) return null;
        // The upper bound is exclusive: three courses give index 0, 1 or 2. The drawn entry may
        // itself be null, which the caller checks.
        return formaciones[AzarPartida.De(World.Current).Flujo(TipoAzar.Cursos).Range(0, formaciones.Length)];
    }

    public InstitucionComponente? ObtenerInstitucionDeCasilla(ScriptableValueCasilla? casillaActual)
    {
        if (!EngineObject.Exists(casillaActual)) return null;
        var casilla = casillaActual!.Value;
        // Null covers both a missing square and one without an institution, so callers need a
        // single test.
        return EngineObject.Exists(casilla) ? casilla!.GameObject.GetComponent<InstitucionComponente>() : null;
    }

    public class FormacionEvent : BoundEvent<Formacion>
    {
    }
}
