using Vermal.Engine;
using Vermal.Engine.Events;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Game.Azar;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Catalogue.Events;
using Vermal.Game.Careers.Itinerary;

namespace Vermal.Game.Careers.Jobs;

/// <summary>Draws a random position among all companies of a set, for a player who holds none.</summary>
public class ControladorCargoAleatorio : Behaviour
{
    internal ScriptableValueNivelFormacion? _nivelFormacion;
    internal ConjuntoEmpresas? _conjuntoEmpresas;
    internal Itinerario? _itinerario;
    internal CargoEvent _alObtenerCargoAleatorio = new();
    internal BoundEvent _yaTieneEmpleo = new();

    public Cargo? UltimoCargoAleatorio { get; set; }

    public void BuscarCargoAleatorio()
    {
        if (!EngineObject.Exists(_itinerario) || !EngineObject.Exists(_nivelFormacion)) return;
        if (_itinerario!.HayCargos())
        {
            _yaTieneEmpleo.Invoke();
            return;
        }
        var nivel = _nivelFormacion!.Value;
        var candidatos = new List<Cargo>();
        foreach (var cargo in ObtenerCargosDisponibles(_conjuntoEmpresas))
            if (cargo.AptoParaCargo(nivel)) candidatos.Add(cargo);
        UltimoCargoAleatorio = SeleccionarCargoAleatorio(candidatos.ToArray());
        _alObtenerCargoAleatorio.Invoke(UltimoCargoAleatorio);
    }

    /// <summary>Duplicates stay: a position listed by two companies is twice as likely to be drawn.</summary>
    public Cargo[] ObtenerCargosDisponibles(ConjuntoEmpresas? conjuntoEmpresas)
    {
        if (conjuntoEmpresas?.Datos is null) return [];
        var cargos = new List<Cargo>();
        foreach (var empresa in conjuntoEmpresas.Datos)
        {
            if (empresa is null) continue;
            foreach (var cargo in empresa.Cargos)
                if (cargo is not null) cargos.Add(cargo);
        }
        return cargos.ToArray();
    }

    public Cargo? SeleccionarCargoAleatorio(Cargo[] cargosFiltrados) =>
        cargosFiltrados.Length > 0 ? cargosFiltrados[AzarPartida.De(World.Current).Flujo(TipoAzar.Cargos).Range(0, cargosFiltrados.Length)] : null;

    public void BorrarUltimoCargo() => UltimoCargoAleatorio = null;

    public class CargoEvent : BoundEvent<Cargo?>
    {
    }
}
