/*
 * Reads the square held in the shared value, looks up its institution component and raises the one
 * event that matches the institution's type. It only signals which card to open; enrolling and
 * charging happen in ControladorFormacion.
 */
using Vermal.Engine.Events;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Game.Board;
using Vermal.Game.Board.Markers;
using Vermal.Game.Careers.Catalogue;

namespace Vermal.Game.Careers.Training;

/// <summary>Opens the educational or the labour course card, after the institution of the current square.</summary>
public class HelperActivacionTarjetaFormacion : Behaviour
{
    internal ScriptableValueCasilla? _casillaActual;
    internal BoundEvent _activarFormacionEducativaUI = new();
    internal BoundEvent _activarFormacionLaboralUI = new();
    internal BoundEvent _errorHandler = new();

    public void EvaluarTipoInstitucion()
    {
        var casilla = EngineObject.Exists(_casillaActual) ? _casillaActual!.Value : null;
        var institucion =
            EngineObject.Exists(casilla) ? casilla!.GameObject.GetComponent<InstitucionComponente>() : null;
        // A missing value, an empty square and a square without an institution all end here, so
        // listeners get one error signal for the three.
        if (institucion is null)
        {
            _errorHandler.Invoke();
            return;
        }
        // A type outside these two raises nothing, not even the error event.
        switch (institucion.TipoInstitucion)
        {
            case Formacion.TipoInstitucion.Laboral:
                _activarFormacionLaboralUI.Invoke();
                break;
            case Formacion.TipoInstitucion.Educativa:
                _activarFormacionEducativaUI.Invoke();
                break;
        }
    }
}
