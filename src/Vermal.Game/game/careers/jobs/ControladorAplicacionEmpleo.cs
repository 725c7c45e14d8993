using Vermal.Core.Events.Values;
using Vermal.Engine;
using Vermal.Engine.Events;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Game.Azar;
using Vermal.Game.Board.Hours;
using Vermal.Game.Careers.Catalogue;

namespace Vermal.Game.Careers.Jobs;

/// <summary>Decides an application by a chance draw against the hiring probability, then by the hours left.</summary>
public class ControladorAplicacionEmpleo : Behaviour
{
    internal ScriptableValueFloat? _probabilidadEmpleo;
    internal ControladorTiempo? _controladorTiempo;
    internal CargoEvent _alAplicarSatisfactoriamenteCargo = new();
    internal BoundEvent _alFallarAplicacionCargo = new();

    /// <summary>Set by content from the offer.</summary>
    public Cargo? UltimoCargoDisponible { get; set; }

    public void AplicarEmpleo(Cargo? cargo)
    {
        if (cargo is null) return;
        var probabilidad = EngineObject.Exists(_probabilidadEmpleo) ? _probabilidadEmpleo!.Value : 0f;
        // The draw comes first; the hours are only looked at once it has succeeded.
        if (EvaluarPosibilidad(probabilidad) && HayHorasDisponibles(cargo))
            _alAplicarSatisfactoriamenteCargo.Invoke(cargo);
        else _alFallarAplicacionCargo.Invoke();
    }

    public void AplicarEmpleoConUltimoCargoDisponible() => AplicarEmpleo(UltimoCargoDisponible);

    /// <summary>At least one hour of the day must stay free after taking the position.</summary>
    public bool HayHorasDisponibles(Cargo cargo)
    {
        if (!EngineObject.Exists(_controladorTiempo)) return true;
        var carga = cargo.CargaHorariaBase + cargo.HorasExtra;
        return _controladorTiempo!._horasMaximas - carga - _controladorTiempo.CargaHorariaTotal > 0;
    }

    public bool EvaluarPosibilidad(float factorProbabilidad) => AzarPartida.De(World.Current).Flujo(TipoAzar.Contratacion).Value < factorProbabilidad;

    public class CargoEvent : BoundEvent<Cargo>
    {
    }
}
