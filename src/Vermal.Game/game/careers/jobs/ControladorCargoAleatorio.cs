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

    // The jobs of the last search, kept for the next: a search runs on every square of a company.
    private readonly List<Cargo> _candidatos = new();

    public void BuscarCargoAleatorio()
    {
        if (!EngineObject.Exists(_itinerario) || !EngineObject.Exists(_nivelFormacion)) return;
        if (_itinerario!.HayCargos())
        {
            _yaTieneEmpleo.Invoke();
            return;
        }
        var nivel = _nivelFormacion!.Value;
        _candidatos.Clear();
        Reunir(_conjuntoEmpresas, _candidatos, nivel);
        UltimoCargoAleatorio = SeleccionarCargoAleatorio(_candidatos);
        _alObtenerCargoAleatorio.Invoke(UltimoCargoAleatorio);
    }

    /// <summary>Duplicates stay: a position listed by two companies is twice as likely to be drawn.</summary>
    public Cargo[] ObtenerCargosDisponibles(ConjuntoEmpresas? conjuntoEmpresas)
    {
        var cargos = new List<Cargo>();
        Reunir(conjuntoEmpresas, cargos, null);
        return cargos.ToArray();
    }

    /// <summary>Every company's jobs in order, only those open to the level when one is given.</summary>
    private static void Reunir(ConjuntoEmpresas? conjuntoEmpresas, List<Cargo> cargos, NivelFormacion? nivel)
    {
        if (conjuntoEmpresas?.Datos is null) return;
        foreach (var empresa in conjuntoEmpresas.Datos)
        {
            if (empresa is null) continue;
            foreach (var cargo in empresa.Cargos)
                if (cargo is not null && (nivel is not { } apto || cargo.AptoParaCargo(apto))) cargos.Add(cargo);
        }
    }

    public Cargo? SeleccionarCargoAleatorio(IReadOnlyList<Cargo> cargosFiltrados) =>
        cargosFiltrados.Count > 0 ? cargosFiltrados[AzarPartida.De(World.Current).Flujo(TipoAzar.Cargos).Range(0, cargosFiltrados.Count)] : null;

    public void BorrarUltimoCargo() => UltimoCargoAleatorio = null;

    public class CargoEvent : BoundEvent<Cargo?>
    {
    }
}
