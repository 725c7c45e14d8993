using System.Globalization;
using Vermal.Core.Events.Values;
using Vermal.Engine;
using Vermal.Engine.Events;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Game.Azar;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Catalogue.Events;
using Vermal.Game.Careers.Itinerary;
using Vermal.Game.Money;

namespace Vermal.Game.Careers.Training;

/// <summary>
/// Carries out the end of a course: an educational one sets the education level, a labour one raises the hiring
/// chance and the salary of one held position.
/// </summary>
public class HelperFinalizacionFormacion : Behaviour
{
    internal ScriptableValueNivelFormacion? _nivelFormacion;
    internal ScriptableValueFloat? _probabilidadContrato;
    internal Itinerario? _itinerario;
    internal bool _forzarAumentoProbabilidadDefinido;
    internal float _aumentoProbabilidadContratacion = 0.1f;
    internal float _probabilidadContratoAlAumentarNivelFormacion = 0.3f;
    internal BoundEvent _finalizacionFormacionLaboral = new();
    internal BoundEvent _finalizacionFormacionEducativa = new();

    /// <summary>Raised at the end of every labour course with what it did, also when the rise was lost.</summary>
    internal BoundEvent<CursoLaboralTerminado> _alConcluirFormacionLaboral = new();

    public void FinalizarFormacion(Formacion? formacion)
    {
        if (!EngineObject.Exists(_itinerario) || formacion is null) return;
        _itinerario!.RemoverFormacion(formacion);
        switch (formacion.Tipo)
        {
            case Formacion.TipoInstitucion.Laboral:
                FinalizarFormacionLaboral(formacion);
                break;
            case Formacion.TipoInstitucion.Educativa:
                FinalizarFormacionEducativa(formacion);
                break;
        }
    }

    /// <summary>The course decides the level reached, and the hiring chance starts again from a fixed value.</summary>
    public void FinalizarFormacionEducativa(Formacion? formacion)
    {
        AnotarFinal("educativa", formacion);
        if (!EngineObject.Exists(formacion) || !EngineObject.Exists(_nivelFormacion)
            || !EngineObject.Exists(_probabilidadContrato))
            return;
        _nivelFormacion!.Value = formacion!.MejoraFormacion;
        _probabilidadContrato!.Value = _probabilidadContratoAlAumentarNivelFormacion;
        _finalizacionFormacionEducativa.Invoke();
    }

    /// <summary>Without a held position the salary rise is lost and no completion is announced.</summary>
    public void FinalizarFormacionLaboral(Formacion? formacion)
    {
        AnotarFinal("laboral", formacion);
        if (!EngineObject.Exists(formacion) || !EngineObject.Exists(_probabilidadContrato)
            || !EngineObject.Exists(_itinerario))
            return;
        var aumento =
            _forzarAumentoProbabilidadDefinido ? _aumentoProbabilidadContratacion : formacion!.MejoraProbabilidadEmpleo;
        var antes = _probabilidadContrato!.Value;
        _probabilidadContrato.Value += aumento;
        _probabilidadContrato.Value = Math.Clamp(_probabilidadContrato.Value, 0f, 1f);
        var cargo = ElegirCargoAleatorio(_itinerario!.ObtenerCargos());
        if (cargo is not null) cargo.SalarioExtra = SumaSaturada.Sumar(cargo.SalarioExtra, formacion!.MejoraSalario);
        _alConcluirFormacionLaboral.Invoke(new CursoLaboralTerminado(formacion!, cargo, antes,
            _probabilidadContrato.Value));
        if (cargo is not null) _finalizacionFormacionLaboral.Invoke();
    }

    public Cargo? ElegirCargoAleatorio(Cargo[] cargos) =>
        cargos.Length > 0 ? cargos[AzarPartida.De(World.Current).Flujo(TipoAzar.Cursos).Range(0, cargos.Length)] : null;

    private void AnotarFinal(string tipo, Formacion? formacion) =>
        World.Current.Log.Info(string.Format(CultureInfo.InvariantCulture, "Finalizando formacion {0}: {1}", tipo,
            formacion is null ? "null" : $"{formacion.Name} ({formacion.GetType().FullName})"), this);
}
